using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Hero;

/// <summary>The numbers and habits that a fighter brings to a battle.</summary>
sealed record FighterSheet
{
    public required Team Team { get; init; }
    public required long MaxHP { get; init; }

    /// <summary>What the time of a swing is multiplied by; smaller is faster.</summary>
    public required float AttackFactor { get; init; }

    /// <summary>What the time of a step or a roll is multiplied by; smaller is faster.</summary>
    public required float MoveFactor { get; init; }

    public required SwordSkills Skills { get; init; }

    /// <summary>What the skills' cooldowns are multiplied by.</summary>
    public required float CoolTimeFactor { get; init; }

    /// <summary>The item whose likeness his skills throw.</summary>
    public required int Sword { get; init; }

    /// <summary>The colour of his swings and of the blades that his skills call.</summary>
    public required Colour Glow { get; init; }

    public required Colour Outline { get; init; }
    public int Wing { get; init; }

    /// <summary>The set that he wears complete.</summary>
    public UniqueSet Set { get; init; }

    /// <summary>His set and wings give back hit points every second.</summary>
    public bool Regenerates { get; init; }

    public SkillBook SkillBook { get; init; } = SkillBook.Standard;
    public bool CastsWhileRolling { get; init; }

    /// <summary>A roll covers its ground at the pace of his steps instead of that of his swings.</summary>
    public bool RollsAtMovePace { get; init; }
}
