using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Backdrops;

/// <summary>What every play scene is seen through and stands in: the two cameras, "Panel_BG" and the barricades.</summary>
static class BattleView
{
    public const string MainCamera = "Main Camera";
    public const string BackgroundCamera = "BG Camera";
    public const string Panel = "Panel_BG";

    /// <summary>The main camera's height while the hero stands.</summary>
    public const float RestY = -0.6f;

    /// <summary>The far scenery and its camera live this far above the fighters.</summary>
    public const float BackgroundY = -150;

    public const float BackgroundDistance = 33;

    /// <summary>Both cameras look level with the ground; this puts it a quarter of the way up the screen.</summary>
    const float Horizon = 0.25f;

    const float BlindZ = 40;
    const int BarricadeCount = 10;

    /// <summary>It stands beyond the sector's end, so that the hero, who may lunge past that, stops at its stakes.</summary>
    static Vector3 BarricadeFoot => new(3.2f, -3.4f, 0);

    /// <summary>Where a barricade stands until the course gives it its place.</summary>
    static Vector3 Offstage => new(-1000, 2.8f, 17.39f);

    /// <summary>Returns "Panel_BG", under which a "Stage_BG/" piece belongs.</summary>
    public static SceneObject Build(Scene scene)
    {
        var main = scene.Create(MainCamera);
        main.LocalPosition = new(0, RestY, 0);
        main.Add(new Camera { Horizon = Horizon, Depth = -1 });

        var background = scene.Create(BackgroundCamera);
        background.LocalPosition = new(0, BackgroundY + RestY, -BackgroundDistance);
        var angle = float.RadiansToDegrees(2 * MathF.Atan(BackdropArt.ViewHeight / 2 / BackgroundDistance));
        background.Add(
            new Camera(Projection.Perspective)
            {
                FieldOfView = angle,
                Horizon = Horizon,
                Depth = -2,
            }
        );

        var panel = scene.Create(Panel);
        var blind = panel.AddChild("bg_Blind").AddChild("bg_Blind");
        blind.LocalPosition = new(0, 0, BlindZ);
        blind.Add(new BlindRenderer { Tint = Colour.Clear });
        return panel;
    }

    /// <summary>Adds the hidden "BG_Arena".</summary>
    public static void AddArena(SceneObject panel)
    {
        var arena = panel.AddChild("BG_Arena");
        arena.Active = false;
        Scenery.Build(arena, "Arena");
    }

    /// <summary>Adds "Barricade_Obj" with "bg_End_R1" to "bg_End_R10".</summary>
    public static void AddBarricades(Scene scene)
    {
        var all = scene.Create("Barricade_Obj");
        var sprite = scene.Run.Get<Sprites>().Get("Pupet_Sprite/ETC/barricade", "barricade");
        for (var number = 1; number <= BarricadeCount; number++)
        {
            var end = all.AddChild($"bg_End_R{number}");
            end.LocalPosition = Offstage;
            var barricade = end.AddChild("barricade");
            barricade.LocalPosition = BarricadeFoot;
            barricade.Add(new SpriteRenderer(sprite));
        }
    }

    /// <summary>Darkens all that the background camera shows, by the alpha of its tint.</summary>
    sealed class BlindRenderer : Renderer
    {
        public override void Draw(DrawList list)
        {
            if (Tint.A > 0)
                list.Rectangle(Object.World, list.Visible(Object.World).Grown(1), Tint);
        }
    }
}
