using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>The flags of a battle that all its fighters and panels share.</summary>
sealed class GameMgr : GameComponent
{
    /// <summary>The object that carries this manager and all the other components of a battle.</summary>
    public const string ObjectName = "GameMgr";

    public SceneObject m_Avatar { get; set; } = null!;

    /// <summary>Monsters, companions and the hero's attacks act only while this is set.</summary>
    public bool m_BattleStart { get; set; }

    /// <summary>The hero is down or out of time, until a revival.</summary>
    public bool IsOver { get; set; }

    public bool m_TimeOver { get; set; }

    /// <summary>Gold earned by kills in this stage.</summary>
    public int Total_Mobkill_Gold { get; set; }
}
