using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>The egg, or the grown pet, beside the lobby's hero, with the hatch count-down or its level and name.</summary>
sealed class LobbyPet : LobbyComponent
{
    const string Spot = "Pet_Spot";
    const float EggScale = 7;
    const float PetScale = 6.4f;

    // The egg sits on the cobbles in front of the nearest companion and the pet flies above the companions' heads;
    // the count-down or the name lies on the ground before them, where neither a face nor a button is.
    static readonly Vector2 EggPlace = new(190, LobbyScreen.GroundY + 130);
    static readonly Vector2 PetPlace = new(330, 110);
    static readonly Vector2 LabelPlace = new(190, LobbyScreen.GroundY - 40);

    static readonly Vector2 SpotSize = new(150, 150);

    SceneObject? m_Pet;

    SceneObject Holder => Screen.m_PanelPC.Child(Spot);

    // Found by the lobby's label set-up; the pet's panels may ask for a redraw before it, which it then makes itself.
    Label? m_Label_Main_Egg_Time;
    Label? m_Label_Main_Pet_Name;

    /// <summary>Where the figure stands, and the plate under it for the two labels.</summary>
    public static Node Layout() =>
        Many(
            Group(Spot).Size(SpotSize.X, SpotSize.Y).OnClick(Overlay.ObjectName, nameof(PetPanels.EggButtonClick)),
            Well("Label_Plate", 236, 42).At(LabelPlace.X, LabelPlace.Y),
            Label("Label_EggTime", Styles.Outlined with { Size = 22, Colour = Palette.Brass }, 216, 34)
                .At(LabelPlace.X, LabelPlace.Y),
            Label("Label_PetName", Styles.Outlined with { Size = 21 }, 216, 34).Literal().At(LabelPlace.X, LabelPlace.Y)
        );

    public void Pet_Awake()
    {
        PetState_Refresh();
        if (DataMgr.PetState == PetState.pet)
            Overlay_Panels?.EggHatchFirst();
    }

    /// <summary>Finds the count-down and the name under the hero's panel, and shows the pet's level and name.</summary>
    public void Pet_SetFont()
    {
        m_Label_Main_Egg_Time = Screen.m_PanelPC.LabelAt("Label_EggTime");
        m_Label_Main_Pet_Name = Screen.m_PanelPC.LabelAt("Label_PetName");
        PetInfoText_Refresh();
    }

    /// <summary>Puts the egg or the pet in its place, after the other is gone.</summary>
    public void PetState_Refresh()
    {
        var state = DataMgr.PetState;
        if (state is not (PetState.egg or PetState.pet))
            return;
        m_Pet?.Destroy();
        var hatched = state == PetState.pet;
        var holder = Holder;
        holder.LocalPosition = new((hatched ? PetPlace : EggPlace).X, (hatched ? PetPlace : EggPlace).Y, 0);
        holder.Get<ButtonMessage>().functionName = hatched
            ? nameof(PetPanels.PetButtonClick)
            : nameof(PetPanels.EggButtonClick);
        m_Pet = Scene.Instantiate(hatched ? CompanionTemplates.Pet : CompanionTemplates.Egg, parent: holder);
        m_Pet.LocalScale = new(hatched ? PetScale : EggScale);
        m_Pet.LocalPosition = new(0, hatched ? 0 : -SpotSize.Y / 2, 0);
    }

    public void PetInfoText_Refresh() => m_Label_Main_Pet_Name?.Text = PetPanels.NameLine(DataMgr);

    /// <summary>The time left in the egg, in hours beyond a day: 51:04:05.</summary>
    public void EggHatchText_Refresh(TimeSpan unbiasedRemaining)
    {
        var left = unbiasedRemaining < TimeSpan.Zero ? TimeSpan.Zero : unbiasedRemaining;
        var (hours, minutes, seconds) = ((int)left.TotalHours, left.Minutes, left.Seconds);
        if ((hours, minutes, seconds) != shown)
            m_Label_Main_Egg_Time?.Text = $"{hours}:{minutes:00}:{seconds:00}";
        shown = (hours, minutes, seconds);
    }

    (int, int, int) shown = (-1, 0, 0);

    /// <summary>
    /// Shows the count-down while it is an egg, and the name once hatched; neither during the opening event nor while
    /// the pack is open.
    /// </summary>
    public void MainLabel_Update()
    {
        var panel = Screen.m_PanelPC;
        var eventRuns = Object.Get<ILobbyVisit>().m_IsStartEvent;
        var state = DataMgr.PetState;
        if (!eventRuns && state is not (PetState.egg or PetState.pet))
            return;
        if (m_Label_Main_Egg_Time is not { } countDown || m_Label_Main_Pet_Name is not { } name)
            return;
        // The open pack's level and stats stand over the plate's place.
        var shows = !eventRuns && !Screen.m_PanelPC_Info.Active;
        countDown.Object.Active = shows && state == PetState.egg;
        name.Object.Active = shows && state == PetState.pet;
        panel.Child("Label_Plate").Active = shows;
    }

    /// <summary>Starts the egg's wait over; for developers.</summary>
    public void EggCountInit()
    {
        DataMgr.PetState = PetState.egg;
        DataMgr.Store.Set(SaveKeys.HatchTime, Run.Clocks.Steady + PetRules.Incubation);
    }

    PetPanels? Overlay_Panels => Scene.Find(Data.Overlay.ObjectName)?.Find<PetPanels>();

    protected override void OnFrame() => MainLabel_Update();
}
