/*
 * Exercises scenes through a Run that the tests advance by hand with Step or Play: loading,
 * templates, searches, destruction, window shape, reparenting, failing callbacks and pools. Scenes
 * and templates are registered in the catalog that the run was built with, and components append
 * to the shared log, whose order is then compared. Loads and ordinary destruction wait for the
 * frame to reach them, so a test has to step before it looks at the result. xUnit builds the class
 * anew for each test case, so neither log nor run carries over.
 */
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Tests.Scenes;

public class SceneTests
{
    readonly Catalog catalog = new();
    readonly List<string> log = [];
    readonly Run run;

    public SceneTests() => run = new(new() { Catalog = catalog });

    Scene Scene => run.Scene;

    /// <summary>
    /// Logs "name hook" for each hook it is told of; a lower order puts its hooks ahead of those of
    /// a higher one.
    /// </summary>
    Probe Probe(string name, int order = 0) => new(hook => log.Add($"{name} {hook}"), order);

    [Fact]
    public void A_scene_is_whole_before_any_creation_hook_and_hooks_follow_the_stated_order()
    {
        catalog.AddScene(
            "Field",
            scene =>
            {
                // Late is created two lines further down, so this lookup succeeds only if creation
                // hooks wait until the whole scene has been built. A failed lookup would show up
                // in the misses checked at the end.
                scene.Create("Seeker").Add(new Probe(_ => scene.Get("Late")));
                // Made before Late but given the higher order, so "b" must still follow "a" in
                // each pair of hooks.
                scene.Create("Second").Add(Probe("b", order: 1));
                scene.Create("Late").Add(Probe("a"));
            }
        );

        Scene.Load("Field");
        // Load only asks for the scene; nothing of it exists until a step has run.
        Assert.Null(Scene.Find("Late"));
        run.Step();
        run.Step();

        // Two steps but a single round of frame hooks: the step that performs the load does not
        // also run a frame for the new objects.
        Assert.Equal(
            "a create,b create,a first,b first,a frame,b frame,a animate,b animate,a late,b late",
            string.Join(',', log)
        );
        Assert.Empty(run.Misses.All);
    }

    [Fact]
    public void A_frame_runs_its_parts_in_the_stated_order()
    {
        catalog.AddScene("Next", _ => log.Add("load"));
        var doomed = Scene.Create("Doomed");
        // Reports its destruction alone, since the exact comparison below leaves no room for the
        // other hooks.
        doomed.Add(new Probe(hook => log.AddRange(hook == "destroy" ? ["destroyed"] : [])));
        var watcher = Scene.Create("Watcher");
        watcher.Add(new Volume(Box.Around(Vector2.Zero, Vector2.One)) { Receives = 1 });
        // Same box as the watcher's volume and on the layer that it receives, so the two touch in
        // each step.
        Scene.Create("Blade").Add(new Volume(Box.Around(Vector2.Zero, Vector2.One)) { Layer = 1 });
        var chronicle = watcher.Add(new Chronicle(log, doomed));
        run.Step();
        // The contact already happens in this step, but Chronicle stays silent until Space is
        // held, so the log starts clean for the frame under test.
        Assert.Empty(log);

        Scene.Create("Newcomer").Add(new Probe(hook => log.AddRange(hook == "first" ? ["first"] : [])));
        chronicle.Start(chronicle.EveryFrame());
        // The watcher starts at x = 0, so any x above 0 tells Chronicle that the tween has
        // advanced.
        watcher.MoveXTo(1, 1);
        run.Input.Press(Key.Space);
        run.Step();

        // Destruction and load are both requested during "frame", yet come after "late", with the
        // destruction ahead of the load.
        Assert.Equal(
            ["touch after input", "first", "frame", "routine", "tween", "animate", "late", "destroyed", "load"],
            log
        );
    }

    [Fact]
    public void Creation_runs_inside_instantiate_or_at_the_first_activation()
    {
        catalog.AddTemplate("Things/Lamp", root => root.Add(Probe("lamp")));
        catalog.AddFamily(
            "Things/",
            (root, name) =>
            {
                root.AddChild("Wick").Add(Probe(name));
                // Switched off while being built, so the hooks of Wick are held back until the
                // candle is first activated.
                root.Active = false;
            }
        );
        Scene
            .Create("Maker")
            .Add(new Probe(hook => log.Add(hook == "create" ? Scene.Instantiate("Things/Lamp").Name : "")));
        var candle = Scene.Instantiate("Things/candle");
        // "lamp create" precedes the name because Instantiate runs the creation hook before it
        // returns. The exact template also wins over the family, although "Things/Lamp" starts
        // with the family's prefix. The candle, still inactive, has logged nothing.
        Assert.Equal(["lamp create", "Lamp(Clone)"], log);

        candle.Active = true;

        Assert.Equal("candle create", log[^1]);
        Assert.Equal(("candle(Clone)", "Wick"), (candle.Name, Scene.Find("Wick")?.Name));
        // Neither a template nor a family prefix matches this path, which is a miss of kind
        // Resource.
        Assert.Equal(MissKind.Resource, Assert.Throws<MissException>(() => Scene.Instantiate("Other/Lamp")).Kind);
    }

    [Fact]
    public void Searches_see_active_objects_oldest_first_while_a_child_path_also_sees_inactive_ones()
    {
        var (first, second) = (Scene.Create("Den").AddChild("Wolf"), Scene.Create("Cub"));
        second.Tag = first.Tag = "Monster";
        Assert.Equal([first, second], Scene.WithTag("Monster").ToArray());

        // Only the parent is switched off, and that is enough to hide the wolf from searches by
        // tag and by name.
        first.Parent!.Active = false;

        Assert.Equal([second], Scene.WithTag("Monster").ToArray());
        Assert.Null(Scene.Find("Wolf"));
        Assert.Same(first, first.Parent.Child("Wolf"));
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_or_for_game_time()
    {
        var (soon, later) = (Scene.Create("Soon"), Scene.Create("Later"));
        var child = soon.AddChild("Child");
        child.Add(Probe("child"));
        soon.Destroy();
        later.Destroy(after: 0.5f);
        Assert.True(child.Exists());

        // Soon goes at the end of the first frame, together with its child; later is still inside
        // its 0.5 seconds at 0.4.
        run.Play(0.4f);
        Assert.Equal((false, true, "child destroy"), (child.Exists(), later.Exists(), log[^1]));

        // Brings the game time to 0.4 + 0.1 = 0.5, where the delayed destruction falls due.
        run.Play(0.1f);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_dying_child_may_take_its_parent_with_it()
    {
        var parent = Scene.Create("Parent");
        parent.Add(Probe("parent"));
        var child = parent.AddChild("Child");
        // Destroys the parent while the child is itself being destroyed, so the teardown comes
        // back to an object already on its way out. It must end, with the parent's hook run once.
        child.Add(new Probe(hook => (hook == "destroy" ? parent : null)?.DestroyNow()));

        child.DestroyNow();

        Assert.Empty(Scene.Roots);
        Assert.Single(log, "parent destroy");
    }

    [Fact]
    public void Reloading_a_scene_rebuilds_it_and_keeps_one_of_each_lasting_object()
    {
        catalog.AddScene("Data", scene => scene.Lasting("Keeper", root => root.Add(Probe("keeper"))));
        var passing = Scene.Create("Passing");
        for (var i = 0; i < 2; i++)
        {
            Scene.Load("Data");
            // The load takes effect in the step, so each round needs its own for the scene to be
            // rebuilt twice.
            run.Step();
        }

        Assert.False(passing.Exists());
        Assert.Single(Scene.Roots);
        // Two loads but one creation: the second finds the keeper alive and does not build it
        // again.
        Assert.Single(log, "keeper create");
        Assert.NotNull(Scene.Find("Keeper"));
    }

    /// <summary>
    /// Each row gives the window, the expected interface width and the part shown. 1000 x 1000 is
    /// too narrow and is cut to 1000 x 750 (4:3), with bars above and below; 3000 x 1000 is too
    /// wide and is cut to 2400 x 1000 (2.4:1), with bars at the sides; 2560 x 1080 lies between and
    /// is filled.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 1067, 1000, 750)]
    [InlineData(2560, 1080, 1896, 2560, 1080)]
    [InlineData(3000, 1000, 1920, 2400, 1000)]
    public void A_scene_takes_the_window_s_shape_when_it_loads_and_keeps_it_behind_bars(
        float width,
        float height,
        float interfaceWidth,
        float shownWidth,
        float shownHeight
    )
    {
        catalog.AddScene("Field", _ => { });
        run.Screen.WindowSize = new(width, height);
        // The window has already changed, but the interface keeps its earlier width until a scene
        // loads.
        Assert.Equal(1422, run.Screen.InterfaceSize.X, tolerance: 0.5f);

        Scene.Load("Field");
        run.Step();
        var fitted = (run.Screen.InterfaceSize, run.Screen.Viewport.Size);
        // Doubling the height after the load must not change the shape: the viewport may change in
        // size but keeps the ratio fitted before.
        run.Screen.WindowSize = new(width, height * 2);

        Assert.Equal(interfaceWidth, fitted.InterfaceSize.X, tolerance: 0.5f);
        Assert.Equal(Screen.InterfaceHeight, fitted.InterfaceSize.Y);
        Assert.Equal(new(shownWidth, shownHeight), fitted.Size);
        Assert.Equal(shownWidth / shownHeight, run.Screen.Viewport.Size.X / run.Screen.Viewport.Size.Y, 0.01f);
    }

    [Fact]
    public void Reparenting_keeps_world_position_and_scale_even_under_a_mirror()
    {
        var (hero, spark) = (Scene.Create("Hero"), Scene.Create("Spark"));
        (hero.LocalPosition, hero.LocalScale, hero.Turned) = (new(10, 0, 1), new(0.5f), true);
        spark.LocalPosition = new(12, 3, 4);

        spark.SetParent(hero);
        // The spark lies (2, 3, 3) from the hero. Dividing x and y by the scale 0.5 gives 4 and 6,
        // the mirror turns x into -4, and z is not scaled.
        Assert.Equal((new Vector3(-4, 6, 3), Vector2.One), (spark.LocalPosition, spark.WorldScale));

        hero.LocalX = 20;
        // Back through the mirror and the scale: 20 + 4 * 0.5 = 22, while y and z stay as they
        // were.
        Assert.Equal(new(22, 3, 4), spark.Position);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_reported_once()
    {
        // Get throws when nothing has the name, so this callback fails in both frames, though only
        // one miss is recorded.
        Scene.Create("Broken").Add(new Probe(hook => _ = hook == "frame" ? Scene.Get("Nowhere") : null));
        Scene.Create("Sound").Add(Probe("sound"));

        run.Step();
        run.Step();

        Assert.Equal(2, log.Count(entry => entry == "sound frame"));
        Assert.Equal(MissKind.Child, Assert.Single(run.Misses.All).Kind);
    }

    [Fact]
    public void A_pool_lends_each_object_once_and_nothing_when_it_is_empty()
    {
        var pool = new Pool(2, () => Scene.Create("Arrow"));
        var (a, b) = (pool.Take()!, pool.Take());
        Assert.NotSame(a, b);
        Assert.Null(pool.Take());

        a.Active = true;
        pool.Return(a);
        // The second return must not put the same object in twice; otherwise the last Take would
        // lend it again instead of giving null.
        pool.Return(a);

        Assert.False(a.Active);
        Assert.Same(a, pool.Take());
        Assert.Null(pool.Take());
    }

    /// <summary>Tells of each part of the frame in which Space is pressed, and of when its tween has moved it.</summary>
    sealed class Chronicle(List<string> log, SceneObject doomed) : Component
    {
        bool Moved => Object.LocalX > 0;

        bool Telling => Run.Input.IsHeld(Key.Space);

        public IEnumerator<Wait> EveryFrame()
        {
            yield return Wait.Frame;
            // Logged after the wait for a frame; x must still be 0 here, because routines run
            // ahead of tweens.
            log.Add(Moved ? "moved too early" : "routine");
        }

        protected internal override void OnContact(Volume other) => log.AddRange(Telling ? ["touch after input"] : []);

        protected internal override void OnFrame()
        {
            if (!Telling)
                return;
            log.Add("frame");
            // Both requests are made in the middle of the frame to show that they are put off to
            // its end.
            doomed.Destroy();
            Scene.Load("Next");
        }

        protected internal override void OnAnimate()
        {
            if (Telling)
                log.AddRange(Moved ? ["tween", "animate"] : ["animate before the tween"]);
        }

        protected internal override void OnLateFrame() => log.AddRange(Telling ? ["late"] : []);
    }
}
