using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Bosses;

/// <summary>Chooses the attack of a band. With none, the boss goes on as it was.</summary>
delegate AttackStep[]? Pick(BossBehaviour boss);

/// <summary>The distances up to a limit that no nearer band holds.</summary>
sealed record Band(float Limit, bool IncludesLimit, Pick Pick)
{
    public bool Holds(float distance) => IncludesLimit ? distance <= Limit : distance < Limit;
}

/// <summary>When a boss turns to its target.</summary>
enum Turning
{
    /// <summary>Whenever it decides, so every attack starts the right way round.</summary>
    Always,

    /// <summary>Only while it is not attacking, so one can get behind it.</summary>
    AtRest,

    /// <summary>As <see cref="AtRest"/>, and as each attack ends.</summary>
    AtRestAndAfterAttacks,

    /// <summary>Only where its attacks say so.</summary>
    InAttacks,
}

/// <summary>All that tells one boss from another. An attack's steps end where its rest begins.</summary>
sealed record BossSheet
{
    /// <summary>The path, below the rig, of the bone where its hits show; without one, the middle of its body.</summary>
    public string? HitAnchor { get; init; }

    /// <summary>How far behind it, in rig units, the smoke of its death rises; in front if negative.</summary>
    public float SmokeBehind { get; init; }

    /// <summary>Nearest first. Beyond the last, it walks.</summary>
    public required Band[] Bands { get; init; }

    /// <summary>Whether it still sets off at exactly its chase range.</summary>
    public bool WalksAtChaseRange { get; init; } = true;

    public Turning Turning { get; init; }

    /// <summary>Whether it walks at all; one that does not is never drawn back onto the course.</summary>
    public bool Walks { get; init; } = true;

    /// <summary>It never staggers; instead a roar or a freeze ends its attack.</summary>
    public bool BreaksOff { get; init; }

    public required AttackStep[] AtkToPc1 { get; init; }
    public required AttackStep[] AtkToPc2 { get; init; }
    public AttackStep[]? AtkToPc3 { get; init; }
}
