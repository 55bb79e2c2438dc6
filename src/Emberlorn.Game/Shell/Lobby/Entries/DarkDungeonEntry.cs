/*
 * Takes the player from the lobby button through a pop-up into a dungeon run. DarkDungeon_Button
 * checks the hero and fills the pop-up, and Go_DarkDungeon_Click takes the stamina, records the
 * choice of layout in DataMgr and opens the stage scene. The test button flips IsDungeon11, which
 * is read only when the player enters and when the button is redrawn.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The way into the dark dungeon, which sends a seasoned hero into one of its layouts at random.</summary>
sealed class DarkDungeonEntry : LobbyComponent
{
    const string Name = "Panel_DarkDungeon_PopUp";
    const int LeastLevel = 40;
    const int Layouts = 11;

    /// <summary>A developer's switch: always the last layout.</summary>
    bool IsDungeon11;

    SceneObject m_DarkDungeonPopup => PopUpNamed(Name);

    public static Node Opener() =>
        LobbyPieces
            .ModeButton("DarkDungeon_Btn", "Icon_Dungeon", "DARK_DUNGEON")
            .OnClick(Lobby, nameof(DarkDungeon_Button));

    public static Node Layout() =>
        LobbyPieces
            .Gate(Name, "DARK_DUNGEON", "DARK_DUNGEON_DEC")
            .Add(
                LobbyPieces.Standing("Label_Level"),
                StaminaPrice
                    .EnterButton("Go_Btn", StaminaGate.DungeonCost)
                    .OnClick(Lobby, nameof(Go_DarkDungeon_Click)),
                Button("Test_Btn", null, width: 250, height: 40)
                    .At(200, 236)
                    .OnClick(Lobby, nameof(Test_Dungeon11_Click))
            )
            .Closable(Lobby, nameof(DarkDungeonPopUp_CloseClick));

    /// <summary>
    /// Only marks the button as locked. DarkDungeon_Button makes its own check against the same
    /// LeastLevel, so the two agree.
    /// </summary>
    public void ShowLock() =>
        Screen.m_MainInfo.Child("DarkDungeon_Btn").ShowLock(HeroCalculateMgr.HeroLevel, LeastLevel);

    public void DarkDungeon_Button()
    {
        if (!CheckAlive())
            return;
        // Level 39 is turned away with a message, and level 40 gets in.
        if (HeroCalculateMgr.HeroLevel < LeastLevel)
        {
            Overlay.ShowText(LocalizeMgr.Format("PVP_CutLevel", LeastLevel));
            return;
        }
        m_DarkDungeonPopup.LabelAt("Label_Level").Text =
            $"[999999]{LocalizeMgr.GetText("DARK_DUNGEON")} [ffa128]LV.{DataMgr.D_DUNGEON_LEVEL}";
        ShowTestButton();
        m_DarkDungeonPopup.OpenOn("Dark/BG_01");
    }

    public void DarkDungeonPopUp_CloseClick() => m_DarkDungeonPopup.Active = false;

    public void Go_DarkDungeon_Click()
    {
        // Payment comes first, so a refusal leaves the dungeon flag and the layout untouched and
        // the pop-up open.
        if (!Run.Get<StaminaGate>().TryPay(StaminaGate.DungeonCost))
            return;
        DataMgr.IS_DARKDUNGEON = true;
        // The bound passed is 12, which suits a draw that leaves out its upper end and so gives 1
        // to 11.
        DataMgr.ChooseDungeon(IsDungeon11 ? Layouts : Run.Random.Range(1, Layouts + 1));
        PlayEntrance.Open(Scene, SceneNames.Stage);
    }

    public void Test_Dungeon11_Click()
    {
        IsDungeon11 = !IsDungeon11;
        ShowTestButton();
    }

    /// <summary>
    /// Runs at each opening and after each flip, so the caption follows IsDungeon11, and the button
    /// shows only in test mode.
    /// </summary>
    void ShowTestButton()
    {
        var button = m_DarkDungeonPopup.Child("Test_Btn");
        button.Active = DataMgr.IsTest;
        button.LabelAt("Label").Text = IsDungeon11 ? "[ff0000][TEST] DUNGEON 11" : "RANDOM DUNGEON";
    }
}
