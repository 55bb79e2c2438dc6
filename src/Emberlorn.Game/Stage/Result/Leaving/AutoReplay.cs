/*
 * Counts down five seconds to a step handed in by a caller and then runs it, so that a result
 * screen moves on without a press. LoopStart_Start arms the countdown, OnFrame advances it, and
 * Disarm drops the step and resets the dial; a null nextStep is what marks it as idle. SwitchOff
 * goes further than Disarm: it clears DataMgr.m_bLoopStart and hides the panel, so LoopStart_Start
 * does nothing until that flag is set again.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Presses on through a campaign stage's result screen, a step every five seconds, and starts the stage again.</summary>
sealed class AutoReplay(SceneObject panel) : BattleComponent
{
    const float m_LoopStartTime_Max = 5;

    readonly Label count = panel.LabelAt("Label_Count");
    readonly Image dial = panel.ImageAt("Dial");

    float m_LoopStartTime_Cur;
    Action? nextStep;

    public static Node Layout =>
        Plate(
                "Panel_LoopStart",
                214,
                176,
                Text("Label", "UI_AUTO_REPLAY", Styles.Heading with { Size = 20, Wraps = false }, 186, 28).At(0, 62),
                Image("Track", Glyphs.Ring, 64, 64).Tint(Palette.Night).At(0, 12),
                Image("Dial", Glyphs.Ring, 64, 64).Tint(Palette.Ember).Filled(FillKind.Clockwise, 1).At(0, 12),
                Label("Label_Count", Styles.Value with { Size = 26 }, 44, 40).At(0, 12),
                Button("Btn_Cancel", "CANCEL", Plain, 170, 46)
                    .OnClick(GameMgr.ObjectName, nameof(LoopStart_Cancel))
                    .At(0, -52)
            )
            .Anchor(Side.TopRight, -124, -104)
            .Hidden();

    bool IsOn => DataMgr.m_bLoopStart && Mode == PlayMode.Campaign;
    bool IsAffordable => Run.Get<StaminaGate>().CanPay(StaminaGate.StageCost);

    /// <summary>At the clear: shows that a replay is coming, or says why none can.</summary>
    public void Announce()
    {
        Disarm();
        panel.Active = IsOn && IsAffordable;
        if (IsOn && !IsAffordable)
            Overlay.Show("AUTO_REPALY_STAMINA_LOW");
    }

    /// <summary>Counts down to a step, unless the player takes it first and <see cref="Disarm"/> is called.</summary>
    public void LoopStart_Start(Action step)
    {
        if (!IsOn)
            return;
        var isCramped = !DataMgr.HasRoomForDrops;
        if (isCramped)
            Overlay.Show("Inven_Slot_Not_Enough_Stage");
        // Either shortage turns the whole replay off, not just this step. Only the lack of room is
        // reported here, since Announce has the message for low stamina.
        if (isCramped || !IsAffordable)
        {
            SwitchOff();
            return;
        }
        // Disarm has to come first: it clears nextStep, so afterwards it would wipe the step just
        // given.
        Disarm();
        (nextStep, panel.Active) = (step, true);
    }

    public void Disarm()
    {
        (nextStep, m_LoopStartTime_Cur) = (null, 0);
        ShowCount();
    }

    public void LoopStart_Cancel()
    {
        SwitchOff();
    }

    /// <summary>The last step. Only now is the stamina taken.</summary>
    public void Reload()
    {
        // TryPrepareReplay charges ReplayCost, which in the campaign is the same StageCost that
        // IsAffordable tests.
        if (IsAffordable && Object.Get<ResultButtons>().TryPrepareReplay())
            PlayEntrance.Open(Scene, SceneNames.Stage);
        else
            SwitchOff();
    }

    protected override void OnFrame()
    {
        // The clock stands still while a scene load is pending, so no step runs on a scene that is
        // already being left.
        if (nextStep is not { } step || Scene.IsLoadPending)
            return;
        m_LoopStartTime_Cur += Time.Delta;
        if (m_LoopStartTime_Cur < m_LoopStartTime_Max)
        {
            ShowCount();
            return;
        }
        // Disarming before the call lets the step arm the next countdown through LoopStart_Start;
        // done afterwards, it would wipe that one. The local copy keeps the step callable once
        // nextStep is null.
        Disarm();
        step();
    }

    void ShowCount()
    {
        // After 1.2 seconds 3.8 are left: the label rounds up to 4 and the dial is filled to 0.76.
        var left = m_LoopStartTime_Max - m_LoopStartTime_Cur;
        count.Show($"{MathF.Ceiling(left):0}");
        dial.FillAmount = left / m_LoopStartTime_Max;
    }

    void SwitchOff()
    {
        Disarm();
        DataMgr.m_bLoopStart = panel.Active = false;
    }
}
