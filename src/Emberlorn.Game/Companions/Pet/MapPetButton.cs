using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The stage pop-up's line for the pet: a button that opens the egg or awakens the pet by video, with the hatch or
/// awakening time on it, and a button that shows the pet's panel. Both speak to the overlay.
/// </summary>
sealed class MapPetButton(SceneObject line) : GameComponent
{
    (int, int, int, bool) shown = (-1, 0, 0, false);

    public static Node Layout(float width) =>
        Strip(
            "Pet",
            width,
            48,
            Icon("Icon", "Icon_Pet", 40).Dock(Side.Left, 30),
            Label("Label_Pet", Styles.Body with { Size = 20 }, 110, 34).Align(Side.Left).At(-width / 2 + 110, 0),
            Button("Btn_PetCtrl", null, null, 226, 42)
                .Edit("Label", label => label.FontSize(17).Fill(10, 4))
                .OnClick(Overlay.ObjectName, nameof(PetKeeper.PetControllButton))
                .Dock(Side.Right, -219),
            Button("Btn_PetInfo", null, null, 92, 42)
                .Edit("Label", label => label.FontSize(18).Fill(8, 4))
                .OnClick(Overlay.ObjectName, nameof(PetPanels.PetButtonClick))
                .Dock(Side.Right, -52)
        );

    public void Pet_SetText()
    {
        line.LabelAt("Label_Pet").Text = LocalizeMgr.GetText("PET_INFO");
        line.LabelAt("Btn_PetCtrl/Label").Text = "";
        line.LabelAt("Btn_PetInfo/Label").Text = LocalizeMgr.GetText("PET_INFO_VIEW");
    }

    protected override void OnCreate() => Pet_SetText();

    protected override void OnFrame()
    {
        if (line.ActiveInHierarchy)
            PetButton_Refresh();
    }

    /// <summary>The egg's time to hatching, the awakening's time left, or the offer to awaken.</summary>
    public void PetButton_Refresh()
    {
        var now = Run.Clocks.Steady;
        var (egg, awake) = (DataMgr.PetState == PetState.egg, DataMgr.AwakeningState == AwakeningState.ing);
        if (!egg && DataMgr.PetState != PetState.pet)
            return;
        var end = egg ? DataMgr.Store.Get(SaveKeys.HatchTime) : DataMgr.Store.Get(SaveKeys.AwakeningTime);
        var left = (end ?? now) - now;
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        var showing = ((int)left.TotalHours, left.Minutes, left.Seconds, egg);
        if (showing == shown && (egg || awake))
            return;
        shown = showing;
        line.LabelAt("Btn_PetCtrl/Label").Text =
            egg ? LocalizeMgr.Format("PET_HATCHING", (int)left.TotalHours, left.Minutes, left.Seconds)
            : awake ? LocalizeMgr.Format("PET_AWAKING_TIME", (int)left.TotalMinutes, left.Seconds)
            : LocalizeMgr.GetText("PET_AWAKING_START");
    }
}
