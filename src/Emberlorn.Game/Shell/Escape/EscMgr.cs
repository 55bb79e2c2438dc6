/*
 * Switches the overlay's panels on and off; they are found by name under the anchor at
 * construction, so those names must match its children. BackKey ignores the escape key while
 * IsBusy holds, and otherwise opens or cancels m_EscPanel.
 */
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The overlay's panels: message box, loading indicator, input blocker, network check, quit, hardcore frame.</summary>
sealed class EscMgr(SceneObject m_Anchor_ESC) : GameComponent
{
    readonly SceneObject m_LoadingPanel = m_Anchor_ESC.Child("Panel_Loading");
    readonly SceneObject m_NetworkCheckPanel = m_Anchor_ESC.Child("NetworkCheckPanel");
    readonly SceneObject m_BlindPanel = m_Anchor_ESC.Child("Panel_Blind");
    readonly SceneObject m_HardCore_Color = m_Anchor_ESC.Child("HardCore_Color");
    readonly SceneObject m_MsgBoxPanel = m_Anchor_ESC.Child("MsgBox_Panel");

    public SceneObject m_EscPanel { get; } = m_Anchor_ESC.Child("EscPanel");

    /// <summary>Something is under way that the player must not interrupt.</summary>
    public bool IsBusy => m_LoadingPanel.Active || m_BlindPanel.Active || m_NetworkCheckPanel.Active;

    /// <summary>
    /// The message box does not count towards IsBusy, so the back key still works while it is open.
    /// </summary>
    public void EscShowMsgBox(string text)
    {
        m_MsgBoxPanel.LabelAt("Label").Text = text;
        m_MsgBoxPanel.Active = true;
    }

    public void ShowLoadingImg(bool on)
    {
        m_LoadingPanel.Active = on;
        // Ending the loading also takes down the network check, as either one would keep IsBusy
        // true.
        if (!on)
            m_NetworkCheckPanel.Active = false;
    }

    public void SetBlind(bool on) => m_BlindPanel.Active = on;

    public void HardCore_Panel(bool on) => m_HardCore_Color.Active = on;

    /// <summary>
    /// Stops game time as well; Quit_Click and Restart_Click set the scale back to 1.
    /// </summary>
    public void NetworkCheckMsg() => (m_NetworkCheckPanel.Active, Time.Scale) = (true, 0);

    public void MsgBox_Close_Click() => m_MsgBoxPanel.Active = false;

    public void Cancel_Click()
    {
        m_EscPanel.Active = false;
    }

    public void Quit_Click()
    {
        Time.Scale = 1;
        Run.Settings.Flush();
        Run.Quit();
    }

    public void Restart_Click()
    {
        Time.Scale = 1;
        // Clears the loading and network panels together, so neither blocks the back key in the
        // title scene.
        ShowLoadingImg(false);
        Scene.Load(SceneNames.Title);
    }
}
