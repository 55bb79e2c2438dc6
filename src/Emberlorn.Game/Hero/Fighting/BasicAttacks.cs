namespace Emberlorn.Game.Hero;

/// <summary>What the attack button does. This much is the same for every weapon: when a press counts.</summary>
abstract class BasicAttacks(Fighter fighter) : FighterPart(fighter)
{
    /// <summary>The seconds after a swing in which a press goes on with the chain, and those of a reload.</summary>
    protected const float Atkdelay_Time = 0.4f;

    const float PressLock = 0.12f;

    double lockedUntil;

    /// <summary>A swing is running or queued, so he neither walks nor turns.</summary>
    public virtual bool HoldsStill => false;

    public virtual bool IsSwinging => false;

    public void Press()
    {
        if (Time.Now < lockedUntil)
            return;
        lockedUntil = Time.Now + PressLock;
        if (Fighter.Battle.m_BattleStart && !(Fighter.IsHelpless || Fighter.Footwork.IsRolling || Fighter.IsSkillAll))
            Attack();
    }

    /// <summary>Ends the running swing and forgets the queued ones.</summary>
    public virtual void EndSwings() { }

    /// <summary>Goes on with what was queued during the finisher.</summary>
    public virtual void Resume() => Fighter.AnimIdle();

    /// <summary>Leaves the weapon as it is before a battle.</summary>
    public abstract void Disarm();

    protected abstract void Attack();
}
