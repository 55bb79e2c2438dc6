namespace Emberlorn.Platform.Audio;

/// <summary>A finished effect as it is kept for the whole game: in 16 bits, and without the silence at its end.</summary>
public sealed class Recording
{
    /// <summary>66 decibels below full scale.</summary>
    const float Silence = 0.0005f;

    readonly (short Left, short Right)[] frames;

    public Recording(Waveform sound)
    {
        var last = Array.FindLastIndex(sound.Frames, frame => frame.Length() > Silence);
        frames = new (short, short)[last + 1];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = Vector2.Clamp(sound.Frames[i], -Vector2.One, Vector2.One) * short.MaxValue;
            frames[i] = ((short)MathF.Round(frame.X), (short)MathF.Round(frame.Y));
        }
    }

    /// <summary>Heard above the crowd, whatever else sounds.</summary>
    public bool IsLead { get; init; }

    internal int Length => frames.Length;

    internal Vector2 this[int frame] => new Vector2(frames[frame].Left, frames[frame].Right) / short.MaxValue;
}
