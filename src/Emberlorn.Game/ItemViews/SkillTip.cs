/*
 * Shows one skill's texts and hides itself once nobody has asked for it for a short while. Each
 * Show restarts the timer that OnFrame adds to, so repeated calls from a held icon keep the
 * tooltip open without any release event.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>A skill's tooltip. A held icon keeps asking for it, and it goes when the asking stops.</summary>
sealed class SkillTip : GameComponent
{
    const float Linger = 0.3f;

    float m_SkillTooltipTime;

    public static Node Layout() =>
        Tooltip(
                "ToolTip",
                480,
                206,
                Label("Label_Name", Styles.Heading with { Wraps = false }, 440, 34).At(0, 72),
                Label("Label_Dec", Styles.Body with { Size = 20 }, 436, 100).At(0, 2),
                Label("Label_Atk", Styles.Value with { Size = 19 }, 440, 28).At(0, -72)
            )
            .With(() => new SkillTip())
            .Hidden();

    public void Show(int skill)
    {
        var texts = SkillInfo.GetInfo(skill);
        Object.LabelAt("Label_Name").Text = texts.Title;
        Object.LabelAt("Label_Dec").Text = texts.Description;
        Object.LabelAt("Label_Atk").Text = texts.Numbers;
        Object.Active = true;
        m_SkillTooltipTime = 0;
    }

    protected override void OnFrame()
    {
        // With frames of 0.125 s, the sums after the last Show are 0.125, 0.25 and 0.375, so the
        // third frame passes Linger and hides the tooltip.
        m_SkillTooltipTime += Time.Delta;
        if (m_SkillTooltipTime > Linger)
            Object.Active = false;
    }
}
