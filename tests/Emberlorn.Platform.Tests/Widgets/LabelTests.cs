/*
 * Checks what a label prints and how it lays out its text, along with the widgets that build on
 * text: typewriter, input field and floating lines. Tests of printing paint the scene and read the
 * glyphs back through Printed, while tests of wrapping read the label's Layout. Text that does not
 * fit is looked for among the run's misses.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

public class LabelTests
{
    [Theory]
    [InlineData("a[ff0000]b[-]c", "abc", ".r.")]
    [InlineData("[FF0000]a[00ff00]b[-]c", "abc", "rgr")]
    [InlineData("a[-]b", "ab", "..")]
    [InlineData("[1 - 5]", "[1-5]", ".....")]
    [InlineData("[ff00zz]", "[ff00zz]", "........")]
    [InlineData("[#f0000]", "[#f0000]", "........")]
    public void Markup_colours_letters_and_prints_other_brackets(string text, string printed, string colours)
    {
        // Spaces draw no glyph, which is why "[1 - 5]" comes back as five characters.
        var glyphs = new Desk(Label("L", Desk.Plain, 0, 0, text)).Paint();

        Assert.Equal(printed, Printed(glyphs));
        Assert.Equal(
            colours,
            string.Concat(
                glyphs.Select(glyph =>
                    glyph.Tint.B == 1 ? '.'
                    : glyph.Tint.R == 1 ? 'r'
                    : 'g'
                )
            )
        );
    }

    [Fact]
    public void What_a_player_typed_is_not_markup()
    {
        const string Name = "[ff0000]x[-]";

        // Two ways to the same end: Literal turns markup off for the whole label, while Escape
        // protects one piece of a text whose other markup still works, here its colour.
        Assert.Equal(Name, Printed(new Desk(Label("L", Desk.Plain, 0, 0, Name).Literal()).Paint()));
        Assert.Equal(
            Name,
            Printed(new Desk(Label("L", Desk.Plain, 0, 0, Markup.Escape(Name).In(Colour.Black))).Paint())
        );
    }

    [Theory]
    [InlineData("one two three", 90, 60, 2, false)]
    [InlineData("one\n\ntwo", 200, 100, 3, false)]
    [InlineData("一二三四五六七八", 90, 60, 2, false)]
    [InlineData("가나다 라마바 사아자", 110, 100, 3, false)]
    [InlineData("Emberknight", 100, 100, 1, true)]
    [InlineData("one two three", 100, 22, 1, true)]
    public void Text_wraps_between_words_and_shrinks_when_that_is_not_enough(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks
    )
    {
        // The blank line between "one" and "two" counts as a line, and Chinese text breaks without
        // spaces. The last two cases shrink for different reasons: a single word too wide for the
        // box, and a box too low for a second line.
        var desk = new Desk(Label("L", Desk.Plain, width, height, text));
        var layout = desk["L"].Get<Label>().Layout;

        Assert.Equal((lines, shrinks), (layout.Lines.Length, layout.FontSize < Desk.Plain.Size));
        // The lower bound catches a layout that came out empty, which would otherwise pass as
        // fitting.
        Assert.InRange(layout.Width, 1, width);
        Assert.Empty(desk.Run.Misses.All);
    }

    [Theory]
    [InlineData("スタートボタン", "ス|ター|トボ|タン")]
    [InlineData("コーヒーカップ", "コー|ヒー|カッ|プ")]
    public void A_long_vowel_or_small_kana_never_begins_a_line(string text, string lines)
    {
        // Two and a half letters' width leaves room for two to a line. Plain filling would give
        // スタ|ート, but ー may not begin a line, so タ moves down with it.
        var desk = new Desk(Label("L", Desk.Plain, Desk.Plain.Size * 2.5f, 400, text));
        var layout = desk["L"].Get<Label>().Layout;

        Assert.Equal(lines, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Overflow_is_a_miss_though_nothing_is_drawn()
    {
        var desk = new Desk(Label("L", Desk.Plain, 60, 24));

        desk["L"].Get<Label>().Text = "Far too long for this box";
        // A step without Paint is enough for the miss to be noted.
        desk.Step();

        Assert.Equal(MissKind.Overflow, Assert.Single(desk.Run.Misses.All).Kind);
    }

    [Fact]
    public void Shown_values_allocate_nothing_and_read_back_as_text()
    {
        var label = new Desk(Label("L", Desk.Plain, 200, 24, "old"))["L"].Get<Label>();

        // The first call lets the label do whatever it does just once. The second value has as
        // many digits, so it needs no more room than the first.
        Show(7654321);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Show(1234567);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Text is read after the bytes were counted, so a string made for the reader does not
        // spoil the count.
        Assert.Equal("1,234,567 / 05", label.Text);

        void Show(long value) => label.Show($"{value:N0} / {5:00}");
    }

    [Fact]
    public void A_typewriter_reveals_letters_not_markup_and_leaves_the_text_whole()
    {
        var desk = new Desk(Label("L", Desk.Plain, 0, 0, "a[ff0000]bcd").With(() => new Typewriter(10)));

        // With the step taken by the Desk's constructor this is 14 frames, or 0.23 s, which at 10
        // letters a second shows two. Were markup counted, the b would still be hidden.
        desk.Step(13);
        Assert.Equal("ab", Printed(desk.Paint()));
        Assert.Equal("a[ff0000]bcd", desk["L"].Get<Label>().Text);
        desk.Step(30);
        Assert.Equal("abcd", Printed(desk.Paint()));
    }

    [Fact]
    public void An_input_holds_only_the_printable_text_that_fits()
    {
        var desk = new Desk(
            HitArea("In", 200, 40)
                .Add(Label("L", Desk.Plain, 200, 40))
                .With(made => new TextInput(made.LabelAt("L")) { MaxLength = 5 })
        );

        // The first backspace finds nothing to delete, the tab is dropped and the last backspace
        // removes the x, which leaves "ab".
        desk.Run.Input.Type("\bab\tx\b");
        desk.Step();
        desk.Run.Services.Clipboard.Text = "c\ndefg";
        desk.Run.Input.Press(Key.Control);
        // A letter typed while Control is held must still arrive, as some keyboard layouts type it
        // that way.
        desk.Run.Input.Type("ą");
        desk.Step();
        desk.Run.Input.Press(Key.V);
        // Control is released before the frame that handles V, and the paste must happen all the
        // same. Without its line break the clipboard holds "cdefg", of which two letters fit into
        // the five allowed.
        desk.Run.Input.Release(Key.Control);
        desk.Step();

        Assert.Equal("abącd", desk.Root.LabelAt("In/L").Text);
    }

    [Fact]
    public void A_floating_line_shows_its_mark_and_frees_it_when_it_goes()
    {
        var desk = new Desk(Group("Text", Image("Mark", "").Hidden()).With(() => new FloatingText()));
        var (floating, mark) = (desk["Text"].Get<FloatingText>(), desk["Text/Mark"]);

        floating.Add("12", Colour.White, 0.1f, mark, 30);
        // The first line outlives these 30 frames but not the next 30, so both lines show for a
        // while and then the second alone.
        desk.Step(30);
        floating.Add("7", Colour.White, 0.1f, null, 30);
        Assert.Equal(("127", true), (string.Concat(floating.Showing), mark.Active));

        desk.Step(30);
        Assert.Equal(("7", false), (string.Concat(floating.Showing), mark.Active));
    }

    /// <summary>Neighbours that stand as far apart as so many widths of the line.</summary>
    [Theory]
    [InlineData(0.3f, false, true)]
    [InlineData(1.2f, false, true)]
    [InlineData(0.3f, true, true)]
    [InlineData(3, false, false)]
    public void A_floating_line_starts_above_a_neighbours_that_it_would_run_into(
        float widthsApart,
        bool behindAnOlderLine,
        bool lifted
    )
    {
        const string Number = "19,998";
        // The distance runs from centre to centre: at 0.3 widths the numbers overlap, at 1.2 they
        // are still too close, and at 3 they are clear of each other.
        var apart = Font.Bold.Measure(Number, 30) * widthsApart;
        static Node Text(string name) => Group(name, Image("Mark", "")).With(() => new FloatingText());
        var desk = new Desk(Group("Crowd", Text("Left"), Text("Right").At(apart, 0)));
        FloatingText[] crowd = [desk["Crowd/Left"].Get<FloatingText>(), desk["Crowd/Right"].Get<FloatingText>()];

        // A neighbour's newer line, far above, must not hide the older one that is still in the way.
        crowd[0].Add(Number, Colour.White, 5, null, 30);
        if (behindAnOlderLine)
        {
            crowd[0].Add("", Colour.White, 5, null, 30);
            crowd[0].MakeWayFor(crowd);
        }
        crowd[1].Add(Number, Colour.White, 0.1f, crowd[1].Object.Child("Mark"), 30);
        // The crowd includes the caller itself, whose own line must not push it up.
        crowd[1].MakeWayFor(crowd);

        // The mark goes along with its line, so its height tells where the line starts. Lifted
        // means more than one and a half times the text size, here 45.
        Assert.Equal(lifted, desk["Crowd/Right/Mark"].LocalY > 30 * 1.5f);
    }

    static string Printed(DrawCommand[] glyphs) => string.Concat(glyphs.Select(glyph => glyph.Sprite.Name));
}
