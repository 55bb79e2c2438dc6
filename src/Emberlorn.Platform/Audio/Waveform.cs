using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Audio;

/// <summary>Stereo sound: one sample for each ear in every frame, full scale at ±1.</summary>
public sealed class Waveform(int frames)
{
    public const int Rate = 44100;

    /// <summary>The size of a frame of 16-bit stereo PCM.</summary>
    public const int FrameBytes = 2 * sizeof(short);

    /// <summary>X is the left ear and Y the right.</summary>
    public Vector2[] Frames { get; } = new Vector2[frames];

    public float Peak => Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    public void WritePcm(Span<byte> bytes) => WritePcm(Frames, bytes);

    public static void WritePcm(ReadOnlySpan<Vector2> frames, Span<byte> bytes)
    {
        var samples = MemoryMarshal.Cast<byte, short>(bytes);
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = (short)(frames[i].X * short.MaxValue);
            samples[2 * i + 1] = (short)(frames[i].Y * short.MaxValue);
        }
    }

    internal void Amplify(float gain) => Amplify(Frames, gain);

    internal static void Amplify(Span<Vector2> frames, float gain)
    {
        foreach (ref var frame in frames)
            frame *= gain;
    }
}
