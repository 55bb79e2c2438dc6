namespace Emberlorn.Game.Backdrops;

/// <summary>What drifts through the air. Speeds are world units a second.</summary>
/// <param name="Wander">How far a mote strays from its straight path.</param>
/// <param name="Glows">Whether motes shine and flicker in the glow colour, or are lit by the sky.</param>
/// <param name="Streak">How many times longer than wide a mote is.</param>
sealed record Weather(int Count, Vector2 Velocity, float Size, float Wander, bool Glows, float Streak = 1)
{
    public static Weather Fireflies { get; } = new(44, new(0.12f, 0.1f), 0.2f, 0.7f, Glows: true);
    public static Weather Embers { get; } = new(70, new(-0.5f, 0.9f), 0.17f, 0.35f, Glows: true, Streak: 1.4f);
    public static Weather Spirits { get; } = new(30, new(0, 0.35f), 0.27f, 0.5f, Glows: true);
    public static Weather Petals { get; } = new(54, new(-0.7f, -0.45f), 0.14f, 0.5f, Glows: true, Streak: 1.7f);
    public static Weather Dust { get; } = new(60, new(-0.3f, 0.05f), 0.1f, 0.4f, Glows: false);
    public static Weather Sand { get; } = new(70, new(-5, -0.2f), 0.06f, 0.25f, Glows: false, Streak: 7);
    public static Weather Snow { get; } = new(170, new(-0.8f, -1.2f), 0.14f, 0.3f, Glows: false);
    public static Weather Rain { get; } = new(130, new(-4.5f, -13), 0.04f, 0, Glows: false, Streak: 16);
}
