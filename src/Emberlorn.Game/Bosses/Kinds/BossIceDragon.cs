/*
 * Runs a dragon that does nothing until its target first comes nearer than 20 units. From then on
 * Decide starts the flight when it is off course, lets the bands choose under 20 units and walks
 * otherwise. The near band and its two attacks share m_Atk01_Count, which makes the flight
 * likelier after each close attack.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>The ice dragon sleeps until someone comes near. It breathes frost, spits venom, and flies across the screen.</summary>
sealed class BossIceDragon : Dragon
{
    const float WakeDistance = 20;

    bool m_Ready;
    int m_Atk01_Count;

    /// <summary>
    /// Range(0, 4) gives 0 to 3, so at a count of 0, 1, 2 or 3 the close AtkToPc3 wins 3, 2, 1 or 0
    /// times in 4, and the flight then resets the count. The sheet is built here because its
    /// lambdas read instance members, which a property initialiser cannot do.
    /// </summary>
    public BossIceDragon() =>
        Sheet = new()
        {
            HitAnchor = "Hip/Neck2",
            Bands =
            [
                Below(6, Either(_ => m_Atk01_Count < Run.Random.Range(0, 4), AtkToPc3, AtkToPc2)),
                Below(WakeDistance, AtkToPc1),
            ],
            Turning = Turning.InAttacks,
            BreaksOff = true,
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Face, Shout(), Hold(3.4f)],
            AtkToPc2 =
            [
                Do(_ => m_Atk01_Count = 0),
                Anim("IsAtk2"),
                Hold(2),
                PowerHit,
                Face,
                ZoomOut,
                Move(_ => CameraX - 45 * TargetSide, 3, Ease.QuadOut),
                Hold(3),
                Shout(),
                Move(_ => CameraX + 20 * TargetSide, 4.5f, Ease.QuadOut),
                Hold(4),
                Rest(0),
            ],
            AtkToPc3 =
            [
                Do(_ => m_Atk01_Count++),
                Tag(HitTag.DefenceDown),
                Anim("IsAtk3"),
                Hold(0.8f),
                Shout(),
                Hold(0.7f),
            ],
        };

    public override BossSheet Sheet { get; }

    /// <summary>
    /// Read afresh at each use, so each leg is aimed from the camera's present place: at 100, with
    /// the target to the right, the legs end at 55 and 120.
    /// </summary>
    float CameraX => Scene.Get(BattleView.MainCamera).LocalX;

    protected override void Decide()
    {
        m_Ready |= Distance < WakeDistance;
        if (!m_Ready)
            return;
        if (IsOffCourse)
            Attack(Sheet.AtkToPc2);
        else if (Distance < WakeDistance)
            base.Decide();
        else
            Walk();
    }
}
