namespace Emberlorn.Game.Hero;

/// <summary>How fast a fighter is just now. The values multiply times, so smaller is faster.</summary>
sealed class Pace(float attackFactor, float moveFactor)
{
    const float DecisionShare = 0.3f;
    const float RageShare = 0.75f;
    const float FastestInRage = 0.53f;
    const float FastestInHaste = 0.5f;

    readonly (float Attack, float Move) own = (attackFactor, moveFactor);

    public float m_AtkSpeed_Value { get; private set; } = attackFactor;
    public float m_MoveSpeed_Value { get; private set; } = moveFactor;
    public float m_AtkSpeed_Anim_Value => 2 - m_AtkSpeed_Value;
    public float m_MoveSpeed_Anim_Value => 2 - m_MoveSpeed_Value;

    /// <summary>The seconds between two decisions of the player's auto battle. Buffs change it; rage does not.</summary>
    public float m_DistCheckTime { get; private set; } = attackFactor * DecisionShare;

    public void Enrage() => Set(InRage(own.Attack), InRage(own.Move));

    public void Calm() => Set(own.Attack, own.Move);

    /// <summary>Speeds up whatever pace he has, so that two such buffs stack.</summary>
    public void Hasten()
    {
        Set(InHaste(m_AtkSpeed_Value), InHaste(m_MoveSpeed_Value));
        m_DistCheckTime = m_AtkSpeed_Value * DecisionShare;
    }

    public void EndHaste()
    {
        Calm();
        m_DistCheckTime = m_AtkSpeed_Value * DecisionShare;
    }

    static float InRage(float factor) => Math.Max(factor * RageShare, FastestInRage);

    static float InHaste(float factor) => Math.Max(factor * 0.5f + 0.2f, FastestInHaste);

    void Set(float attack, float move) => (m_AtkSpeed_Value, m_MoveSpeed_Value) = (attack, move);
}
