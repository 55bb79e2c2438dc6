/*
 * Checks which widget the pointer reaches and how buttons, scroll views and joysticks answer to
 * it. A Desk turns interface pixels into pointer input and steps a frame for each action. Its
 * knobs report clicks to the Desk's Ear, so the name returned by Click tells which button won, and
 * null that none did.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

public class PointerTests
{
    [Fact]
    public void A_click_goes_by_camera_then_depth_then_tree_order()
    {
        var desk = new Desk(
            Group("Lifted", Desk.Knob("Deep")).Depth(1),
            Desk.Knob("Early").Add(Desk.Knob("Child")),
            Desk.Knob("Late")
        );
        var overlay = View("Overlay", 2, Desk.Knob("Over").Depth(-5)).Build(desk.Run.Scene);

        // The camera's order outranks depth: Over wins in spite of its depth of -5. Its message
        // still goes to the Desk's own view, so Click can name it.
        Assert.Equal("Over", desk.Click());
        overlay.Get<InterfaceCamera>().InputEnabled = false;
        // Deep comes first in the tree and wins by the depth it gets from its parent.
        Assert.Equal("Deep", desk.Click());
        desk["Lifted"].Active = false;
        Assert.Equal("Late", desk.Click());
        desk["Late"].Clickable = false;
        // Early and its child share one place, and the child, later in the tree, lies on top.
        Assert.Equal("Child", desk.Click());
    }

    [Fact]
    public void What_is_faded_out_clipped_away_or_covered_takes_no_click()
    {
        var desk = new Desk(
            Panel("Faded", Desk.Knob("A")).At(-300, 0).Alpha(0),
            Group("Window", Desk.Knob("B").At(0, 60)).Size(100, 100).Clipped(),
            Desk.Knob("C").At(300, 0),
            HitArea("Cover", 120, 120).At(300, 0),
            Desk.Knob("Offscreen").At(900, 0)
        );

        // The window shows y from -50 to 50 and B covers 10 to 110, so a click at 30 hits it and
        // one at 80 falls on the clipped part.
        Assert.Equal(
            (null, null, "B", null),
            (desk.Click(-300), desk.Click(0, 80), desk.Click(0, 30), desk.Click(300))
        );
        Assert.Equal(["B"], desk.Run.Pointer.Areas.Clickable.Select(area => area.Object.Name));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_released_but_is_no_click()
    {
        var desk = new Desk(Desk.Knob("A").On(Trigger.OnRelease, Desk.Listener, nameof(Desk.Ear.Hear), 9));
        var button = desk["A"].Get<Button>();

        desk.Point(PointerAction.Move);
        Assert.Equal(ButtonLook.Hovered, button.Look);
        desk.Point(PointerAction.Down);
        Assert.Equal(ButtonLook.Pressed, button.Look);
        desk.Point(PointerAction.Up, 300);

        Assert.Equal(ButtonLook.Resting, button.Look);
        // The knob would also send its click to the same ear, so a single message with 9 proves
        // that just the release was sent.
        Assert.Equal(9, Assert.Single(desk.Heard).Parameters);
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_within_its_content_and_a_drag_is_no_click()
    {
        var cells = Numbered(6, n => Image($"Cell{n}", "", 100, 100).OnClick(Desk.Listener, nameof(Desk.Ear.Hear)));
        var desk = new Desk(ScrollView("View", 120, 200, CellGrid("Grid", 1, 100, 100, cells)));
        // The view is two cells high, with Cell1 centred at 50 and Cell2 at -50.
        Assert.Equal("Cell1", desk.Click(0, 50));

        desk.Heard.Clear();
        desk.Point(PointerAction.Down, 0, -50);
        desk.Point(PointerAction.Move, 0, 50);
        // The pointer rests for a second before it lets go, so the drag ends at exactly one cell
        // of 100.
        desk.Step(60);
        desk.Point(PointerAction.Up, 0, 50);
        Assert.Empty(desk.Heard);
        Assert.Equal("Cell2", desk.Click(0, 50));

        // Far more than the content can travel, which is 600 - 200 = 400, so the view must stop
        // with Cell6 at the bottom.
        desk.Point(PointerAction.Wheel, notches: -30);
        desk.Step(90);
        Assert.Equal("Cell6", desk.Click(0, -50));

        desk["View"].Get<ScrollView>().ResetPosition();
        Assert.Equal("Cell1", desk.Click(0, 50));
    }

    [Fact]
    public void A_joystick_follows_the_pointer_beyond_its_box_and_rests_when_hidden()
    {
        var desk = new Desk(
            HitArea("Stick", 200, 100).Add(Group("Knob")).With(made => new Joystick(made.Child("Knob"), 80))
        );
        var stick = desk["Stick"].Get<Joystick>();

        desk.Point(PointerAction.Down, 40);
        // The place is divided by the reach of 80, so 40 gives 0.5. Farther out the axis stops at
        // 1 or -1, and height does not count.
        Assert.Equal(0.5f, stick.Axis, 0.001f);
        desk.Point(PointerAction.Move, -500, 300);
        Assert.Equal(-1, stick.Axis);
        desk["Stick"].Active = false;
        desk["Stick"].Active = true;
        // No frame has passed since the stick was hidden: hiding alone resets both axis and knob,
        // though the pointer is still down.
        Assert.Equal((0, 0), (stick.Axis, desk["Stick/Knob"].LocalX));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_buttons_without_a_click()
    {
        var desk = new Desk(Desk.Knob("A"));
        desk.Run.Input.Press(Key.D);
        desk.Point(PointerAction.Down);

        desk.Run.SetFocus(false);
        desk.Step();
        Assert.Equal((false, false), (desk.Run.Input.IsHeld(Key.D), desk["A"].Get<Button>().IsPressed));

        // The late release finds no press to complete, so it must not count as a click.
        desk.Point(PointerAction.Up);
        Assert.Empty(desk.Heard);
    }
}
