/*
 * Puts a notice's text and colour on one shared line, then fades and hides it after the notice's
 * own time.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Shows the latest blessing or curse in a line below the clock.</summary>
sealed class StatusNotices(SceneObject line) : GameComponent
{
    const float FadeSeconds = 0.3f;
    const float GlowStrength = 0.6f;

    public void ShowPoionLabel(StatusNotice notice)
    {
        line.LabelAt("Label").Text = notice.Text;
        line.ImageAt("Bg").Tint = notice.Band.Faded(GlowStrength);
        line.Active = true;
        line.FadeTo(1, 0);
        // Ends the countdown of the notice before, which would otherwise hide the new one too
        // early.
        Stop(nameof(Fade));
        Start(Fade(notice.Seconds));
    }

    IEnumerator<Wait> Fade(float after)
    {
        yield return Wait.Seconds(after);
        line.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        line.Active = false;
    }
}
