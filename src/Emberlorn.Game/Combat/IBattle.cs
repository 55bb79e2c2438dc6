using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Combat;

/// <summary>The flags of a battle that its fighters read every frame. A component of the battle's object answers for it.</summary>
interface IBattle
{
    /// <summary>The name of the object that carries a battle's managers and hears its messages.</summary>
    const string ObjectName = "GameMgr";

    SceneObject m_Avatar { get; }

    /// <summary>Monsters, companions and the hero's attacks act only while this is set.</summary>
    bool m_BattleStart { get; }

    /// <summary>The hero is down or out of time, until a revival.</summary>
    bool IsOver { get; }

    bool m_TimeOver { get; }

    /// <summary>Gold earned by kills in this stage.</summary>
    int Total_Mobkill_Gold { get; set; }
}

/// <summary>The ground that a battle is fought on. A component of the battle's object answers for it.</summary>
interface ICourse
{
    /// <summary>The left end of the whole course.</summary>
    const float FixedStartPoint = -4;

    /// <summary>The left end of the current sector.</summary>
    float m_StartPoint { get; }

    /// <summary>The right end of the current sector.</summary>
    float m_EndPoint { get; }

    /// <summary>The stage is won.</summary>
    bool m_BossClear { get; set; }
}

/// <summary>What fighters tell the battle's object.</summary>
static class BattleMessage
{
    /// <summary>A hit of the hero or his pet has landed.</summary>
    public const string AddComboCnt = nameof(AddComboCnt);

    /// <summary>An enemy died; with a <see cref="KillReport"/>.</summary>
    public const string AddClearMob = nameof(AddClearMob);

    /// <summary>The stage boss died.</summary>
    public const string BossClear = nameof(BossClear);

    /// <summary>A coin has reached the gold counter.</summary>
    public const string SetAddGold = nameof(SetAddGold);

    /// <summary>Shows a <see cref="StatusNotice"/>.</summary>
    public const string ShowPoionLabel = nameof(ShowPoionLabel);

    /// <summary>A boss's attack needs a wider view.</summary>
    public const string BossAtk_ZoomOut = nameof(BossAtk_ZoomOut);

    /// <summary>The hero is down.</summary>
    public const string PcDie = nameof(PcDie);
}

/// <summary>A dead enemy, and the game seconds after which its object is to be switched off.</summary>
sealed record KillReport(SceneObject Enemy, float Delay);

/// <summary>A line about a blessing or a curse, shown on a coloured band for some seconds before it fades.</summary>
sealed record StatusNotice(string Text, Colour Band, float Seconds);
