namespace Emberlorn.Game.Stage;

/// <summary>The bounds and the state of the course that a battle is fought on.</summary>
sealed class StageMgr : GameComponent
{
    /// <summary>The left end of the whole course.</summary>
    public const float FixedStartPoint = -4;

    public float m_StartPoint { get; set; } = FixedStartPoint;
    public float m_EndPoint { get; set; }
    public float m_CenterPoint => (m_StartPoint + m_EndPoint) / 2;

    /// <summary>The stage is won.</summary>
    public bool m_BossClear { get; set; }
}
