using System.Collections.Frozen;
using System.Collections.Immutable;
using Emberlorn.Game.Companions;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Routes the back key in every scene, and pauses a battle when the window is put away.</summary>
sealed class BackKey(EscMgr overlay) : GameComponent
{
    const string Battle = GameMgr.ObjectName;
    const string Lobby = MainMenuMgr.ObjectName;
    const string Pause = nameof(PauseMenu.Btn_Pause_Click);

    /// <summary>The panels that have more to do on closing than to hide.</summary>
    static readonly FrozenDictionary<string, (string Receiver, string Handler)> Closers = new Dictionary<
        string,
        (string, string)
    >
    {
        ["Panel_UniqueInfo"] = (Lobby, "Panel_UniqueInfo_CloseClick"),
        // Its second showing ends the offer for good, however it is closed.
        [DiscountOffer.Name] = (Lobby, nameof(DiscountOffer.Discount_LimitedPack_Popup_Close)),
        ["SuccessionListPopup"] = (Lobby, "SuccessionPopup_Close_Click"),
        ["ComposeListPopup_Confirm"] = (Lobby, "Compose_Cancel_Click"),
        ["ComposeListPopup"] = (Lobby, "ComposeListPopup_Close_Click"),
        ["ChangePanel"] = (Lobby, "Skill_Change_Close_Click"),
        ["UpgradePanel"] = (Lobby, "Skill_Upgrad_Close_Click"),
        ["Panel_PC_Info"] = (Lobby, nameof(InventoryPanel.Inven_Close_Click)),
        ["SwrodListPopup"] = (MapSelectMgr.ObjectName, nameof(SwordList.SwrodListPopup_Close_Click)),
        ["DataLoad_PopUp"] = (TitleMgr.ObjectName, nameof(CloudOffer.DataLoad_PopUp_Close_Click)),
        ["Panel_Pause"] = (Battle, nameof(PauseMenu.Pause_No_Click)),
        [PetLayout.Naming] = (Data.Overlay.ObjectName, nameof(PetPanels.PetNameChangePanelDisable)),
        ["Btn_Cancel"] = (MapSelectMgr.ObjectName, nameof(DifficultyList.Cancel_Btn_Click)),
        [FriendPanelLayout.ListName] = (ScreenManager, nameof(FriendPanel.PopUp_Friend_List_Close)),
        [FriendPanelLayout.DetailsName] = (ScreenManager, nameof(FriendPanel.PopUp_Sel_Info_Close)),
    }.ToFrozenDictionary();

    /// <summary>Stands for the manager of the screen that is open, for the panels that the lobby and the map share.</summary>
    const string ScreenManager = "";

    static readonly ImmutableArray<string> BattleEnds = ["Panel_GameOver", "Panel_StageClear", "Panel_DailyRaidBonus"];

    string ManagerOfScreen => Scene.Name == SceneNames.MapSelect ? MapSelectMgr.ObjectName : Lobby;

    bool InBattle => Scene.Name is SceneNames.Stage or SceneNames.Tower or SceneNames.Arena;

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed(Key.Escape) && !overlay.IsBusy)
            GoBack();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && InBattle && BattleEnds.All(panel => Scene.Find(panel) is null))
            Scene.Send(Battle, Pause);
    }

    void GoBack()
    {
        // Leaving one of these would skip the nickname, or waste the stamina that was just spent.
        if (Scene.Name is SceneNames.Logo or SceneNames.GameData or SceneNames.Loading || Scene.IsLoadPending)
            return;
        // A reveal that the player could close would show less than what was already decided and saved.
        if (!InBattle && Run.Get<BusyState>().IsBusy)
            return;

        if (overlay.m_EscPanel.Active)
        {
            Sound.Play(ClickSound.Name);
            overlay.Cancel_Click();
        }
        else if (TopPanel() is { } panel)
            Close(panel);
        else if (InBattle)
            Scene.Send(Battle, Pause);
        else if (Scene.Name is SceneNames.Main or SceneNames.Title)
            overlay.m_EscPanel.Active = true;
        else
            Scene.Load(SceneNames.Main);
    }

    SceneObject? TopPanel()
    {
        var popUp = Scene.WithTag(Tags.PopUp).Max(DrawingOrder.BackToFront);
        if (InBattle)
            return popUp ?? Scene.Find("Panel_Pause");
        return Scene.Name switch
        {
            SceneNames.Main => Scene.Find("Panel_UniqueInfo")
                ?? Scene.Find("SuccessionListPopup")
                ?? popUp
                ?? Scene.Find("Panel_PC_Info"),
            // The veil behind the open list of difficulties, which closes it as every pop-up closes.
            SceneNames.MapSelect => popUp ?? Scene.Find("Btn_Cancel"),
            _ => popUp,
        };
    }

    /// <summary>Closes as its close button would, with the button's click.</summary>
    void Close(SceneObject panel)
    {
        Sound.Play(ClickSound.Name);
        if (Closers.TryGetValue(panel.Name, out var closer))
            Scene.Send(closer.Receiver == ScreenManager ? ManagerOfScreen : closer.Receiver, closer.Handler);
        // Its own close button may refuse, as a wheel does while it turns, or finish something first.
        else if (panel.FindChild("Close_Btn")?.Find<ButtonMessage>() is { functionName: not "" } button)
            button.Send();
        else
            panel.Active = false;
    }
}
