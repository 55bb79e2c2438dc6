namespace Emberlorn.Game.Combat;

/// <summary>What others must know of a hero to work out the hits he deals. A component of his avatar answers for it.</summary>
interface IFighter
{
    /// <summary>The damage factor of the skill he cast last.</summary>
    float PlayerSkill_AtkVal { get; }

    bool Skill_Perfect_Critical { get; }
    bool Skill_Instant_Death { get; }
    bool m_IsPowerUpSkill { get; }
    bool m_bAtkDebuff { get; }
    bool m_bAtkDebuff_Boss { get; }
    bool m_bStun { get; }

    /// <summary>Heals him by what his bats drank.</summary>
    void BloodySkill_HpUp(long amount);
}
