/*
 * Checks where the layout helpers put widgets, and what those inherit or follow. Nodes are built
 * through a Desk, and the tests compare local positions, places on the screen or the painted tint.
 * Where a camera or target moves after the build, a further step is needed before the widgets
 * catch up.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

public class LayoutTests
{
    [Fact]
    public void Rows_columns_and_docks_place_children_without_adding_objects()
    {
        static Node Box(string name, float width) => Image(name, "", width, 20);
        var desk = new Desk(
            Box("Plate", 0)
                .Add(
                    Column(10, Row(20, Box("A", 100), Box("B", 40)), Box("C", 60).Pivot(Side.Left))
                        .Dock(Side.Bottom, 0, 50),
                    Box("D", 0).Fill(5, 10)
                )
                .Size(400, 200)
        );

        // The row is 100 + 20 + 40 = 160 wide, so A is centred at -80 + 50 = -30. The column is 50
        // high and centred 50 above the plate's lower edge, at -50, which puts its rows at -35 and
        // -65. C stands at -30 because its pivot is its left edge.
        Assert.Equal(
            [("A", -30, -35), ("B", 60, -35), ("C", -30, -65), ("D", 0, 0)],
            desk["Plate"].Children.Select(child => (child.Name, child.LocalX, child.LocalY))
        );
        // Fill takes its margins off both sides: 400 - 2 * 5 and 200 - 2 * 10.
        Assert.Equal(new(390, 180), desk.Root.ImageAt("Plate/D").Size);
    }

    [Theory]
    [InlineData(1024, 768, 1.25f)]
    [InlineData(1280, 720, 1)]
    [InlineData(2100, 900, 1)]
    public void Anchored_widgets_keep_to_the_edges_of_any_screen(float width, float height, float cameraSize)
    {
        var desk = new Desk(
            new Vector2(width, height),
            HitArea("Corner", 40, 40).Anchor(Side.TopRight, -20, -20),
            Image("All", "").FullScreen()
        );

        desk.Root.Get<Camera>().Size = cameraSize;
        desk.Step();

        var (corner, all) = (HitAreas.PlaceOf(desk["Corner"])!.Value, HitAreas.PlaceOf(desk["All"])!.Value);
        // The centre lies 20 in from both edges and the box is 40 wide, so its corner meets the
        // screen's. Screen y grows downwards, so the top is Min.Y.
        Assert.Equal(new(width, 0), Vector2.Round(new(corner.Max.X, corner.Min.Y)));
        Assert.Equal(new(width, height), Vector2.Round(all.Size));
    }

    [Fact]
    public void A_grid_skips_inactive_children()
    {
        var desk = new Desk(CellGrid("Grid", 2, 100, 50, Group("A"), Group("B").Hidden(), Group("C"), Group("D")));

        // B takes up no cell, so C moves into the second column and D begins the second row.
        Assert.Equal((new(100, 0, 0), new(0, -50, 0)), (desk["Grid/C"].LocalPosition, desk["Grid/D"].LocalPosition));
    }

    [Fact]
    public void Alpha_multiplies_down_the_tree()
    {
        var desk = new Desk(
            Panel("P", Image("I", "").Alpha(0.5f).Add(Label("L", Desk.Plain, 0, 0, "[ff0000]x").Alpha(0.5f)))
                .Alpha(0.5f)
        );

        Assert.Equal(0.125f, Assert.Single(desk.Paint()).Tint.A);
    }

    [Fact]
    public void A_follower_stays_over_its_target_as_the_camera_moves_but_out_of_the_top_it_keeps_below()
    {
        var desk = new Desk();
        var camera = desk.Run.Scene.Create("Main Camera").Add(new Camera());
        var target = desk.Run.Scene.Create("Monster");
        var bar = Group("Bar")
            .With(() => new WorldFollower(camera) { Target = target, Offset = new(0, 3, 0) })
            .Build(desk.Root);

        camera.Object.LocalX = 6;
        desk.Step();

        // Six units of camera travel are 400 pixels and the offset of three is 200, both at 200 /
        // 3 pixels a unit.
        Assert.Equal(new(-400, 200, 0), Vector3.Round(bar.LocalPosition));

        (bar.Get<WorldFollower>().KeepsBelow, target.LocalY) = (0.125f, 50);
        desk.Step();

        // The target is now far above the view, whose top edge is at 360, so the height stops at
        // 300 while x stays as it was.
        Assert.Equal(new(-400, 300, 0), Vector3.Round(bar.LocalPosition));
    }
}
