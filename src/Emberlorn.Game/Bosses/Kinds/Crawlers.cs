/*
 * Defines four bosses almost wholly as data: a sheet pairs distance bands, nearest first, with
 * step lists, and the base class does the choosing. Below leaves its limit out and UpTo takes it
 * in, so the kind of band settles who owns a boundary. The one extra method, AtkMove, runs apart
 * from the step lists.
 */
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>A glacier worm that strikes, or spews its venom.</summary>
sealed class BossIceWorm : RangeBandBoss
{
    /// <summary>
    /// At exactly 7 the worm still strikes; past that, up to and including 11, it uses Magic1.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body4/Body3",
            SmokeBehind = -44,
            Bands = [UpTo(7, AtkToPc1), UpTo(11, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Shout(), Hold(1.2f)],
            AtkToPc2 = [Magic1, Anim("IsAtk2"), Shout(), Hold(2.1f)],
        };
}

/// <summary>The scarabs' king, who charges horn first.</summary>
sealed class BossMadBugKingMgr : SpacingAwareBoss
{
    /// <summary>
    /// The attack numbers run against distance: AtkToPc2 serves under 4, AtkToPc1 from 4 to under
    /// 10.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body/Head1",
            SmokeBehind = -60,
            Bands = [Below(4, AtkToPc2), Below(10, AtkToPc1)],
            Turning = Turning.AtRestAndAfterAttacks,
            AtkToPc1 = [Anim("IsAtk1"), Hold(2.66f)],
            AtkToPc2 = [Anim("IsAtk2"), Hold(1.5f)],
        };

    /// <summary>
    /// The condition is tested when the step runs, so a king disabled by then neither turns nor
    /// charges. Face comes first, so he is turned before he moves.
    /// </summary>
    public void AtkMove() => Act(If(_ => !m_Disable, [Face, Move(Toward(10), 1.2f)]));
}

/// <summary>A great spider that stabs and bites.</summary>
sealed class BossSpiderMgr : SpacingAwareBoss
{
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "body1/body2",
            Bands = [Below(3, AtkToPc2), Below(5, AtkToPc1)],
            AtkToPc1 = [Anim("IsAtk1"), Sound("KingSpider_Atk"), Hold(1.5f)],
            AtkToPc2 = [Anim("IsAtk2"), Sound("KingSpider_Atk"), Hold(1.5f)],
        };
}

/// <summary>The spiders' queen, whose web spares a hero who is stunned already.</summary>
sealed class BossSpiderQueenMgr : SpacingAwareBoss
{
    /// <summary>
    /// The plain hit needs both a stunned hero and a row whose MagicSkill1 is not NoMagic; every
    /// other case, a stunned hero and NoMagic included, takes the Magic1 branch.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "body1/body2",
            Bands = [Below(4, AtkToPc2), Below(6, AtkToPc1), Below(9, AtkToPc3)],
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Sound("KingSpider_Atk"), Hold(1.5f)],
            AtkToPc2 = [PowerHit, Anim("IsAtk2"), Sound("KingSpider_Atk"), Hold(1.5f)],
            AtkToPc3 =
            [
                If(boss => boss.Hero.m_bStun && boss.Row.MagicSkill1 != NoMagic, [PlainHit], [Magic1]),
                Anim("IsAtk3"),
                Sound("KingSpider_Atk"),
                Hold(1.5f),
            ],
        };
}
