using System.Globalization;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Combat;

/// <summary>The numbers and marks that float over fighters. All its objects are made once.</summary>
sealed class BattleTextMgr : GameComponent
{
    public const int BATTLE_TEXT_MAX = 20;
    const int CRITICAL_TEXT_MAX = 10;
    const int DODGE_TEXT_MAX = 10;
    const int DEATH_TEXT_MAX = 6;
    const float StaySeconds = 0.1f;

    /// <summary>Interface pixels for each point of a line's font size.</summary>
    public const float FontScale = 1.7f;

    /// <summary>Where the numbers start over a fighter of a man's height, in world units.</summary>
    const float ManHeight = 2.3f;

    FollowerSlots texts = null!;
    FloatingText[] floating = [];
    SceneObject[] criticalMarks = [];
    SceneObject[] dodgeMarks = [];
    SceneObject[] deathMarks = [];

    /// <summary>What a line shows: its amount, its amount under a mark, one of two marks alone, or nothing.</summary>
    public enum State
    {
        nor,
        cri,
        dodge,
        Death,
        Disable,
    }

    /// <summary>Before the fighters, who bind themselves as they are set up.</summary>
    protected override int Order => int.MinValue;

    public static Node ValueText => Group(nameof(ValueText)).With(() => new FloatingText());

    /// <summary>Lets a fighter show numbers, if a value text is free.</summary>
    public void ValueTextAlloc(SceneObject target, float height = ManHeight) => texts.Bind(target, height);

    public void ValueTextRelease(SceneObject target) => texts.Release(target);

    public void ValueTextOut(SceneObject target, BattleText line)
    {
        Span<char> digits = stackalloc char[32];
        line.Amount.TryFormat(digits, out var length, "#,##0", CultureInfo.InvariantCulture);
        ValueTextOut(target, digits[..length], line.Colour, line.FontSize, line.State);
    }

    public void ValueTextOut(
        SceneObject target,
        ReadOnlySpan<char> text,
        Colour colour,
        int fontSize,
        State state = State.nor
    )
    {
        if (state == State.Disable || texts.Of(target) is not { } valueText)
            return;
        var mark = Array.Find(MarksOf(state), static mark => !mark.Active);
        mark?.SetParent(valueText, keepWorld: false);
        var shown = state is State.nor or State.cri ? text : [];
        var lines = valueText.Get<FloatingText>();
        lines.Add(shown, colour, StaySeconds, mark, fontSize * FontScale);
        lines.MakeWayFor(floating);
    }

    protected override void OnCreate()
    {
        texts = new(Object, ValueText, BATTLE_TEXT_MAX);
        floating = [.. texts.Widgets.Select(text => text.Get<FloatingText>())];
        criticalMarks = Marks("Critical", "HUD_CRITICAL", "ff8a3c", CRITICAL_TEXT_MAX);
        dodgeMarks = Marks("Dodge", "HUD_DODGE", "9fe3ff", DODGE_TEXT_MAX);
        deathMarks = Marks("Death", "HUD_DEATH", "e05cff", DEATH_TEXT_MAX);
    }

    SceneObject[] MarksOf(State state) =>
        state switch
        {
            State.cri => criticalMarks,
            State.dodge => dodgeMarks,
            State.Death => deathMarks,
            _ => [],
        };

    SceneObject[] Marks(string name, string textKey, string colour, int count)
    {
        var style = new TextStyle(22, Colour.Hex(colour), Bold: true, Outline: Colour.Hex("12080a"));
        var mark = Label(name, style, width: 180, height: 30, LocalizeMgr.GetText(textKey)).Hidden();
        return [.. Enumerable.Range(0, count).Select(_ => mark.Build(Object))];
    }
}
