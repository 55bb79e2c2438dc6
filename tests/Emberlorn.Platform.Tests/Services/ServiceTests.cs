/*
 * Tests the clock, the local services, the device's web addresses and the random numbers that a
 * run offers. The clock test drives time through SettableClock and starts several runs on one save
 * folder, so that what one run stores reaches the next. The service test turns tasks into routines
 * with Asker and steps the run once to let them finish.
 */
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Tests.Services;

public class ServiceTests
{
    [Fact]
    public void The_steady_clock_ignores_a_changed_device_clock_and_never_goes_back_between_runs()
    {
        var clock = new SettableClock();
        var setup = new RunSetup { Clock = clock, SaveFolder = new MemorySaveFolder() };
        var run = new Run(setup);
        var start = run.Clocks.Steady;

        (clock.Now, clock.Elapsed) = (clock.Now.AddDays(-3), TimeSpan.FromMinutes(5));
        // The device clock went back three days while five minutes elapsed; only the elapsed time
        // counts.
        Assert.Equal(start.AddMinutes(5), run.Clocks.Steady);

        run.Dispose();
        // The device clock is still behind, so the new run continues from the time kept in the
        // save folder.
        Assert.Equal(start.AddMinutes(5), new Run(setup).Clocks.Steady);

        clock.Now = clock.Now.AddDays(4);
        // Three days back and four forward leave the device clock one day past the start. That is
        // ahead of the stored time, so the new run takes it.
        Assert.Equal(start.AddDays(1), new Run(setup).Clocks.Steady);
    }

    [Fact]
    public async Task The_local_services_answer_in_a_later_frame_and_reach_nothing_outside()
    {
        using var run = new Run(new());
        var services = run.Services;
        using var request = new HttpRequestMessage(HttpMethod.Get, "https://example.com/");
        var asker = run.Scene.Create("Asker").Add(new Asker());
        var reply = services.Http.SendAsync(request, TimeSpan.FromSeconds(1));
        Task[] questions = [services.SignIn.SignInAsync(), services.Push.PrepareAsync(), reply];
        var waits = questions.Select(question => asker.Start(asker.Await(question))).ToList();
        // However soon the tasks complete, a routine waiting for one is not resumed before the
        // next step.
        Assert.All(waits, wait => Assert.True(wait.IsRunning));

        run.Step();

        Assert.All(waits, wait => Assert.False(wait.IsRunning));
        Assert.Equal("local-player", services.SignIn.Current?.Id);
        // No web server was asked, so there is no HTTP status and the reply carries 0.
        Assert.Equal(0, (await reply).Status);
    }

    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opened) =>
        Assert.Equal(opened, new VirtualDevice().OpenWebAddress(address));

    [Fact]
    public void Whole_numbers_exclude_the_upper_bound_and_follow_the_seed()
    {
        static int[] Rolls(long seed)
        {
            var random = new RandomSource(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => random.Range(-1, 3))];
        }

        // In 200 draws from Range(-1, 3) each of -1, 0, 1 and 2 turns up, and 3 does not.
        Assert.Equal([-1, 0, 1, 2], Rolls(1).Distinct().Order());
        Assert.Equal(Rolls(1), Rolls(1));
        Assert.NotEqual(Rolls(1), Rolls(2));
    }

    sealed class Asker : Component
    {
        public IEnumerator<Wait> Await(Task question)
        {
            yield return Wait.For(question);
        }
    }

    sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 10, 12, 0, 0, TimeSpan.Zero);
        public TimeSpan Elapsed { get; set; }
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        /// <summary>
        /// Makes a timestamp equal to TimeSpan ticks, so that Elapsed can be handed out unscaled.
        /// With the base class's frequency, five minutes could be read as another length of time.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
