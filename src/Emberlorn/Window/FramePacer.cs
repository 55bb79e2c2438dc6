using Emberlorn.Platform;

namespace Emberlorn.Window;

/// <summary>Keeps the game's fixed frames in step with the wall clock, whatever the display's rate.</summary>
sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the lost time is given up, and the game does not race to make it good.</summary>
    const int MostFramesAtOnce = 4;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / GameTime.FramesPerSecond;

    readonly long start = clock.GetTimestamp();
    TimeSpan due;

    /// <summary>How long until the next frame; not above zero when it is due.</summary>
    public TimeSpan Remaining => due - clock.GetElapsedTime(start);

    /// <summary>How many frames to play now.</summary>
    public int TakeDueFrames()
    {
        var late = -Remaining;
        if (late < TimeSpan.Zero)
            return 0;

        var frames = 1 + (int)(late / FrameLength);
        due += frames * FrameLength;
        return Math.Min(frames, MostFramesAtOnce);
    }
}
