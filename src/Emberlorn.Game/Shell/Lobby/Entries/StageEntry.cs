/*
 * Checks that the hero is alive, copies the chosen difficulty and the record stage into the
 * current ones, and loads the map under the loading veil.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The start button, which leads to the map.</summary>
sealed class StageEntry : LobbyComponent
{
    public static Node Opener() =>
        LobbyPieces
            .PictureButton("Start_Btn", "Icon_Battle", "UI_START", (272, 84), 32, Primary)
            .OnClick(Lobby, nameof(OnClickStart));

    public void OnClickStart()
    {
        if (!CheckAlive())
            return;

        // A full bag only brings a warning; there is no return here, so the map still loads.
        if (!DataMgr.HasRoomForDrops)
            Overlay.Show("Inven_Slot_Not_Enough_Stage");
        DataMgr.CURRENT_STAGE_DIFFICILT = DataMgr.STAGE_DIFFICILT;
        DataMgr.STAGE_CURRENT = DataMgr.STAGE_RECORD;
        Overlay.ShowLoading(true);
        Scene.Load(SceneNames.MapSelect);
    }
}
