using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The start button, which leads to the map.</summary>
sealed class StageEntry : LobbyComponent
{
    const int FewestFreeSlots = 5;

    public static Node Layout() =>
        Button("Start_Btn", "UI_START", Primary, 272, 84)
            .Edit("Label", label => label.Size(176, 60).FontSize(32).At(32, 0))
            .Add(Icon("Icon", "Icon_Battle", 64).Dock(Side.Left, 48))
            .OnClick(Lobby, nameof(OnClickStart));

    public void OnClickStart()
    {
        PlayClick();
        if (!CheckAlive())
            return;

        if (SaveLists.Items.Any(list => DataMgr.INVEN_SLOT_MAX - DataMgr.Lists.Get(list).Count < FewestFreeSlots))
            Overlay.Show("Inven_Slot_Not_Enough_Stage");
        DataMgr.CURRENT_STAGE_DIFFICILT = DataMgr.STAGE_DIFFICILT;
        DataMgr.STAGE_CURRENT = DataMgr.STAGE_RECORD;
        Overlay.ShowLoading(true);
        Scene.Load(SceneNames.MapSelect);
    }
}
