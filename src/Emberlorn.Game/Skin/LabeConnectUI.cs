using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Shows the text of a key on its label, followed by dots that count up.</summary>
sealed class LabeConnectUI(string key) : GameComponent
{
    const float t_Gap = 0.4f;

    string[] stages = [];
    float time;

    protected override void OnEnable()
    {
        var text = LocalizeMgr.GetText(key);
        (stages, time) = ([text, text + ".", text + "..", text + "..."], 0);
        Show();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        Show();
    }

    void Show() => Object.Get<Label>().Text = stages[(int)(time / t_Gap) % stages.Length];
}
