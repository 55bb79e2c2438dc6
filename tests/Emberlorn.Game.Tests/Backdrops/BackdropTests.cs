/*
 * Checks that the stages' scenery and music can be loaded, that the backdrops leave fighters and
 * buttons readable, and that distant layers and the tower's lift move as they should. Apart from
 * the brightness test, which paints straight to a bitmap, the tests build the battle view in the
 * scene of a Run that is disposed after the test.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Backdrops.Places;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using SkiaSharp;

namespace Emberlorn.Game.Tests.Backdrops;

[Slow]
public sealed class BackdropTests : IDisposable
{
    static readonly ContentLibrary Content = new(ContentLibrary.FindFolder());

    readonly Run run = new(new RunSetup { Catalog = GameCatalog.Create(), Content = Content });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_stage_has_its_backdrop_and_its_music()
    {
        var panel = BattleView.Build(run.Scene);
        BattleView.AddBarricades(run.Scene);

        // One name leads to both the music and the backdrop: "Dungeon01" would load "Dark/BG_01".
        // Content that cannot be found is gathered in the run's misses, so the single check at the
        // end covers all stages.
        foreach (var name in run.Get<StageTableMgr>().Rows.Values.Select(stage => stage.PrefabPath).Distinct())
        {
            run.Get<SoundManager>().PlayMusic(name);
            run.Scene.Instantiate(Scenery.Folder + name.Replace("Dungeon", "Dark/BG_"), parent: panel);
        }

        Assert.Empty(run.Misses.All);
    }

    [Fact]
    public void Every_backdrop_is_bright_behind_the_fighters_and_dark_under_the_buttons()
    {
        const int Unit = 8;
        const int Height = 12 * Unit;
        const int GroundRow = Height * 3 / 4;
        Assert.All(
            Atlas.All.Keys,
            name =>
            {
                using var picture = new SKBitmap(28 * Unit, Height);
                using var canvas = new SKCanvas(picture);
                // Moves the origin to the middle of the picture, around which the backdrop is
                // painted.
                canvas.Translate(picture.Width / 2, Height / 2);
                BackdropArt.Of(Content, name).PaintStill(canvas, Height);

                // Pixels lie row by row, so a range of rows is one slice. Sorting lets a
                // percentile be read by its index.
                float[] Brightness(int top, int bottom) =>
                    [.. picture.Pixels[(top * picture.Width)..(bottom * picture.Width)].Select(Luma).Order()];

                // With 8 pixels to a unit the ground is at row 72, and this takes rows 48 to 68
                // above it. At most a tenth of those pixels may be darker than 0.25. The rows
                // under the buttons run from 80 to 96.
                var behind = Brightness(GroundRow - 3 * Unit, GroundRow - Unit / 2);
                Assert.InRange(behind[behind.Length / 10], 0.25f, 1);
                Assert.InRange(behind.Average(), 0.45f, 1);
                Assert.InRange(Brightness(GroundRow + Unit, Height).Average(), 0, 0.2f);
            }
        );

        static float Luma(SKColor pixel) => (0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue) / 255;
    }

    [Theory]
    [InlineData(0.07f)]
    [InlineData(0.68f)]
    public void A_distant_layer_meets_the_ground_and_passes_at_its_share_of_the_speed(float parallax)
    {
        var panel = BattleView.Build(run.Scene);
        var ground = run.Scene.Instantiate(Scenery.Folder + "Map01a", parent: panel).Child("Ground");
        var layer = Scenery.Distant(panel, "Layer", parallax);
        var start = OnScreen(BattleView.MainCamera, ground);
        // The ground and the layer are seen by different cameras, so they can be compared only on
        // the screen, where both must start at the same point.
        Assert.InRange(Vector2.Distance(start, OnScreen(BattleView.BackgroundCamera, layer)), 0, 0.1f);

        run.Scene.Get(BattleView.MainCamera).LocalPosition += Vector3.UnitX * 100;
        run.Scene.Get(BattleView.BackgroundCamera).LocalPosition += Vector3.UnitX * 100;

        var passed = OnScreen(BattleView.BackgroundCamera, layer).X - start.X;
        // Both cameras moved by the same 100, so the ratio of the two screen distances is the
        // parallax: at 0.07, the layer passes 7 pixels while the ground passes 100.
        Assert.Equal(parallax, passed / (OnScreen(BattleView.MainCamera, ground).X - start.X), tolerance: 1e-3);
    }

    [Fact]
    public void The_lift_turns_only_while_it_is_switched_on()
    {
        var panel = BattleView.Build(run.Scene);
        TowerBgMgr.AddTo(panel);
        panel.Child("BG_Tower").Active = true;
        var lift = run.Scene.Get(nameof(TowerBgMgr)).Get<TowerBgMgr>();
        var wheel = run.Scene.Get("BG_Left").Children[^1];

        // A second of play before switching on and another after switching off show that the wheel
        // turns only in between, and that it keeps the angle it reached.
        run.Play(1);
        Assert.Equal(0, wheel.Rotation);

        lift.SetBg_Ani(true);
        run.Play(1);
        lift.SetBg_Ani(false);
        var reached = wheel.Rotation;
        run.Play(1);

        Assert.NotEqual(0, reached);
        Assert.Equal(reached, wheel.Rotation);
    }

    Vector2 OnScreen(string camera, SceneObject target) =>
        run.Scene.Get(camera).Get<Camera>().WorldToScreen(target.Position);
}
