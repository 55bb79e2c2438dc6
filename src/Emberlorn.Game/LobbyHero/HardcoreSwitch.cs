/*
 * Changes hero by flipping DataMgr.IS_HARDCORE and loading the main scene again, not by updating
 * the views in place. ShowMode draws the button from the same flag and level limit that
 * HardCore_Click enforces. Rebirth takes a separate path: OfferRebirth opens the pop-up, and its
 * button resets the data, clears the death flag and reloads.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Switches between the normal and the hardcore hero, and brings a dead one back to the start.</summary>
sealed class HardcoreSwitch : LobbyComponent
{
    const string RebirthName = "Panel_HardCore_Rebirth";
    /// <summary>
    /// Guards only the way into hardcore: level 19 is refused and level 20 passes, while the way
    /// back has no limit.
    /// </summary>
    const int LeastLevel = 20;

    public static Node Opener() =>
        LobbyPieces.ModeButton("HardCore_Btn", "Icon_Hardcore", "HardCore").OnClick(Lobby, nameof(HardCore_Click));

    public static Node Layout() =>
        PopUp(
                RebirthName,
                "UI_Rebirth",
                (620, 440),
                Ornaments.Flame("Flame", 96).At(0, 104),
                Text("Label_Dec", "HardCore_Rebirth_dec", Styles.Body, 530, 120).At(0, -26),
                Button("Rebirth_Btn", "UI_Rebirth_BTN", Danger, 260, 68)
                    .Dock(Side.Bottom, 0, 72)
                    .OnClick(Lobby, nameof(Rebirth_Btn_OK_Click))
            )
            .Closable(Lobby, nameof(Panel_HardCore_Rebirth_Close_Click));

    public void ShowMode()
    {
        var button = Screen.m_MainInfo.Child("HardCore_Btn");
        button.Light(DataMgr.IS_HARDCORE);
        // The lock is drawn only in normal mode, as leaving hardcore needs no level.
        if (!DataMgr.IS_HARDCORE)
            button.ShowLock(HeroCalculateMgr.HeroLevel, LeastLevel);
        Overlay.MarkHardcore(DataMgr.IS_HARDCORE);
    }

    public void HardCore_Click()
    {
        if (!DataMgr.IS_HARDCORE && HeroCalculateMgr.HeroLevel < LeastLevel)
        {
            Overlay.Show("HardCore_CutLevel");
            return;
        }
        // Flipped before the message and the load, so both go by the new mode.
        DataMgr.IS_HARDCORE = !DataMgr.IS_HARDCORE;
        Overlay.Show(DataMgr.IS_HARDCORE ? "IS_HARDCORE_MODE" : "IS_NORMAL_MODE");
        Scene.Load(SceneNames.Main);
    }

    public void OfferRebirth() => PopUpNamed(RebirthName).Active = true;

    /// <summary>
    /// Closing only hides the offer; the data and the death flag stay as they are.
    /// </summary>
    public void Panel_HardCore_Rebirth_Close_Click() => PopUpNamed(RebirthName).Active = false;

    public void Rebirth_Btn_OK_Click()
    {
        DataMgr.HardCore_Rebirth_DataReset();
        // Cleared before the load, so the scene starts with the hero no longer marked dead.
        DataMgr.IS_HARDCORE_DIE = false;
        Overlay.Show("HARDCORE_REBIRTH_DO");
        Scene.Load(SceneNames.Main);
    }
}
