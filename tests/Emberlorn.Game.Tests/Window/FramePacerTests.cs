/*
 * Drives a FramePacer with a fake clock, so that ten seconds of display turns or a stall of a
 * minute pass at once and without jitter.
 */
using Emberlorn.Window;
using Microsoft.Extensions.Time.Testing;

namespace Emberlorn.Game.Tests.Window;

public sealed class FramePacerTests
{
    readonly FakeTimeProvider clock = new();

    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_plays_sixty_frames_a_second_on_any_display(double hertz)
    {
        var pacer = new FramePacer(clock);
        var frames = 0;
        for (var turn = 0; turn < 10 * hertz; turn++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / hertz));
            frames += pacer.TakeDueFrames();
        }

        // At 59.94 Hz the loop makes 600 turns, which last 10.01 seconds; the range leaves room
        // for such a part turn and for rounding.
        Assert.InRange(frames, 600, 602);
    }

    [Fact]
    public void A_long_stall_is_not_made_good()
    {
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromMinutes(1));

        // A minute is worth 3600 frames, but one call hands out 4 and the rest are dropped, as the
        // 0 of the second call shows.
        Assert.Equal((4, 0), (pacer.TakeDueFrames(), pacer.TakeDueFrames()));
    }
}
