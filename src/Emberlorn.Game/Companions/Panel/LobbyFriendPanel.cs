/*
 * Fits the shared companion panel to the lobby: opening refills the list before showing it, and
 * gains or spending inside are passed on to the figures, red dot and gem label outside.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>The lobby's companion panel, which opens from the companions who stand beside the hero.</summary>
sealed class LobbyFriendPanel(SceneObject m_Panel_Sanctuary, SceneObject m_PanelPC_Info)
    : FriendPanel(m_Panel_Sanctuary)
{
    public const string PanelName = "Panel_Sanctuary";

    public static Node Layout() => Panel(PanelName, FriendPanelLayout.Parts(LobbyComponent.ObjectName)).Hidden();

    protected override int AwakenAd => AdKinds.LobbyFriendAwaken;
    protected override int GachaAd => AdKinds.LobbyFriendGacha;

    public void Friend_Panel_Btn_Click()
    {
        if (m_PanelPC_Info.Active)
            return;
        Create_SancScrollview_Item();
        SetSancScrollview();
        Panel.Active = m_PopUp_Friend_List.Active = true;
        ResumeUnanswered();
    }

    public override void PopUp_Friend_List_Close()
    {
        Panel.Active = false;
        Object.Get<LobbyFriends>().ShowReady();
    }

    /// <summary>
    /// A new companion can change who stands in the row and at what scale, so the figures are
    /// rebuilt, which also redraws the red dot; growth alone needs only the dot.
    /// </summary>
    protected override void Owned() => Object.Get<LobbyFriends>().Friend_Reset();

    protected override void Grown() => Object.Get<LobbyFriends>().ShowReady();

    protected override void GemsSpent() => Object.Get<CurrencyLabels>().SetGem();
}
