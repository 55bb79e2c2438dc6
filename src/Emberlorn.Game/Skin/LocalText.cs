using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Keeps the label on its object in the current language, until code gives it another text.</summary>
sealed class LocalText(string key) : GameComponent
{
    string? written;

    public void Refresh()
    {
        var label = Object.Get<Label>();
        if (written is null || written == label.Text)
            label.Text = written = LocalizeMgr.GetText(key);
    }

    // Not on each showing: joining or leaving the event copies its whole list of labels.
    protected override void OnCreate() => LocalizeMgr.Reloaded += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => LocalizeMgr.Reloaded -= Refresh;
}
