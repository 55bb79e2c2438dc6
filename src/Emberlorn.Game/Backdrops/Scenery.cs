using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Backdrops;

/// <summary>Puts a backdrop into a scene: in depth for the battle cameras, or flat among widgets.</summary>
static class Scenery
{
    public const string Folder = "Stage_BG/";

    /// <summary>The ground's far edge: a little above the fighters' feet, so that they stand on it.</summary>
    const float EdgeY = -0.52f;

    const float SkyParallax = 0.002f;
    const float FogParallax = 0.5f;
    const float FogDrift = -0.25f;
    const float GroundZ = 30;
    const float MoteZ = 10;
    const float FringeZ = -10;

    /// <summary>Covers the widest screen.</summary>
    static Vector2 FullScreen => new(1920, Screen.InterfaceHeight);

    public static void Register(Catalog catalog) => catalog.AddFamily(Folder, Build);

    /// <summary>Fills an object at the world's origin with the named backdrop.</summary>
    public static void Build(SceneObject root, string name)
    {
        var art = BackdropArt.Of(root.Run.Content, name);
        Distant(root, "Sky", SkyParallax).Add(new SpriteRenderer(art.Sky));
        foreach (var (layer, sprite) in art.Backdrop.Layers.Zip(art.Layers))
            Distant(root, "Layer", layer.Parallax).Add(new StripRenderer(sprite));
        Distant(root, "Fog", FogParallax).Add(new StripRenderer(art.Fog) { Drift = FogDrift });

        Underfoot(root, "Ground", 0, GroundZ).Add(new StripRenderer(art.Ground));
        Underfoot(root, "Motes", 0, MoteZ).Add(new MoteRenderer(art.Backdrop));
        Underfoot(root, "Fringe", BackdropArt.FringeFoot, FringeZ)
            .Add(
                new StripRenderer(art.Fringe)
                {
                    Lead = art.Backdrop.Floor.Fringe.Parallax - 1,
                    Tint = BackdropArt.FringeTint,
                }
            );
    }

    /// <summary>
    /// Has the art of the named backdrop parsed while this scene shows, for a battle that comes next, and its large
    /// strips painted ahead before anything that is foreseen after it.
    /// </summary>
    public static void Foresee(Scene scene, string name)
    {
        var art = BackdropArt.Of(scene.Run.Content, name);
        foreach (var sprite in (ReadOnlySpan<Sprite>)[art.Sky, .. art.Layers, art.Fog, art.Ground, art.Fringe])
        {
            scene.Foresee(sprite);
            scene.ForeseeStill(sprite);
        }
    }

    /// <summary>
    /// Has the stills that later scenes fill the screen with painted ahead, in this order, without keeping their art.
    /// </summary>
    public static void ForeseeStills(Scene scene, IEnumerable<string> names)
    {
        foreach (var name in names)
            scene.ForeseeStill(BackdropArt.Of(scene.Run.Content, name).Still(FixedSize(scene.Run)));
    }

    /// <summary>The named backdrop as one sprite of a size in interface pixels, for a card or a frame.</summary>
    public static Sprite Still(Run run, string name, Vector2 size) =>
        run.Content.Borrow($"{name} {size}", content => BackdropArt.Of(content, name).Still(size));

    /// <summary>Makes an interface object at the screen's centre show the named backdrop, with its weather.</summary>
    /// <param name="isFixed">
    /// Whether it stays where it is for the whole scene. Such a one is painted only as wide as the scene shows it, since a
    /// scene keeps its aspect and a window made wider gets bars.
    /// </param>
    public static void FillScreen(SceneObject target, string name, bool isFixed = false)
    {
        target.Add(new SpriteRenderer(Still(target.Run, name, isFixed ? FixedSize(target.Run) : FullScreen)));
        var scale = FullScreen.Y / BackdropArt.ViewHeight;
        var motes = target.AddChild("Motes");
        motes.LocalPosition = new(0, BackdropArt.EdgeHeight * scale - FullScreen.Y / 2, 0);
        motes.LocalScale = new(scale);
        motes.Add(new MoteRenderer(BackdropArt.Of(target.Run.Content, name).Backdrop));
    }

    /// <summary>The size of a still that fills the screen for a whole scene, as wide as the scene shows it.</summary>
    static Vector2 FixedSize(Run run) =>
        FullScreen with
        {
            X = Math.Min(2 * MathF.Ceiling(run.Screen.InterfaceSize.X / 2), FullScreen.X),
        };

    /// <summary>A child so far off that it passes at a share of the ground's speed, enlarged to look no smaller.</summary>
    public static SceneObject Distant(SceneObject parent, string name, float parallax)
    {
        var child = parent.AddChild(name);
        child.Add(new SeenBy(BattleView.BackgroundCamera));
        child.LocalScale = new(1 / parallax);
        child.LocalPosition = new(
            0,
            BattleView.BackgroundY + BattleView.RestY + (EdgeY - BattleView.RestY) / parallax,
            BattleView.BackgroundDistance * (1 / parallax - 1)
        );
        return child;
    }

    static SceneObject Underfoot(SceneObject parent, string name, float y, float z)
    {
        var child = parent.AddChild(name);
        child.LocalPosition = new(0, EdgeY + y, z);
        return child;
    }
}
