namespace Emberlorn.Platform.Audio;

/// <summary>
/// Turns a crowd of sounds down to the loudness of a few, slowly enough that no one hit is heard to pull the rest
/// down, so that a brawl of twenty fighters is no louder than a duel and still lets the music through.
/// </summary>
public sealed class Leveler(double loudness)
{
    /// <summary>About as long as one hears a sound's loudness over, as the meters' momentary window.</summary>
    const float HearingSeconds = 0.4f;

    const float DownSeconds = 0.25f;
    const float UpSeconds = 1.5f;

    // Of stereo sound whose two ears carry this mean square, a meter reads about this many LUFS more.
    const double LoudnessOfPower = -0.691 + 3.0103;

    readonly float most = (float)Math.Pow(10, (loudness - LoudnessOfPower) / 10);
    readonly float hearing = Rate(HearingSeconds);
    readonly float down = Rate(DownSeconds);
    readonly float up = Rate(UpSeconds);
    float heard;

    /// <summary>The gain now applied: 1 while the sound is no louder than the few.</summary>
    public float Gain { get; private set; } = 1;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            heard += (frame.LengthSquared() / 2 - heard) * hearing;
            var wanted = heard > most ? MathF.Sqrt(most / heard) : 1;
            Gain += (wanted - Gain) * (wanted < Gain ? down : up);
            frame *= Gain;
        }
    }

    static float Rate(float seconds) => 1 - MathF.Exp(-1f / (seconds * Waveform.Rate));
}
