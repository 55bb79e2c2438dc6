/*
 * Checks where a button's message goes, what it carries and how often it is sent. A Desk supplies
 * the scene and the pointer, and an Ear on the target object notes what arrives. Messages that
 * find no handler are looked up in the run's list of misses.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

public class ButtonMessageTests
{
    const string Hear = nameof(Desk.Ear.Hear);

    [Fact]
    public void A_button_without_a_target_hands_its_values_to_its_own_object()
    {
        List<ButtonMessageArgs> heard = [];
        var desk = new Desk(
            HitArea("A", 100, 100).With(() => new Desk.Ear(heard)).OnClick(default, Hear, 3, 7, text: "abc")
        );

        desk.Click();

        Assert.Equal([new(desk["A"], 3, "abc", 7, 0, 0)], heard);
    }

    [Fact]
    public void An_absent_target_is_ignored_but_one_without_the_handler_is_a_miss()
    {
        var desk = new Desk(HitArea("A", 100, 100).OnClick("Later", Hear));

        desk.Click();
        Assert.Empty(desk.Run.Misses.All);

        // The object now exists but carries no Ear, so the same click that was ignored before is
        // noted as a miss.
        desk.Run.Scene.Create("Later");
        desk.Click();
        Assert.Equal(MissKind.Handler, Assert.Single(desk.Run.Misses.All).Kind);
    }

    [Fact]
    public void Including_children_reaches_every_active_object_below_the_target()
    {
        List<ButtonMessageArgs> heard = [];
        Node Listening(string name) => Group(name).With(() => new Desk.Ear(heard));
        var desk = new Desk(
            Listening("Parent").Add(Listening("A"), Listening("B"), Listening("C").Hidden()),
            HitArea("Button", 100, 100)
                .OnClick("Parent", Hear)
                .Set<ButtonMessage>(message => message.includeChildren = true)
        );

        desk.Click();

        // Parent, A and B hear it, the hidden C does not, and the sender is the button, whoever
        // listens.
        Assert.Equal(["Button", "Button", "Button"], heard.Select(args => args.Sender.Name));
    }

    [Fact]
    public void Holding_for_a_second_sends_four_times_and_nothing_after_the_button_was_hidden()
    {
        var desk = new Desk(HitArea("A", 100, 100).OnHold(Desk.Listener, Hear));
        desk.Step(60);

        desk.Point(PointerAction.Down);
        Assert.Single(desk.Heard);
        // Point has already stepped one frame, so 59 more make a full second at 60 frames a
        // second.
        desk.Step(59);
        desk["A"].Active = false;
        desk.Point(PointerAction.Up);
        desk["A"].Active = true;
        desk.Step(60);

        Assert.Equal(4, desk.Heard.Count);
    }
}
