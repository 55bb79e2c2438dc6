namespace Emberlorn.Tools.Tables;

/// <summary>How a monster fights, whatever it looks like; its hit points, attack and pause compare to a plain one's.</summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Push">How far a hit throws it back.</param>
/// <param name="Steady">Hits do not interrupt its attack.</param>
/// <param name="Unshakable">Hits never stagger it, but hurt double during its attack.</param>
sealed record Build(
    float Hp,
    float Atk,
    int Exp,
    int Gold,
    float Speed,
    float Pause,
    float Push,
    bool Steady = false,
    bool Unshakable = false
)
{
    public static Build Regular { get; } = new(Hp: 1, Atk: 1, Exp: 4, Gold: 1, Speed: 3.6f, Pause: 1, Push: 1);
    public static Build Quick { get; } =
        new(Hp: 0.75f, Atk: 0.85f, Exp: 3, Gold: 1, Speed: 5, Pause: 0.85f, Push: 1.3f);
    public static Build Ranged { get; } = new(Hp: 0.7f, Atk: 0.9f, Exp: 4, Gold: 1, Speed: 3, Pause: 1.3f, Push: 1.2f);
    public static Build Brute { get; } =
        new(Hp: 1.4f, Atk: 1.3f, Exp: 6, Gold: 2, Speed: 3, Pause: 1.25f, Push: 0.5f, Steady: true);
    public static Build Giant { get; } =
        new(Hp: 2, Atk: 1.5f, Exp: 8, Gold: 2, Speed: 2.4f, Pause: 1.4f, Push: 0.2f, Unshakable: true);
    public static Build MidBoss { get; } =
        new(Hp: 4.5f, Atk: 1.5f, Exp: 20, Gold: 6, Speed: 3.6f, Pause: 1.1f, Push: 0);
    public static Build Boss { get; } = new(Hp: 9, Atk: 2.1f, Exp: 40, Gold: 10, Speed: 3.8f, Pause: 1, Push: 0);
    public static Build Overlord { get; } = Boss with { Hp = 11, Atk = 2.3f, Exp = 60 };
    public static Build Dragon { get; } = Boss with { Hp = 12, Atk = 2.1f, Exp = 90, Speed = 4.5f };
}
