using System.Globalization;
using System.Text;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>
/// A line that the player types into. Its label holds the text and nothing else, never read as markup. It takes the
/// keyboard when it is shown or clicked, and sends <see cref="Submit"/> on Enter.
/// </summary>
public sealed class TextInput(Label label) : Component, IPointerListener
{
    public string Value
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; set; } = 12;

    /// <summary>The button that Enter presses.</summary>
    public ButtonMessage? Submit { get; set; }

    public bool HasFocus => Run.Pointer.Focus == this;

    void IPointerListener.OnClick() => Run.Pointer.Focus = this;

    protected internal override void OnCreate() => label.Object.Add(new Caret(this, label));

    protected internal override void OnEnable() => (label.Literal, Run.Pointer.Focus) = (true, this);

    protected internal override void OnDisable()
    {
        if (HasFocus)
            Run.Pointer.Focus = null;
    }

    protected internal override void OnFrame()
    {
        if (!HasFocus)
            return;
        var input = Run.Input;
        // Control does not silence the keys: on some systems AltGr, which types ą and @, reads as Control.
        Type(input.Typed);
        if (input.WantsPaste)
            Type(Run.Services.Clipboard.Text.Replace("\b", "", StringComparison.Ordinal));
        if (input.WasPressed(Key.Enter))
            Submit?.Send();
    }

    void Type(string keys)
    {
        foreach (var key in keys.EnumerateRunes())
            if (key.Value == '\b')
            {
                Rune.DecodeLastFromUtf16(Value, out _, out var length);
                Value = Value[..^length];
            }
            else if (IsPrintable(key) && Value.Length + key.Utf16SequenceLength <= MaxLength)
                Value += key.ToString();
    }

    static bool IsPrintable(Rune key) =>
        Rune.GetUnicodeCategory(key)
            is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned);
}
