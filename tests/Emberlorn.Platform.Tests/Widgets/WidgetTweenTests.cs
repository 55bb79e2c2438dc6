/*
 * Checks the tweens that widgets start by themselves or on request: fades, turns, slides and
 * blinks. A Desk steps them frame by frame at 60 frames a second, so 0.1 s is six steps. Its
 * constructor takes the first step, which counts for tweens that begin with the build.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

public class WidgetTweenTests
{
    [Fact]
    public void A_fade_runs_in_a_pause_replaces_the_old_one_and_starts_from_the_alpha_of_its_first_step()
    {
        var desk = new Desk(Panel("P"));
        var panel = desk["P"];
        desk.Run.Time.Scale = 0;

        panel.FadeTo(0.3f, 2);
        panel.FadeTo(1, 0.2f);
        // Set after the fade was asked for but before its first step, so the fade starts from 0
        // and is at 0.5 halfway.
        panel.Alpha = 0;
        desk.Step(6);
        Assert.Equal(0.5f, panel.Alpha, 0.001f);
        desk.Step(6);
        Assert.Equal(1, panel.Alpha);
        // Had the first fade survived, it would now pull the alpha towards 0.3.
        desk.Step(6);
        Assert.Equal(1, panel.Alpha);
    }

    [Fact]
    public void Asking_again_for_the_running_turn_does_not_restart_it()
    {
        var desk = new Desk(Group("Wheel"));

        for (var i = 0; i < 60; i++)
        {
            // A restart on each call would keep the wheel from ever arriving.
            desk["Wheel"].TurnTo(-360, 1);
            desk.Step();
        }

        Assert.Equal(-360, desk["Wheel"].Rotation);
    }

    [Fact]
    public void An_entrance_plays_again_after_code_slid_the_panel_away()
    {
        var desk = new Desk(Panel("P").At(0, 20).SlidesIn(0, 400, 0.5f));
        var panel = desk["P"];

        panel.SlideTo(0, 900, 0.1f);
        desk.Step(40);
        Assert.Equal(900, panel.LocalY);

        panel.Active = false;
        panel.Active = true;
        // The entrance starts 400 above the place given in the layout, not above the 900 where the
        // panel was left.
        Assert.Equal(420, panel.LocalY);
        desk.Step(30);
        Assert.Equal(20, panel.LocalY);
    }

    [Fact]
    public void A_blink_swings_back_and_forth_until_it_is_disabled()
    {
        var desk = new Desk(Panel("P").Blinks(0.2f, 0.5f));

        desk.Step(29);
        Assert.Equal(0.2f, desk["P"].Alpha, 0.001f);
        desk.Step(30);
        desk["P"].Get<WidgetTween>().Enabled = false;
        desk.Step(15);
        Assert.Equal(1, desk["P"].Alpha, 0.001f);
    }
}
