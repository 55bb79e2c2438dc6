namespace Emberlorn.Game.Combat;

/// <summary>A throw from one point to another over an apex, with whatever gravity makes it peak on time.</summary>
readonly struct FlightArc
{
    readonly Vector2 start;
    readonly Vector2 velocity;
    readonly float gravity;

    /// <param name="apex">The height of its top, above both ends.</param>
    public FlightArc(Vector2 start, Vector2 end, float apex, float secondsToApex)
    {
        this.start = start;
        var rise = Math.Max(apex - start.Y, 0.001f);
        gravity = 2 * rise / (secondsToApex * secondsToApex);
        Seconds = secondsToApex + MathF.Sqrt(2 * Math.Max(start.Y + rise - end.Y, 0) / gravity);
        velocity = new((end.X - start.X) / Seconds, gravity * secondsToApex);
    }

    /// <summary>How long it takes to reach the end.</summary>
    public float Seconds { get; }

    public Vector2 At(float seconds) => start + velocity * seconds - new Vector2(0, gravity * seconds * seconds / 2);
}
