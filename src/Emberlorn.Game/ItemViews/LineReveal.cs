using System.Text;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>Writes lines into a label one at a time, each with a click: how newly rolled options are shown.</summary>
static class LineReveal
{
    public const float Every = 0.2f;

    /// <summary>The lines must already be decided and saved: this only shows them.</summary>
    public static IEnumerator<Wait> Reveal(
        Label label,
        IEnumerable<string> lines,
        SoundManager sound,
        float every = Every
    )
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line);
            yield return Wait.Seconds(every);
            sound.Play("button");
            label.Text = text.ToString();
        }
    }
}
