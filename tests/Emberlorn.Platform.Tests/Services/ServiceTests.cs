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
        Assert.Equal(start.AddMinutes(5), run.Clocks.Steady);

        run.Dispose();
        Assert.Equal(start.AddMinutes(5), new Run(setup).Clocks.Steady);

        clock.Now = clock.Now.AddDays(4);
        Assert.Equal(start.AddDays(1), new Run(setup).Clocks.Steady);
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

        Assert.Equal([-1, 0, 1, 2], Rolls(1).Distinct().Order());
        Assert.Equal(Rolls(1), Rolls(1));
        Assert.NotEqual(Rolls(1), Rolls(2));
    }

    sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 10, 12, 0, 0, TimeSpan.Zero);
        public TimeSpan Elapsed { get; set; }
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
