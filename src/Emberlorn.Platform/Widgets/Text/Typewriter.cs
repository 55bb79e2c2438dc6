using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Reveals the label on its object letter by letter, from the first each time the object is shown.</summary>
public sealed class Typewriter(float lettersPerSecond = 36) : Component
{
    float typed;

    public bool IsTyping => Label.Revealed < Label.LetterCount;

    Label Label => field ??= Object.Get<Label>();

    public void Restart() => (typed, Label.Revealed) = (0, 0);

    public void Finish() => Label.Revealed = int.MaxValue;

    protected internal override void OnEnable() => Restart();

    protected internal override void OnDisable() => Finish();

    protected internal override void OnFrame()
    {
        if (!IsTyping)
        {
            Finish();
            return;
        }
        typed += lettersPerSecond * Time.Delta;
        Label.Revealed = (int)typed;
    }
}
