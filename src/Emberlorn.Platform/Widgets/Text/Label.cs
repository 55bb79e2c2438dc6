/*
 * Keeps the text as characters in a reused list and arranges them only when something reads
 * Layout. New text comes in through Take, which drops the cached string and arrangement and queues
 * the label with Run.Labels, so that a later CheckFit forces the arrangement. Paint draws from the
 * arranged lines, outlines first. Style, Size and Literal need no notice of change, since Layout
 * compares them on each read.
 */
using System.Runtime.InteropServices;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>Text in a box. It wraps, then shrinks; text that still does not fit is a miss.</summary>
public sealed class Label : Widget
{
    static readonly Colour OffColour = new(0.52f, 0.52f, 0.58f);

    readonly List<char> characters = [];
    readonly TextLayout layout = new();
    (TextStyle Style, Vector2 Size, bool Literal)? arrangedFor;
    string? text = "";
    bool awaitsCheck;

    public Label(TextStyle style) => (Style, Tint) = (style, style.Colour);

    /// <summary>The text with its markup. Setting the same text again costs nothing.</summary>
    public string Text
    {
        get => text ??= new(Characters);
        set
        {
            // Must come before the assignment, because for new characters it clears the cached
            // string.
            Take(value);
            text = value;
        }
    }

    /// <summary>Size, weight, outline and alignment. The colour is the <see cref="Renderer.Tint"/>.</summary>
    public TextStyle Style { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Whether brackets print as they are. For text that a player typed.</summary>
    public bool Literal { get; set; }

    /// <summary>How many letters show; the others keep their places.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    public int LetterCount => Layout.Letters.Length;

    /// <summary>The part of the box that the text covers.</summary>
    public Box TextArea
    {
        get
        {
            var size = new Vector2(Layout.Width, Layout.Height);
            // Left-aligned text 120 wide in a box 200 wide has its centre moved by -(200 - 120) /
            // 2 = -40, which brings the two left edges together.
            return Box.Around(Area.Centre + Style.Align.Of(Size - size), size);
        }
    }

    internal TextLayout Layout
    {
        get
        {
            if (arrangedFor == (Style, Size, Literal))
                return layout;
            // Noted before arranging, so an overflow is reported once per arrangement and not on
            // each read. The text still shows, at the smallest size tried.
            arrangedFor = (Style, Size, Literal);
            if (!layout.Arrange(Characters, Literal, Style, Size))
                Run.Misses.Report(MissKind.Overflow, $"\"{Text}\" in {Object.Path}");
            return layout;
        }
    }

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Shows changing values without allocating: <c>label.Show($"{health:N0} / {most:N0}")</c>.</summary>
    public void Show(ref ReusedText values)
    {
        Take(values.Characters);
        values.Release();
    }

    internal void CheckFit()
    {
        awaitsCheck = false;
        if (!IsDestroyed)
            _ = Layout;
    }

    protected internal override void OnCreate() => RequestCheck();

    protected override void Paint(DrawList list, in Matrix3x2 world, ButtonLook look)
    {
        if (characters.Count == 0)
            return;
        if (Style.Outline.A > 0)
            PaintLetters(list, world, Style.Outline.Faded(Alpha), outlines: true);
        // The off colour overrides even markup; null lets each letter keep its own colour or the
        // Tint.
        PaintLetters(list, world, look == ButtonLook.Off ? OffColour.Faded(Alpha) : null, outlines: false);
    }

    void PaintLetters(DrawList list, in Matrix3x2 world, Colour? forced, bool outlines)
    {
        Span<char> units = stackalloc char[2];
        // TextArea goes first, as it brings the layout up to date through Layout; the field alone
        // could still hold the font size of an earlier arrangement.
        var (block, size) = (TextArea, layout.FontSize);
        var baseline = block.Max.Y - Font.Ascent * size;
        foreach (var line in layout.Lines)
        {
            var centre = block.Centre.X + Style.Align.Of(new(block.Width - line.Width)).X;
            var pen = new Vector2(centre - line.Width / 2, baseline);
            // Lines and widths come from the whole text, so revealing letters shifts nothing. With
            // lines from 0 to 5 and from 6 to 9, a Revealed of 7 draws the first line and one
            // letter of the second.
            for (var i = line.Start; i < Math.Min(line.End, Revealed); i++)
            {
                var letter = layout.Letters[i];
                var glyph = units[..letter.Rune.EncodeToUtf16(units)];
                var colour = forced ?? letter.Colour?.Faded(Alpha) ?? Tint;
                pen.X += outlines
                    ? list.TextOutline(Style.Font, glyph, world, pen, size, colour)
                    : list.Text(Style.Font, glyph, world, pen, size, colour);
            }
            baseline -= Font.LineHeight * size;
        }
    }

    void Take(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(value);
        (text, arrangedFor) = (null, null);
        // Before the label has an object it cannot queue itself; OnCreate makes up for that.
        if (Object is not null)
            RequestCheck();
    }

    void RequestCheck()
    {
        if (awaitsCheck || characters.Count == 0 || Size == Vector2.Zero)
            return;
        awaitsCheck = true;
        Run.Labels.Add(this);
    }
}
