/*
 * Shows the tower record on the lobby button and leads through a pop-up to the tower scene.
 * OnClickTower writes the texts anew at each opening, but has ShowBoss build the boss only while
 * its stand is empty. GoTower_Click takes the stamina, sets the tower flag and opens the scene.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The tower's button and pop-up, with the record and a look at the next floor's boss.</summary>
sealed class TowerEntry : LobbyComponent
{
    const string Name = "Panel_Tower_PopUp";

    // The boss's height in the picture, and the most pixels that a world unit of a short one may take.
    const float BossHeight = 194;
    const float MostMagnified = 52;
    const float BossFeetY = -104;
    /// <summary>
    /// World units that the boss reaches below its own origin. ShowBoss adds them to the height and
    /// lifts the stand by them, so that the lowest point lands on BossFeetY.
    /// </summary>
    const float SoleDepth = 0.7f;

    SceneObject m_Panel_Tower_PopUp => PopUpNamed(Name);

    public static Node Opener() =>
        LobbyPieces
            .PictureButton("Tower_Btn", "Icon_Tower", "UI_TOWER", (196, 84), 26)
            .Edit("Label", label => label.Size(104, 34).At(32, 11))
            .Add(Label("Label_Record", Styles.Small with { Size = 16, Wraps = false }, 104, 22).At(32, -17))
            .OnClick(Lobby, nameof(OnClickTower));

    public static Node Layout() =>
        LobbyPieces
            .Gate(Name, title: "", description: null, Group("BossMobCam"))
            .Add(
                LobbyPieces.Standing("Label_Record"),
                StaminaPrice.EnterButton("GoTower_Btn", StaminaGate.StageCost).OnClick(Lobby, nameof(GoTower_Click))
            )
            .Closable(Lobby, nameof(TowerPopUp_CloseClick));

    /// <summary>
    /// The record is the floor to be tried next, so 1 means that none is cleared yet and 6 shows as
    /// 5F.
    /// </summary>
    public void SetTowerDungeonFloor() =>
        Screen.m_ButtonGroup.LabelAt("Tower_Btn/Label_Record").Text =
            DataMgr.TOWER_FLOOR_RECORD == 1
                ? LocalizeMgr.GetText("UI_NowChallenge")
                : $"[58ee23]{DataMgr.TOWER_FLOOR_RECORD - 1}F[-] CLEAR";

    public void OnClickTower()
    {
        if (!CheckAlive())
            return;

        var (popUp, total) = (m_Panel_Tower_PopUp, TowerDungeonTableMgr.Rows.Count);
        var floor = DataMgr.TOWER_FLOOR_RECORD;
        popUp.LabelAt("Label_Title").Text = $"{LocalizeMgr.GetText("InfnitiTower")}  {floor}F";
        popUp.LabelAt("Label_Record").Text = $"{LocalizeMgr.GetText("CUR_RECORD")}  [6bff23]{floor - 1}F[-] / {total}F";
        popUp.LabelAt("Label_Dec").Text = LocalizeMgr.Format("Tower_Keeper_Dec", DataMgr.TowerGetSoul);
        popUp.OpenOn("Tower");
        // The empty-children test keeps a second opening from adding another boss. The floor is
        // capped at the last row, since the record can pass it once the top floor is cleared.
        if (popUp.Child("Vista/BossMobCam") is { Children: [] } stand)
            ShowBoss(stand, TowerDungeonTableMgr.GetStageInfo(Math.Min(floor, total)).Mob12);
    }

    public void TowerPopUp_CloseClick() => m_Panel_Tower_PopUp.Active = false;

    public void GoTower_Click()
    {
        if (!Run.Get<StaminaGate>().TryPay(StaminaGate.StageCost))
            return;
        DataMgr.IS_TOWER = true;
        PlayEntrance.Open(Scene, SceneNames.Tower);
    }

    void ShowBoss(SceneObject stand, int monster)
    {
        var boss = Scene.Instantiate(MonsterTableMgr.GetMonInfo(monster).Path);
        // A figure 3.3 units high gives 194 / 4.0 = 48.5 pixels a unit, which is used. One of 2
        // units would give about 72 and is held to 52, so a short boss looks short.
        var scale = Math.Min(MostMagnified, BossHeight / (boss.Get<EnemyInfo>().Figure.Height + SoleDepth));
        stand.LocalScale = new(scale);
        stand.LocalY = BossFeetY + SoleDepth * scale;
        // The boss keeps its local placing and so takes on the scale and height of the stand.
        boss.SetParent(stand, keepWorld: false);
    }
}
