/*
 * Checks routines, which are iterators that a component advances frame by frame, and the messages
 * and repeating calls that reach methods by name. Each test starts something on an Actor, advances
 * the run, and reads the Actor's Log to see which steps were executed. The nested Actor holds the
 * sample routines and handlers, and Understudy overrides one of them.
 */
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Routines;

public class RoutineTests
{
    readonly Run run = new(new());
    readonly Actor actor;

    /// <summary>
    /// The field is typed as Actor but holds an Understudy, which the message test needs in order
    /// to see the override chosen.
    /// </summary>
    public RoutineTests() => actor = run.Scene.Create("Actor").Add(new Understudy());

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(0.5f, 1, 30)]
    [InlineData(0.22f, 1, 14)]
    [InlineData(0.5f, 0.5f, 60)]
    public void The_first_step_runs_at_once_and_a_wait_is_game_time_of_at_least_a_frame(
        float seconds,
        float scale,
        int frames
    )
    {
        run.Time.Scale = scale;
        var routine = actor.Start(actor.Pause(seconds));
        Assert.Equal(["before"], actor.Log);

        while (routine.IsRunning)
            run.Step();

        // Waits round up to whole frames of 1/60 second: 0.22 × 60 = 13.2 gives 14. At half speed
        // 0.5 seconds takes 60 frames, and zero or negative waits still take one.
        Assert.Equal(frames, run.Time.Frame);
    }

    [Fact]
    public void A_stop_by_name_ends_every_instance_but_spares_a_nameless_one()
    {
        actor.Start(actor.Pause(1));
        actor.Start(nameof(Actor.Pause), 1);
        // The first routine gets its method's name without being told; passing null explicitly
        // leaves this one without a name, so the stop misses it and it alone logs "after".
        actor.Start(actor.Pause(1), name: null);

        actor.Stop(nameof(Actor.Pause));
        run.Play(2);

        Assert.Equal(["before", "before", "before", "after"], actor.Log);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_no_more()
    {
        actor.Start(actor.Quitter());
        run.Play(1);

        Assert.Equal(["stopped"], actor.Log);
    }

    [Fact]
    public void Routines_die_with_a_deactivation_and_stay_dead()
    {
        var routine = actor.Start(actor.Pause(1));
        actor.Object.Active = false;
        actor.Object.Active = true;
        run.Play(2);
        // A new routine can start after the reactivation, but no time passes for it, so an "after"
        // in the log could only come from the old one.
        actor.Start(actor.Pause(1));

        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("after", actor.Log);
    }

    [Fact]
    public void Routines_die_with_their_object_at_its_destruction()
    {
        var routine = actor.Start(actor.Pause(0.5f));
        actor.Object.Destroy();
        run.Play(1);

        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("after", actor.Log);
        // Starting on a destroyed object gives back a routine that is not running, even for a wait
        // of zero.
        Assert.False(actor.Start(actor.Pause(0)).IsRunning);
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_for_a_request()
    {
        var request = new TaskCompletionSource();
        var routine = actor.Start(actor.Errand(request.Task));
        run.Play(3);
        // "asked" shows that the inner routine was awaited; the request is still open, so the
        // errand goes on waiting.
        Assert.Equal(["before", "after", "asked"], actor.Log);

        request.SetResult();
        run.Step();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_message_reaches_every_component_picks_its_overload_and_starts_the_override()
    {
        var second = actor.Object.Add(new Actor());

        actor.Object.Send("Hear", "word");
        // No overload takes a number, so the parameterless Hear is called and the value is
        // dropped.
        actor.Object.Send("Hear", 3.5);
        actor.Object.Send(nameof(Actor.Bow));
        // No object has this name, and that is not recorded as a miss, whereas "Dance" below
        // reaches an object without a handler and is.
        run.Scene.Send("Nobody", "Hear");

        Assert.Equal(["heard word", "heard", "understudy"], actor.Log);
        Assert.Equal(["heard word", "heard", "lead"], second.Log);
        Assert.Empty(run.Misses.All);

        actor.Object.Send("Dance");
        Assert.Equal(MissKind.Handler, Assert.Single(run.Misses.All).Kind);
    }

    [Fact]
    public void A_repeating_call_keeps_its_period_until_it_is_stopped()
    {
        actor.Listen();
        // Calls fall at 0.2, 0.4 and so on up to 2.0 seconds, which makes ten; the extra 0.01 lets
        // the last one in.
        run.Play(2.01f);
        actor.Stop("Hear");
        run.Play(1);

        Assert.Equal(10, actor.Log.Count);
    }

    class Actor : Component
    {
        public List<string> Log { get; } = [];

        public IEnumerator<Wait> Pause(float seconds)
        {
            Log.Add("before");
            yield return Wait.Seconds(seconds);
            Log.Add("after");
        }

        public IEnumerator<Wait> Quitter()
        {
            // Stopping does not cut off the running step, so the next line is still logged; the
            // iterator is just not resumed after its yield.
            Stop(nameof(Quitter));
            Log.Add("stopped");
            yield return Wait.Frame;
            Log.Add("undead");
        }

        public IEnumerator<Wait> Errand(Task request)
        {
            // Start runs the inner routine's first step at once, so "before" is logged before this
            // wait begins.
            yield return Wait.For(Start(Pause(1)));
            Log.Add("asked");
            yield return Wait.For(request);
        }

        public virtual IEnumerator<Wait> Bow()
        {
            Log.Add("lead");
            yield break;
        }

        public void Listen() => Repeat(Hear, delay: 0.2f, period: 0.2f);

        /// <summary>
        /// Shares its name with the overload below, so a message's argument decides between them;
        /// Repeat takes this one, as it passes no argument.
        /// </summary>
        void Hear() => Log.Add("heard");

        void Hear(string word) => Log.Add($"heard {word}");
    }

    sealed class Understudy : Actor
    {
        public override IEnumerator<Wait> Bow()
        {
            Log.Add("understudy");
            yield break;
        }
    }
}
