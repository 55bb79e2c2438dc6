using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>Reads the attack volumes that touch a fighter. This much is the same whoever swings them.</summary>
abstract class HitIntake(Fighter fighter, Guard guard) : FighterPart(fighter)
{
    protected static readonly Colour Blood = new(1, 0, 0);

    protected Guard Guard => guard;
    protected Pc_State State => Fighter.m_Pc_State;

    /// <summary>A hit is being taken, which keeps off further hits.</summary>
    protected bool m_Hit { get; set; }

    /// <summary>Whether a roll falls under a chance in thousandths.</summary>
    protected bool Rolls(int chance) => Run.Random.RanResult() < chance;

    protected bool DodgeCheck() => Rolls(guard.DodgeChance) && !Fighter.m_bStun && !Fighter.Status.Is_Blizzard_Frozen;

    protected void PcRed(Colour colour, float seconds)
    {
        Fighter.ShowFX(Flash.Hit);
        Figure.TintBody(colour);
        Start(PcBlack(seconds));
    }

    protected void Wound(long damage, bool critical)
    {
        State.ShowHitobj(damage, critical ? BattleTextMgr.State.cri : BattleTextMgr.State.nor);
        State.Lose(damage);
    }

    protected void ShowDodge() => State.ShowHitobj(0, BattleTextMgr.State.dodge);

    IEnumerator<Wait> PcBlack(float after)
    {
        yield return Seconds(after);
        Figure.PcBlack();
    }
}
