/*
 * Runs the shared companion panel inside the sanctuary's, where the model uses the base class's
 * stand while the list or details are open and the sanctuary's picture otherwise.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Companions;

/// <summary>The map selection's companion panel, which opens from the sanctuary's panel and lives inside it.</summary>
sealed class MapFriendPanel(SceneObject m_Panel_Sanctuary) : FriendPanel(m_Panel_Sanctuary)
{
    /// <summary>How large a companion stands in the sanctuary's picture.</summary>
    const float VistaScale = 5.2f;

    protected override int AwakenAd => AdKinds.MapFriendAwaken;
    protected override int GachaAd => AdKinds.MapFriendGacha;

    SanctuaryPanel Sanctuary => Object.Get<SanctuaryPanel>();
    bool ListOpen => m_PopUp_Friend_List.Active || m_PopUp_Sel_Info.Active;

    protected override SceneObject ModelStand => ListOpen ? base.ModelStand : Panel.Child(SanctuaryPanel.ModelPath);
    protected override float ModelScale => ListOpen ? base.ModelScale : VistaScale;

    public void PopUp_Friend_List_Open()
    {
        Create_SancScrollview_Item();
        SetSancScrollview();
        m_PopUp_Friend_List.Active = true;
        ResumeUnanswered();
    }

    public override void PopUp_Friend_List_Close()
    {
        // Hidden first, since ListOpen reads this flag and would otherwise stop the level's
        // companion from returning to the picture.
        m_PopUp_Friend_List.Active = false;
        ShowLevelsCompanion();
    }

    protected override void DetailsClosed() => ShowLevelsCompanion();

    protected override void Grown() => Sanctuary.IsExist_UnlockableFriend();

    protected override void Owned() => Sanctuary.IsExist_UnlockableFriend();

    void ShowLevelsCompanion()
    {
        // With the list still open behind closed details, the model is left alone; with both shut,
        // index 0 gives companion 1 and index 3 gives companion 3.
        if (!ListOpen)
            SetFriendObj(Math.Max(1, Sanctuary.m_SancIndex_Cur));
    }
}
