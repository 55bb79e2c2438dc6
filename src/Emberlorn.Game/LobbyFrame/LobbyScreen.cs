using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>The large parts of the lobby's screen, in which each feature finds its own widgets.</summary>
sealed class LobbyScreen(SceneObject root) : Component
{
    /// <summary>The height at which the figures' feet stand.</summary>
    public const float GroundY = -216;

    const string Front = "UI_Camera/Anchor_Main/Panel_Start";

    public InterfaceCamera m_UICamera { get; } = root.Get<InterfaceCamera>("UI_Camera");
    public SceneObject m_Panel_Start { get; } = root.Child(Front);
    public SceneObject m_PanelPC { get; } = root.Child($"{Front}/Panel_PC");
    public SceneObject m_ExpPer { get; } = root.Child($"{Front}/Panel_PC/ExpPer");
    public SceneObject m_PanelPC_Info { get; } = root.Child($"{Front}/Panel_PC_Info");
    public SceneObject m_InstallSlot { get; } = root.Child($"{Front}/InstallIcon");
    public SceneObject m_PanelNpc { get; } = root.Child($"{Front}/Panel_Npc");
    public SceneObject m_MainInfo { get; } = root.Child($"{Front}/MainInfo");
    public SceneObject m_ButtonGroup { get; } = root.Child($"{Front}/ButtonGroup");
    public SceneObject m_Anchor_PopUp { get; } = root.Child("UI_Camera_PopUp/Anchor_PopUp");
}
