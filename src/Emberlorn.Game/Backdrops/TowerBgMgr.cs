using Emberlorn.Game.Backdrops.Motifs;
using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Backdrops;

/// <summary>The lift in the tower: while a floor is fought its wheels turn and its chains run.</summary>
sealed class TowerBgMgr : Component
{
    const float ChainSpeed = 1.6f;
    const float LinkLength = 0.9f;
    const float MachineParallax = 0.6f;

    /// <summary>The middle of the lift's floor, as the machinery's distance shows it.</summary>
    const float Middle = 3 * MachineParallax;

    /// <summary>How far out the two halves of the machinery wait before they slide in to x = 0.</summary>
    const float Parted = 14;

    readonly List<(SceneObject Wheel, float Radius)> wheels = [];
    readonly List<SceneObject> chains = [];
    float travelled;

    /// <summary>Adds the hidden "BG_Tower", with "BG_Left" and "BG_Right", and the object "TowerBgMgr".</summary>
    public static void AddTo(SceneObject panel)
    {
        var tower = panel.AddChild("BG_Tower");
        tower.Active = false;
        Scenery.Build(tower, "Tower");

        var lift = new TowerBgMgr { Enabled = false };
        var art = BackdropArt.Of(panel.Run.Content, "Tower");
        var machinery = Scenery.Distant(tower, "Machinery", MachineParallax);
        lift.AddHalf(machinery.AddChild("BG_Left"), -1, art);
        lift.AddHalf(machinery.AddChild("BG_Right"), 1, art);
        panel.Run.Scene.Create(nameof(TowerBgMgr)).Add(lift);
    }

    public void SetBg_Ani(bool running) => Enabled = running;

    protected override void OnFrame()
    {
        travelled += ChainSpeed * Run.Time.Delta;
        foreach (var (wheel, radius) in wheels)
            wheel.Rotation = float.RadiansToDegrees(travelled / radius) % 360;
        foreach (var chain in chains)
            chain.LocalPosition = chain.LocalPosition with { Y = -(travelled % LinkLength) };
    }

    void AddHalf(SceneObject half, int side, BackdropArt art)
    {
        half.LocalPosition = new(side * Parted, 0, 0);
        var link = art.Prop(Timber.Link, LinkLength * 1.1f, Layer.Close());
        foreach (var x in (float[])[4.9f, 6.2f])
        {
            var chain = Part(half, new(Middle + side * x, 0));
            chains.Add(chain);
            for (var y = Belt.Foot; y < Belt.Ceiling; y += LinkLength)
                Part(chain, new(0, y)).Add(new SpriteRenderer(link));
        }

        AddWheel(new(10.4f, 3.1f), 2.1f, Layer.Close(), turn: -1);
        AddWheel(new(7.6f, 7.2f), 2.9f, Layer.Near(), turn: 1);
        AddWheel(new(3.6f, 8.7f), 1.5f, Layer.Near(), turn: -1);

        void AddWheel(Vector2 place, float radius, Layer like, int turn)
        {
            var wheel = Part(half, new(Middle + side * place.X, place.Y));
            wheel.Add(new SpriteRenderer(art.Prop(Timber.Gear, 2 * radius, like)));
            wheels.Add((wheel, radius * turn * side));
        }
    }

    static SceneObject Part(SceneObject parent, Vector2 place)
    {
        var part = parent.AddChild("Part");
        part.LocalPosition = new(place, 0);
        return part;
    }
}
