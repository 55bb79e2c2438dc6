using Emberlorn.Platform;

namespace Emberlorn.Game.Hero;

/// <summary>The line that announces a curse or a blessing: its text's key, and the colour of its band.</summary>
sealed record Notice(string Key, Colour Band)
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);
    static readonly Colour Magenta = new(1, 0, 1);

    public static Notice DefenceDown { get; } = new("HitDamageDebuff", Green);
    public static Notice AttackDown { get; } = new("AttackDamageDebuff", Magenta);
    public static Notice Stun { get; } = new("DisableDebuff", Red);
    public static Notice PowerUp { get; } = new("Skill_PowerUp", Red);
    public static Notice PowerAndSpeedUp { get; } = new("Skill_Power_SPEED_Up", Magenta);
    public static Notice PerfectCritical { get; } = new("Skill_Perfect_Critical", Red);
    public static Notice InstantDeath { get; } = new("Skill_Instant_Death", Green);

    /// <summary>A curse's line as it reads for whoever laid it; a boss's are worse.</summary>
    public Notice From(bool boss) => boss ? this with { Key = Key + "_Boss" } : this;
}
