/*
 * Checks how a scene becomes a flat list of draw commands and how cameras convert between world
 * and window. The two listing tests build objects through Place, whose sprites are named after
 * their objects, then compare the names Paint returns with the expected order. The camera test
 * skips the list and asks a camera directly.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class ScenePainterTests
{
    readonly Run run = new(new());

    [Fact]
    public void The_world_goes_far_to_near_then_by_sort_order_and_a_group_stays_together()
    {
        // Greater z is farther here. The group counts as one item at its own z of 0 and order of
        // 0, so the arm's z of 5 does not send it behind "far"; inside, body (2) precedes arm (7).
        // "later" ties with the group and follows it by creation. "backdrop" leads because its
        // camera has the lower depth.
        run.Scene.Create("Main Camera").Add(new Camera());
        Place("near", z: -1, order: -9);
        Place("high", order: 1);
        var puppet = run.Scene.Create("puppet").Add(new SortGroup()).Object;
        Place("arm", puppet, z: 5, order: 7);
        Place("body", puppet, order: 2);
        Place("later");
        Place("far", z: 1, order: 9);
        Place("off").Active = false;
        Place("backdrop", z: -5).Add(new SeenBy("BG Camera"));
        run.Scene.Create("BG Camera").Add(new Camera(Projection.Perspective) { Depth = -1 });

        Assert.Equal(
            ["backdrop", "far", "body", "arm", "later", "high", "near"],
            Paint().Select(command => command.Sprite.Name)
        );
    }

    [Fact]
    public void The_interface_goes_by_depth_then_tree_order_and_hands_down_alpha_and_clip()
    {
        var root = run.Scene.Create("UI").Add(new Camera(Projection.Interface)).Object;
        var popUp = Place("pop-up", root);
        popUp.Add(
            new DrawGroup
            {
                Depth = 1,
                Alpha = 0.5f,
                Clip = Box.From(0, 0, 100, 100),
            }
        );
        var list = Place("list", popUp);
        list.LocalX = 60;
        list.Add(new DrawGroup { Alpha = 0.5f, Clip = Box.From(0, 0, 100, 50) });
        Place("sparks", root, z: -3, order: 9);
        Place("label", root);
        Place("faded", root).Add(new DrawGroup { Alpha = 0 });
        Place("without a camera");

        var commands = Paint();

        Assert.Equal(["sparks", "label", "pop-up", "list"], commands.Select(command => command.Sprite.Name));
        // Alpha multiplies down the tree, 0.5 × 0.5 = 0.25. The list's clip moves with it to x
        // 60..160 and is cut by the pop-up's 0..100, leaving x 60, width 40 and height 50.
        Assert.Equal((0.25f, Box.From(60, 0, 40, 50)), (commands[3].Tint.A, commands[3].Clip));
    }

    [Theory]
    [InlineData(Projection.Orthographic, 0, 0, 3, 180)]
    [InlineData(Projection.Orthographic, 0.25f, 50, 3, 360)]
    [InlineData(Projection.Perspective, 0, 0, 5, 180)]
    [InlineData(Projection.Perspective, 0, 10, 5, 270)]
    [InlineData(Projection.Interface, 0, 0, 200, 180)]
    public void A_camera_maps_the_world_to_the_window_and_back_between_the_bars(
        Projection projection,
        float horizon,
        float z,
        float height,
        float row
    )
    {
        var camera = run.Scene.Create("Camera").Add(new Camera(projection) { FieldOfView = 90, Horizon = horizon });
        camera.Object.Position = new(7, -150, -10);
        // A 1280 by 920 window leaves a picture of 1280 by 720 with bars of 100 above and below,
        // hence the 100 added to the row. In perspective at 90 degrees, a point 10 away sees a
        // half height of 10, so height 5 lies 180 rows above the centre row 360; at 20 away it is
        // 90.
        run.Screen.WindowSize = new(1280, 920);
        var point = new Vector3(7, height - 150, z);

        var pixel = camera.WorldToScreen(point);

        Assert.InRange(Vector2.Distance(new(640, row + 100), pixel), 0, 0.01f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(pixel, z)), 0, 0.01f);
    }

    SceneObject Place(string name, SceneObject? parent = null, float z = 0, int order = 0)
    {
        var placed = run.Scene.Create(name, parent);
        placed.LocalPosition = new(0, 0, z);
        // The painter callback fails the test if it runs, so listing has to manage without a
        // sprite's pixels.
        placed.Add(
            new SpriteRenderer(Sprite.Paint(name, default, _ => Assert.Fail("Listing must not paint.")))
            {
                SortOrder = order,
            }
        );
        return placed;
    }

    DrawCommand[] Paint()
    {
        var list = new DrawList();
        new ScenePainter().Paint(run.Scene, list);
        return [.. list.Commands];
    }
}
