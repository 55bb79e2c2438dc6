using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Audio;

/// <summary>
/// Keeps every sample under a ceiling by turning the sound down just before a peak and back up slowly after it, so
/// that it never bends the wave itself. It hears a little ahead, and so delays what passes through by that much.
/// </summary>
public sealed class Limiter
{
    /// <summary>About 1.5 ms: long enough that the turn down is smooth, too short to be heard as late.</summary>
    public const int LookAhead = 64;

    const float ReleaseSeconds = 0.12f;

    readonly float ceiling;
    readonly float release = 1 - MathF.Exp(-1f / (ReleaseSeconds * Waveform.Rate));
    readonly Vector2[] delayed = new Vector2[LookAhead];
    readonly float[] needed = new float[LookAhead];
    readonly float[] held = new float[LookAhead];
    int place;
    float released = 1;
    float heldSum = LookAhead;

    public Limiter(float ceiling)
    {
        this.ceiling = ceiling;
        Array.Fill(needed, 1);
        Array.Fill(held, 1);
    }

    /// <summary>The gain last applied: 1 while nothing is being held down.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Passes the frames through in place, each one <see cref="LookAhead"/> frames late.</summary>
    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            needed[place] = peak > ceiling ? ceiling / peak : 1;

            // The least gain that any frame now within hearing needs, released slowly once it has passed ...
            var least = Least(needed);
            released = MathF.Min(least, released + (1 - released) * release);

            // ... and averaged over as many frames as are heard ahead, which turns the gain down smoothly yet fully
            // by the time the peak comes out.
            heldSum += released - held[place];
            held[place] = released;
            Gain = MathF.Min(heldSum / LookAhead, 1);

            (delayed[place], frame) = (frame, delayed[place] * Gain);
            place = (place + 1) % LookAhead;

            // A running sum drifts over hours of play; adding it up afresh once a round keeps it exact.
            if (place == 0)
                heldSum = held.Sum();
        }
    }

    /// <summary>The least of some gains, none of them above 1, taken a vector at a time.</summary>
    static float Least(float[] gains)
    {
        var lanes = Vector<float>.One;
        foreach (var some in MemoryMarshal.Cast<float, Vector<float>>(gains))
            lanes = Vector.Min(lanes, some);
        var least = 1f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            least = MathF.Min(least, lanes[lane]);
        for (var rest = gains.Length - gains.Length % Vector<float>.Count; rest < gains.Length; rest++)
            least = MathF.Min(least, gains[rest]);
        return least;
    }

    /// <summary>Limits a loop as it will be heard going round: its start follows its end.</summary>
    public static void Loop(Span<Vector2> frames, float ceiling)
    {
        if (frames.Length <= LookAhead)
            return;
        var limiter = new Limiter(ceiling);
        using (var end = new Scratch<Vector2>(Math.Min(frames.Length, Waveform.Rate)))
        {
            frames[^end.Span.Length..].CopyTo(end.Span);
            limiter.Process(end.Span);
        }

        // The first frames out belong to the end of the loop, and the last ones come out while its start is heard; the
        // wave is limited where it lies and moved back by as many frames, so a theme is never copied whole.
        Span<Vector2> start = stackalloc Vector2[LookAhead];
        frames[..LookAhead].CopyTo(start);
        limiter.Process(frames);
        limiter.Process(start);
        frames[LookAhead..].CopyTo(frames);
        start.CopyTo(frames[^LookAhead..]);
    }

    /// <summary>Limits a sound that is heard once, from silence to silence.</summary>
    public static Waveform Once(Waveform sound, float ceiling)
    {
        var limiter = new Limiter(ceiling);
        var frames = new Vector2[sound.Frames.Length + LookAhead];
        sound.Frames.CopyTo(frames);
        limiter.Process(frames);
        var limited = new Waveform(sound.Frames.Length);
        frames.AsSpan(LookAhead).CopyTo(limited.Frames);
        return limited;
    }
}
