namespace Emberlorn.Platform;

/// <summary>The simulation's time. Frames have a fixed length; game time is that length times the scale.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>Absorbs rounding, so that half a second is 30 frames and not 31.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>How fast game time runs, from the next frame on; 0 pauses it.</summary>
    public float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game seconds that this frame covers.</summary>
    public float Delta { get; private set; } = RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the run began, whatever the scale.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    public long Frame { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += (double)Scale / FramesPerSecond;
    }
}
