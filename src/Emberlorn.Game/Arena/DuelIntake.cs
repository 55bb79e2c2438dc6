using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Arena;

/// <summary>The other fighter in the arena, and what he hits with.</summary>
/// <param name="Attack">His attack before the arena's factor.</param>
/// <param name="CriticalChance">In thousandths.</param>
/// <param name="SkillTreasure">The level of his treasure that strengthens skills.</param>
sealed record Rival(Fighter Fighter, long Attack, int CriticalChance, float CriticalFactor, int SkillTreasure)
{
    public long Blow => (DataMgr.PvP_AtkValue * Attack).RoundedToLong();
    public float SkillFactor => Fighter.PlayerSkill_AtkVal + 0.1f * SkillTreasure;
}

/// <summary>
/// The hits of one hero on another, for either side. They are told by their names; finishers, arrows, pets and
/// companions do nothing here.
/// </summary>
/// <param name="flash">The colour that a hit turns his body.</param>
/// <param name="fallen">Called once, when he has no hit points left.</param>
sealed class DuelIntake(Fighter fighter, Guard guard, Rival rival, Colour flash, Action fallen)
    : HitIntake(fighter, guard with { DodgeChance = (guard.DodgeChance * DodgeShare).RoundedToInt() })
{
    const float DodgeShare = 0.66f;
    const float DodgeSeconds = 0.2f;
    const float FlashSeconds = 0.15f;
    const float LockSeconds = 0.25f;
    const float RoarSeconds = 2.5f;
    const float DrainShare = 0.01f;

    bool CanFreeze => rival.Fighter.Sheet.Set == UniqueSet.Blizzard && !Fighter.Status.Is_Blizzard_Frozen;

    protected override void OnContact(Volume other)
    {
        var name = other.Object.Name;
        var isSwing = name is HitName.Atk or HitName.AtkX2;
        if (
            m_Hit
            || Fighter.IsInvulnerable
            || !(isSwing || name is HitName.Skill or HitName.Roaring || HitName.IsBat(name))
        )
            return;

        var freezes = isSwing && CanFreeze && Rolls(DataMgr.FrozenProb_PVP);
        if (!freezes && DodgeCheck())
        {
            ShowDodge();
            Start(Lock(DodgeSeconds));
            return;
        }

        PcRed(flash, FlashSeconds);
        Start(Lock(LockSeconds));
        SetDamagePvP(Weigh(name));
        if (State.Succumbs())
            fallen();
        else if (freezes)
            Fighter.Status.Freeze(DataMgr.FronzenDurarion);
        else if (name == HitName.Skill)
            Fighter.Footwork.Knock_Back();
        else if (name == HitName.Roaring && !Fighter.m_bStun)
            Fighter.Status.Stun(RoarSeconds);
        if (HitName.IsBat(name))
            rival.Fighter.BloodySkill_HpUp(rival.Blow.Times(DrainShare));
    }

    long Weigh(string name) =>
        name switch
        {
            HitName.AtkX2 => 2 * rival.Blow,
            HitName.Skill => rival.Blow.Times(rival.SkillFactor),
            HitName.Roaring when !Fighter.m_bStun => rival.Blow.Times(rival.SkillFactor),
            _ => rival.Blow,
        };

    void SetDamagePvP(long blow)
    {
        var critical = rival.Fighter.Skill_Perfect_Critical || Rolls(rival.CriticalChance);
        var damage = Guard.AfterTreasures(Guard.DuelDamage(blow, critical ? rival.CriticalFactor : null));
        Wound(Fighter.m_BerserkerFullset ? damage.Times(Guard.m_Berserker_On_DamageRate) : damage, critical);
    }

    IEnumerator<Wait> Lock(float seconds)
    {
        m_Hit = true;
        yield return Seconds(seconds);
        m_Hit = false;
    }
}
