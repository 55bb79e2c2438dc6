/*
 * Checks how the Animator runs clips: the order and number of events, transitions and their flags,
 * live windows of volumes, fades and the pose left on the bones. Most tests play the Fighter
 * script on a Stagehand, which steps the run frame by frame and records the events it hears.
 * Frames last a sixtieth of a second, so a test picks Animator.Speed and a frame count to land
 * just before, inside or beyond a moment in a clip.
 */
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;

namespace Emberlorn.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Swing lists its events out of time order (3, 1, 2) on purpose, so hearing 1, 2, 3 proves
    /// that they are sent by time. In Twice, two events share the moment 0.4, where the order of
    /// the lines decides.
    /// </summary>
    const string Fighter = """
        clip Idle 1 loop
        clip Swing 0.5
          0.5 linear arm 100
          0.2..0.3 live Weapon
          0.5 event Say 3
          0 event Say 1
          0.25 event Say 2
        clip Twice 0.5
          0.1 event Say 1
          0.4 event Again
          0.4 event Say 2
        clip Spin 0.5 loop
          0.5 linear Hip 360
          0.2 event Say 7
        clip Die 0.5
          0.5 Hip y30
        * -> Die IsDie
        Die -> Idle IsBackup !IsDie
        Swing Twice -> Idle end
        Spin -> Idle IsIdle 0.5
        """;

    readonly Stagehand figure = Stagehand.With(Fighter);

    Animator Animator => figure.Animator;

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(1, 0.4f)]
    [InlineData(17, 0.1f)]
    [InlineData(100, 5)]
    public void Events_come_once_and_in_order_whatever_the_frame_and_the_fade(float speed, float fade)
    {
        // At speed 100 one frame covers 1.67 seconds, more than three times the length of Swing,
        // and the events at 0, 0.25 and 0.5 must still all come before the move to Idle.
        Animator.Speed = speed;
        Animator.CrossFade("Swing", fade);
        figure.Play(200);

        Assert.Equal(["1", "2", "3"], figure.Heard);
        Assert.Equal("Idle", Animator.State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void An_event_may_restart_its_own_clip(float speed)
    {
        Animator.Speed = speed;
        Animator.Play("Twice");
        figure.Play(100);

        // The first Again restarts the clip, which drops the Say 2 waiting at the same moment. On
        // the second pass Again leaves the clip alone, and 2 is heard.
        Assert.Equal(["1", "again", "1", "again", "2"], figure.Heard);
    }

    [Fact]
    public void A_frame_that_spans_several_loops_sends_the_events_of_each()
    {
        // One frame covers 96 / 60 = 1.6 seconds of a clip of 0.5, so the event at 0.2 falls due
        // at 0.2, 0.7 and 1.2; the next would be at 1.7.
        Animator.Speed = 96;
        Animator.Play("Spin");
        figure.Play(1);

        Assert.Equal(["7", "7", "7"], figure.Heard);
    }

    [Fact]
    public void Speed_zero_holds_events_and_transitions()
    {
        Animator.Speed = 0;
        Animator.Play("Swing");
        Animator.SetBool("IsDie", true);
        figure.Play(60);

        Assert.Empty(figure.Heard);
        Assert.Equal(("Swing", 0f), (Animator.State, Animator.StateTime));
    }

    [Fact]
    public void A_renamed_weapon_is_live_only_in_its_window_and_dies_with_an_interruption()
    {
        var blade = figure["Weapon"].Get<Volume>();
        // Clips must hold on to the bones they were bound to, since looking them up by name while
        // playing would now fail. The blade is fetched beforehand because the Stagehand's indexer
        // does go by name.
        blade.Object.Name = figure["arm"].Name = "Mob12";
        Assert.False(blade.IsLive);

        Animator.Play("Swing");
        // Eleven frames reach 0.183 seconds, just short of the window at 0.2. Four more reach
        // 0.25, inside it, where the arm is halfway to 100 and so at -50, as a clip's angles turn
        // the other way from Rotation.
        figure.Play(11);
        Assert.False(blade.IsLive);
        figure.Play(4);
        Assert.True(blade.IsLive);
        Assert.Equal(-50, blade.Object.Parent!.Rotation, 2);

        // The pose takes a second to fade, but the blade goes dead at once and the event at 0.5 is
        // dropped with the clip.
        Animator.CrossFade("Idle", 1);
        Assert.False(blade.IsLive);
        figure.Play(60);
        Assert.DoesNotContain("3", figure.Heard);
    }

    [Fact]
    public void A_window_that_falls_between_two_frames_still_opens()
    {
        // Each frame covers a sixth of a second, so the clip stands at 0.167 and then at 0.333,
        // and neither time lies in the window from 0.2 to 0.3.
        Animator.Speed = 10;
        Animator.Play("Swing");
        figure.Play(2);

        Assert.True(figure["Weapon"].Get<Volume>().IsLive);
    }

    [Fact]
    public void A_state_entered_from_anywhere_does_not_restart_itself_and_waits_for_its_flags()
    {
        Animator.SetBool("IsDie", true);
        Animator.SetBool("IsBackup", true);
        // IsDie holds for all 60 frames, so a transition that could re-enter its own state would
        // keep the time near 0. IsBackup alone does not free the figure, because Die -> Idle also
        // asks for IsDie to be down.
        figure.Play(60);
        Assert.Equal(("Die", 0.5f), (Animator.State, Animator.StateTime));

        Animator.SetBool("IsDie", false);
        figure.Play(1);
        Assert.Equal("Idle", Animator.State);
        Assert.Equal(Vector3.Zero, figure.Object.Parent!.Position);
    }

    [Fact]
    public void An_unknown_flag_raised_and_an_unknown_state_are_misses_and_a_lowered_one_is_not()
    {
        Animator.SetBool("IsLanding", false);
        Assert.Empty(figure.Run.Misses.All);

        Animator.SetBool("IsFlying", true);
        Animator.Play("Fly");

        Assert.False(Animator.GetBool("IsFlying"));
        Assert.Equal("Idle", Animator.State);
        Assert.Equal([MissKind.AnimatorState, MissKind.AnimatorState], figure.Run.Misses.All.Select(miss => miss.Kind));
    }

    [Fact]
    public void A_fade_starts_from_the_pose_shown_and_does_not_unwind_a_somersault()
    {
        Animator.Play("Spin");
        figure.Play(27);
        // After 27 frames the hip has turned 324 degrees, which is shown as 36. The fade has to go
        // from 36 straight to 0 and not back through the whole turn.
        Animator.CrossFadeByShare("Idle", 0.5f);
        Assert.Equal(36, figure["Hip"].Rotation, 2);

        figure.Play(15);
        Assert.InRange(figure["Hip"].Rotation, 1, 35);
        // Half of Idle's one second is 30 frames; the 31st makes sure that the fade is over.
        figure.Play(16);
        Assert.Equal(0, figure["Hip"].Rotation);
    }

    [Fact]
    public void A_pooled_fighter_comes_back_alive()
    {
        Animator.SetBool("IsDie", true);
        figure.Play(60);
        figure.Object.Active = false;
        // Had IsDie outlasted the switch, the transition from any state would put the figure back
        // into Die on the next step.
        figure.Object.Active = true;
        figure.Play(1);

        Assert.Equal("Idle", Animator.State);
    }

    [Fact]
    public void A_plain_tree_keeps_the_place_that_code_gives_it()
    {
        var files = new Dictionary<string, string> { ["Clips/Pop.clips"] = "clip Pop 0.5\n 0.5 self s2, Label a0 y10" };
        var run = new Run(new() { Content = new(files) });
        var banner = run.Scene.Create("Banner");
        var label = banner.AddChild("Label");
        Animator.AddTo(banner, "Pop");
        // The clip scales the banner itself but never moves it, so the x set here must survive the
        // playing. A channel that a clip leaves out belongs to the code.
        banner.LocalX = 40;
        for (var i = 0; i < 31; i++)
            run.Step();

        Assert.Equal((40, new Vector2(2)), (banner.LocalX, banner.LocalScale));
        Assert.Equal((-10, 0), (label.LocalY, label.Get<DrawGroup>().Alpha));
    }
}
