/*
 * Sets up still scenes that show each key of Atlas.All as a backdrop, plus a few views with the
 * cameras, the window or the scenery changed. Battle builds the battle view, puts a backdrop in it
 * and shifts both cameras through Moved; ZoomedOut and Barricaded then alter the run it returns.
 * Lift and Flat build their own scenes. The runs are made inside the entries' delegates, so
 * listing the pictures builds no scene.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Backdrops.Places;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every backdrop through the battle cameras, and the views that stretch one the most.</summary>
sealed class Backdrops : IGalleryPage
{
    const string Sample = "Map01a";

    /// <summary>
    /// A slash in an atlas key becomes an underscore, so that the key adds no subfolder to the
    /// picture's path.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Atlas.All.Keys.Select(name => new GalleryEntry(
                $"Backdrops/{name.Replace('/', '_')}",
                () => Battle(studio.NewRun(), name)
            )),
            new("Backdrops/View_leap", () => Battle(studio.NewRun(), "Map05a", x: 130, rise: 4.5f)),
            new("Backdrops/View_wide_zoomed_out", () => ZoomedOut(Battle(studio.NewRun(1728, 720), Sample, x: 480))),
            new("Backdrops/View_narrow_barricades", () => Barricaded(Battle(studio.NewRun(960, 720), Sample))),
            new("Backdrops/View_tower_lift", () => Lift(studio.NewRun())),
            new("Backdrops/View_among_widgets", () => Flat(studio.NewRun(1728, 720))),
        ];

    static Run Battle(Run run, string name, float x = 0, float rise = 0)
    {
        run.Scene.Instantiate(Scenery.Folder + name, parent: BattleView.Build(run.Scene));
        return Moved(run, new(x, rise, 0));
    }

    static Run Moved(Run run, Vector3 by)
    {
        run.Scene.Get(BattleView.MainCamera).LocalPosition += by;
        run.Scene.Get(BattleView.BackgroundCamera).LocalPosition += by;
        return run;
    }

    /// <summary>
    /// The two cameras zoom out differently: the main one by its Size, the background one by a
    /// shift of -2 along z.
    /// </summary>
    static Run ZoomedOut(Run run)
    {
        run.Scene.Get(BattleView.MainCamera).Get<Camera>().Size = 7.1f;
        run.Scene.Get(BattleView.BackgroundCamera).LocalPosition -= new Vector3(0, 0, 2);
        return run;
    }

    static Run Barricaded(Run run)
    {
        BattleView.AddBarricades(run.Scene);
        var (broken, whole) = (run.Scene.Get("bg_End_R1"), run.Scene.Get("bg_End_R2"));
        // At x -4 and 4, with y and z kept, the two stand on either side of x 0. Only the first
        // gets the broken sprite.
        broken.LocalPosition = broken.LocalPosition with { X = -4 };
        whole.LocalPosition = whole.LocalPosition with { X = 4 };
        broken.Child("barricade").Get<SpriteRenderer>().Sprite = run.Get<Sprites>()
            .Get("Pupet_Sprite/ETC/barricade", "Broken_barricade");
        return run;
    }

    static Run Lift(Run run)
    {
        var panel = BattleView.Build(run.Scene);
        TowerBgMgr.AddTo(panel);
        panel.Child("BG_Tower").Active = true;
        run.Scene.Get("BG_Left").LocalPosition = run.Scene.Get("BG_Right").LocalPosition = Vector3.Zero;
        return Moved(run, new(3, 0, 0));
    }

    /// <summary>
    /// The scene has an interface camera in place of the battle cameras, so Moved cannot be used on
    /// it.
    /// </summary>
    static Run Flat(Run run)
    {
        var root = run.Scene.Create("UI Root");
        root.Add(new Camera(Projection.Interface));
        Scenery.FillScreen(root.AddChild("BG"), "Lobby");
        return run;
    }
}
