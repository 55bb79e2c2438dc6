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

    protected override void OnEnable()
    {
        Refresh();
        LocalizeMgr.Reloaded += Refresh;
    }

    protected override void OnDisable() => LocalizeMgr.Reloaded -= Refresh;
}
