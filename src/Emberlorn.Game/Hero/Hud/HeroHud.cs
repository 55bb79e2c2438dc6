/*
 * Connects the fighter's state and skill slots to widgets that already exist in the HUD. OnCreate
 * binds the health panel, subscribes to Hurt and pairs each slot with its button; from then on
 * every late frame copies readiness and cooldown onto the buttons, and every blow starts a flash.
 */
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>Shows the hero on the HUD: his hit points, the red of a blow at the screen's edges, and his four skills.</summary>
sealed class HeroHud(Fighter fighter, SceneObject anchor, SceneObject controls) : GameComponent
{
    const float FlashSeconds = 0.1f;
    const float FlashFadeSeconds = 0.2f;

    static readonly Colour Locked = new(0.5f, 0.5f, 0.5f);

    readonly SceneObject m_Panel_PcHit = anchor.Child("Panel_PcHit");
    (SkillSlot Slot, HitArea Button, Image Blind)[] buttons = [];

    protected override void OnCreate()
    {
        var panel = controls.Child("TopObj/Panel_PcState");
        HealthPanel.Bind(
            panel,
            fighter.m_Pc_State,
            DataMgr.GetIconName(EquipSlot.Helmet),
            Run.Get<PlayerNumbers>().Level
        );
        fighter.m_Pc_State.Hurt += () => Start(Flash());
        buttons = [.. fighter.Skills.Slots.Select((slot, index) => SetSkill(slot, $"Button_Skill0{index + 1}"))];
        // Sets the buttons right at once, without waiting for the first late frame.
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        foreach (var (slot, button, blind) in buttons)
            (button.Enabled, blind.FillAmount) = (slot.IsReady, slot.Blind);
    }

    (SkillSlot, HitArea, Image) SetSkill(SkillSlot slot, string name)
    {
        // Slot 0 of the list belongs to Button_Skill01. A slot whose Index is 0 gets a grey lock
        // and no ring, and its Row is not read.
        var button = controls.Child($"Button_Group/{name}");
        var (icon, ring) = (button.ImageAt("Icon"), button.ImageAt("IconColor"));
        (icon.SpriteName, icon.Tint) = slot.Index == 0 ? ("Skil_Lock", Locked) : (slot.Row.IconName, Colour.White);
        (ring.Tint, ring.Visible) = (fighter.Sheet.Glow, slot.Index != 0);
        return (slot, button.Get<HitArea>(), button.ImageAt("Image_Blind"));
    }

    IEnumerator<Wait> Flash()
    {
        // A fade still running from an earlier blow would pull the alpha down again. A single blow
        // shows for 0.3 seconds, 0.1 full and 0.2 fading.
        m_Panel_PcHit.StopWidgetTweens(TweenChannel.Alpha);
        m_Panel_PcHit.Alpha = 1;
        yield return Wait.Seconds(FlashSeconds);
        m_Panel_PcHit.FadeTo(0, FlashFadeSeconds);
    }
}
