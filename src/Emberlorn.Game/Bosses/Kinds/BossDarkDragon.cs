using Emberlorn.Game.Combat;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>
/// The dark dragon bites up to four times, then hovers out of reach and sweeps in breathing fire. In the tutorial he
/// cannot be killed, and that sweep is the end of the hero.
/// </summary>
sealed class BossDarkDragon : Dragon
{
    const int MostBites = 4;
    const float HoverDistance = 20;
    const float HoverDepth = 0.24f;

    int m_Atk01_Count;

    /// <summary>While he hovers: where, measured from his target.</summary>
    float? hoverOffset;

    public BossDarkDragon() =>
        Sheet = new()
        {
            HitAnchor = "Hip/spine/Body01",
            Bands = [Below(10, Either(_ => m_Atk01_Count < MostBites, AtkToPc1, AtkToPc2)), Below(14, AtkToPc2)],
            Turning = Turning.InAttacks,
            BreaksOff = true,
            AtkToPc1 = [Do(_ => m_Atk01_Count++), PlainHit, Anim("IsAtk1"), Shout(), Hold(1.6f)],
            AtkToPc2 =
            [
                Do(_ => m_Atk01_Count = 0),
                Anim("IsAtk2"),
                Hold(2),
                PowerHit,
                Face,
                ZoomOut,
                Do(_ => hoverOffset = -TargetSide * HoverDistance),
                Hold(2.8f),
                Do(_ => EndHover()),
                Shout(),
                Face,
                Move(_ => Landing, 3, Ease.QuadOut),
                Hold(3.8f),
            ],
        };

    public override BossSheet Sheet { get; }

    /// <summary>Just short of the target; from a hover beyond the course's end, well inside it.</summary>
    float Landing =>
        TargetPosX
        - 2 * TargetSide
        + (
            PosX > Course.m_EndPoint ? -8
            : IsOffCourse ? 8
            : 0
        );

    protected override void OnFrame()
    {
        // Unlike other bosses he watches his target all through an attack.
        if (Battle is null || m_Die || !Update_Target())
            return;
        if (hoverOffset is { } offset)
            Object.LocalPosition = new(TargetPosX + offset, 0, HoverDepth);
        base.OnFrame();
    }

    protected override void Decide()
    {
        if (TargetPosX > PosX - 2 || Distance is > 20 and < 25)
            Attack(Sheet.AtkToPc2);
        else
            base.Decide();
    }

    protected override void HitReaction(string name, DamagedType type)
    {
        if (HP <= 0 && TutorialDataMgr.m_bTutorial)
            HP = MaxHP;
        base.HitReaction(name, type);
    }

    protected override void BreakOff()
    {
        base.BreakOff();
        hoverOffset = null;
    }

    void EndHover()
    {
        hoverOffset = null;
        if (!TutorialDataMgr.m_bTutorial || TutorialDataMgr.m_BossAtk_Start)
            return;
        TutorialDataMgr.m_BossAtk_Start = true;
        Scene
            .Find("Button_Controll/Button_Group/Btn_Potion_HP/Light")
            ?.Get<Renderer>().Tint = new Colour(0.5f, 0.5f, 0.5f);
    }
}
