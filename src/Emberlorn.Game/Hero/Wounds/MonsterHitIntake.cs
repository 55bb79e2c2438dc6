using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The hits of monsters and bosses on the hero. A hit keeps off all others for a moment, except a boss's.</summary>
/// <param name="gameMgr">Hears of his rage and his death.</param>
sealed class MonsterHitIntake(Fighter fighter, Guard guard, SceneObject gameMgr) : HitIntake(fighter, guard)
{
    const float LockSeconds = 0.26f;
    const float RedSeconds = 0.25f;

    /// <summary>In the tutorial he drinks by himself when less than this is left.</summary>
    const float TutorialLowShare = 0.45f;

    readonly ICourse course = gameMgr.Get<ICourse>();

    /// <summary>The hit being taken is a boss's, or was dodged: not even a boss gets through.</summary>
    bool keepsOffBosses;

    MonStatusCalculateMgr Monsters => Run.Get<MonStatusCalculateMgr>();

    protected override void OnContact(Volume other)
    {
        if (Fighter.IsInvulnerable || keepsOffBosses || course.m_BossClear)
            return;
        if (!HitName.TryMonsterIndex(other.Object.Name, out var monster))
            return;
        var boss = monster > DataMgr.Boss_MinIndex;
        if (m_Hit && !boss)
            return;

        (m_Hit, keepsOffBosses) = (true, boss);
        var tag = other.Object.Tag;
        var curses = tag is HitTag.DefenceDown or HitTag.AttackDown or HitTag.Stun;
        if (curses)
            CCDamageSet(monster, boss, tag);
        else
            SetDamage(monster, boss, isPowerAttack: tag == HitTag.Power);

        if (State.Succumbs())
            gameMgr.Send(BattleMessage.PcDie);
        else
            Start(Recover(endsCombo: curses));
    }

    void SetDamage(int monster, bool boss, bool isPowerAttack)
    {
        if (DodgeCheck())
        {
            keepsOffBosses = true;
            FeedRage(0);
            ShowDodge();
            return;
        }

        PcRed(Blood, RedSeconds);
        Fighter.Finisher.ResetCount();
        var (damage, critical) = MobDamageCalcu(monster);
        if (isPowerAttack)
            damage = (MonsterTableMgr.GetMonInfo(monster).BossPowerAtk * damage).RoundedToLong();
        damage = Guard.AfterTreasures(damage, boss);
        if (Fighter.IsBerserk)
            damage = damage.Times(Guard.m_Berserker_On_DamageRate);
        FeedRage(damage);
        Wound(damage, critical);
        if (TutorialDataMgr.m_bTutorial && State.Share < TutorialLowShare)
            State.Hp_PotionUp();
    }

    /// <summary>A hit with a curse cannot be dodged, and rage neither softens it nor feeds on it.</summary>
    void CCDamageSet(int monster, bool boss, string tag)
    {
        var status = Fighter.Status;
        if (tag == HitTag.Stun)
        {
            status.Stun(boss ? 3 : 2);
            Fighter.Stage?.ShowCCLabel(Notice.Stun.From(boss));
        }
        else
        {
            status.Inflict(tag == HitTag.DefenceDown ? status.DefenceDown : status.AttackDown, boss);
        }

        var (damage, critical) = MobDamageCalcu(monster);
        Wound(Guard.AfterTreasures(damage, boss), critical);
    }

    (long Damage, bool Critical) MobDamageCalcu(int monster)
    {
        var attack = Monsters.GetMonsterATK(monster);
        if (TutorialDataMgr.m_bTutorial)
            return (attack, false);
        var critical = Rolls((Monsters.GetMonsterCrit(monster) * 1000).RoundedToInt());
        return (Guard.MobDamageCalcu(attack, critical, Fighter.Status.Vulnerability), critical);
    }

    void FeedRage(long damage)
    {
        if (!TutorialDataMgr.m_bTutorial)
            gameMgr.Send(HeroMessage.Add_Anger, damage);
    }

    IEnumerator<Wait> Recover(bool endsCombo)
    {
        yield return Seconds(LockSeconds);
        m_Hit = keepsOffBosses = false;
        if (endsCombo)
            Fighter.Finisher.ResetCount();
    }
}
