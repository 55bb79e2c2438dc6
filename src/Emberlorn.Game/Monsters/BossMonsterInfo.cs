/*
 * Decides how a boss answers a hit once OnContact has set m_Hit and taken the damage from HP.
 * HitReaction picks death, a short lock, or a longer routine for a skill, freeze or roar; each
 * branch that the boss survives must clear m_Hit, or no further hit lands. Die starts GoDie, which
 * pays where pay is due and then reports either one cleared monster or BossClear.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Monsters;

/// <summary>
/// How a boss takes hits and dies. Hits never move it or end its attack. Below the stage bosses' indexes it is a
/// mid-boss, which counts as one monster of its sector.
/// </summary>
abstract class BossMonsterInfo : EnemyInfo
{
    const float SkillStunSeconds = 2;

    /// <summary>A skill has shaken it, and it decides nothing.</summary>
    protected bool m_SkillHit { get; private set; }

    protected sealed override bool IsBoss => true;
    protected override string IceTemplate => "Frozen_Obj/Frozen_Size2";

    bool m_IsNormalBoss => m_MonIndex < DataMgr.Boss_MinIndex;

    public override void Init()
    {
        base.Init();
        m_SkillHit = false;
    }

    protected override void HitReaction(string name, DamagedType type)
    {
        if (HP <= 0)
        {
            Die();
            return;
        }

        // Stays set until Reel clears it, so a plain hit taken meanwhile goes past the light
        // branch and starts another Reel.
        m_SkillHit |= name == HitName.Skill;
        if (name is not (HitName.Frozen or HitName.Roaring) && !m_SkillHit)
        {
            RecoverFromLightHit(name);
            return;
        }

        Flinch(disabled: name is HitName.Frozen or HitName.Roaring);
        Start(
            name switch
            {
                HitName.Frozen => Disable_Blizzard_Frozen(),
                HitName.Roaring => Roaring_Disable_Skill(),
                _ => Reel(),
            },
            name: null
        );
    }

    /// <summary>Answers a skill, a roar or a freeze: it staggers, unless the clip of an attack is playing.</summary>
    protected virtual void Flinch(bool disabled)
    {
        // Leaves an attack's flag raised, so its clip plays on; the routine that HitReaction
        // starts next runs either way.
        if (Flag is not (Pose.Idle or Pose.Walk or Pose.None))
            return;
        AnimSet(Pose.None);
        Figure.Animator.Play(Pose.StaggerState);
    }

    protected sealed override IEnumerator<Wait> BeRed()
    {
        Figure.Tint(Colour.White);
        yield return Wait.Seconds(0.1f);
        // Disable_Blizzard_Frozen sets no frost colour itself; a freezing hit gets it here, after
        // the flash.
        Figure.Tint(Is_Blizzard_Frozen ? EnemyFigure.Frost : Colour.Black);
    }

    public sealed override void AnimSet(string flag)
    {
        base.AnimSet(flag);
        // The base call passes a speed of 1 or the walk speed, which would set a frozen boss
        // moving again.
        if (Is_Blizzard_Frozen)
            Figure.Animator.Speed = 0;
    }

    protected override void Die()
    {
        // Comes first because it stops every routine, which would end GoDie and LetNumbersFade
        // too.
        base.Die();
        Object.CancelTweens();
        Start(GoDie());
        Start(LetNumbersFade());
    }

    IEnumerator<Wait> Reel()
    {
        yield return Wait.Seconds(DataMgr.SkillHit_Delay);
        // Hits land again from here, while m_SkillHit lasts SkillStunSeconds longer.
        m_Hit = false;
        yield return Wait.Seconds(SkillStunSeconds);
        m_SkillHit = false;
    }

    IEnumerator<Wait> Disable_Blizzard_Frozen()
    {
        (Is_Blizzard_Frozen, Figure.Animator.Speed) = (true, 0);
        Arm(false);
        yield return Wait.Seconds(DataMgr.NormalAtk_Delay);
        (m_Hit, Figure.Iced) = (false, true);
        yield return Wait.Seconds(DataMgr.FronzenDurarion);
        (Is_Blizzard_Frozen, Figure.Iced, Figure.Animator.Speed) = (false, false, 1);
        Arm(true);
        Figure.Tint(Colour.Black);
    }

    IEnumerator<Wait> GoDie()
    {
        Sound.Play("Boss_Intro");
        var unpaid = TutorialDataMgr.m_bTutorial || DataMgr.IS_TOWER || DataMgr.IS_DAILY_RAID;
        if (!unpaid)
            Run.Get<Spoils>().Pay(this, Battle!, drops: !DataMgr.IS_SANCTUARY);

        // An unpaid battle counts even a stage boss as one cleared monster; only a paid one sends
        // BossClear.
        if (unpaid || m_IsNormalBoss)
        {
            yield return Wait.Seconds(unpaid ? 3 : 2);
            yield return Wait.For(Start(Figure.Blink(4, 0.12f)));
            Tell(BattleMessage.AddClearMob, new KillReport(Object, 0.1f));
        }
        else
        {
            Course.m_BossClear = true;
            yield return Wait.Seconds(0.2f);
            Tell(BattleMessage.BossClear);
        }
    }

    IEnumerator<Wait> LetNumbersFade()
    {
        yield return Wait.Seconds(1);
        Wounds.HideNumbers();
    }
}
