using Emberlorn.Game.Combat;
using Emberlorn.Game.Monsters;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>The words that only bosses' sheets need.</summary>
static class BossSteps
{
    public const string NoMagic = "none";

    public static Pick AtkToPc1 => boss => boss.Sheet.AtkToPc1;
    public static Pick AtkToPc2 => boss => boss.Sheet.AtkToPc2;
    public static Pick AtkToPc3 => boss => boss.Sheet.AtkToPc3;
    public static Pick Nothing => _ => null;

    public static AttackStep PlainHit => Tag(HitTag.Plain);
    public static AttackStep PowerHit => Tag(HitTag.Power);

    /// <summary>Puts the row's first magic on the weapon. A row without one leaves the weapon as it is.</summary>
    public static AttackStep Magic1 => Enchant(boss => boss.Row.MagicSkill1);

    public static AttackStep Magic2 => Enchant(boss => boss.Row.MagicSkill2);

    public static AttackStep ZoomOut => Do(boss => boss.Tell(BattleMessage.BossAtk_ZoomOut));

    public static Band Below(float limit, Pick pick) => new(limit, IncludesLimit: false, pick);

    public static Band UpTo(float limit, Pick pick) => new(limit, IncludesLimit: true, pick);

    public static Pick Either(Func<EnemyInfo, bool> test, Pick then, Pick otherwise) =>
        boss => (test(boss) ? then : otherwise)(boss);

    /// <summary>A roll from 1 to 1000 is below the threshold.</summary>
    public static Func<EnemyInfo, bool> RollsBelow(int threshold) => boss => boss.Run.Random.RanResult() < threshold;

    /// <summary>A roll from 1 to 9 is at most that.</summary>
    public static Func<EnemyInfo, bool> InNine(int chances) => boss => boss.Run.Random.Range(1, 10) <= chances;

    public static AttackStep Shout(float after = 0) => Sound("Bull_Shout", after);

    public static AttackStep Slash(float after = 0) => Sound("Bull_Slash", after);

    public static AttackStep Quake(float after) => Sound("GroundDown", after);

    /// <summary>Makes this attack's rest so long, in place of the table's.</summary>
    public static AttackStep Rest(float seconds) => Do(boss => ((BossBehaviour)boss).RestSeconds = seconds);

    /// <summary>So far towards the target, but not off the course.</summary>
    public static Spot Charge(float distance) =>
        boss =>
            boss.TargetSide < 0
                ? Math.Max(boss.Object.LocalX - distance, ICourse.FixedStartPoint)
                : Math.Min(boss.Object.LocalX + distance, boss.Course.m_EndPoint);

    static AttackStep Enchant(Func<EnemyInfo, string> magic) =>
        If(boss => magic(boss) != NoMagic, [Do(boss => boss.AttackTag = magic(boss))]);
}
