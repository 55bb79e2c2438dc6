namespace Emberlorn.Game.Items;

/// <summary>What a wing gives the hero's companions.</summary>
/// <param name="Hp">Extra hit points, as a fraction.</param>
/// <param name="Atk">Extra attack, as a fraction.</param>
/// <param name="KeepTime">Seconds added to a companion's stay.</param>
/// <param name="Special">The fixed bonus, in percent, of a wing that has a <see cref="WingSpecial"/>.</param>
readonly record struct WingBonus(float Hp, float Atk, float KeepTime, float Special)
{
    public const float ShareMin = 0.1f;
    public const float ShareMax = 0.5f;
    public const float KeepTimeMin = 1;
    public const float KeepTimeMax = 5;

    public static WingSpecial SpecialOf(int wing) =>
        Enum.IsDefined((WingSpecial)wing) ? (WingSpecial)wing : WingSpecial.None;
}

/// <summary>The fourth companion bonus, numbered by the wing that has it.</summary>
enum WingSpecial
{
    None,
    CriRate = 202,
    AtkSpeed,
    KillRate,
    Freeze,
}
