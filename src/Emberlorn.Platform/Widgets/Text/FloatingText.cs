using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Widgets;

/// <summary>Lines that pop up over its object, rise and fade, in game time. Adding one allocates nothing.</summary>
public sealed class FloatingText : Renderer
{
    const int MostLines = 8;
    const int LongestLine = 32;
    const float PopSeconds = 0.14f;
    const float PopScale = 1.7f;
    const float RiseSeconds = 0.75f;
    const float Rise = 64;
    const float FadesFrom = 0.55f;
    const float Scatter = 16;
    const float LineHeight = 0.85f;

    /// <summary>The least room between the lines of two neighbours, in ems: less, and two numbers read as one.</summary>
    const float Gap = 1;
    const int MostStepsUp = 4;
    const float UsualSize = 36;
    const string UsualGlyphs = "0123456789,+";
    static readonly Colour Outline = new(0.05f, 0.03f, 0.04f);

    readonly Line[] lines = [.. Enumerable.Range(0, MostLines).Select(_ => new Line())];
    int added;
    int showing;

    /// <summary>The texts that show now.</summary>
    public IEnumerable<string> Showing => lines.Where(line => line.Shows).Select(line => line.Text.ToString());

    Line Newest => lines[(added + MostLines - 1) % MostLines];

    /// <summary>Where a line stands among the object's siblings, with the room that it keeps clear around it.</summary>
    Box AreaOf(Line line) =>
        Box.Around(
            new Vector2(Object.LocalX, Object.LocalY) + line.Place,
            new(line.Width + line.FontSize * Gap, line.Height - 1)
        );

    /// <summary>
    /// Adds a line that stays for a while before it rises. A <paramref name="mark"/>, a child of this object, shows
    /// above the line and is hidden with it. With too many lines, the oldest goes.
    /// </summary>
    public void Add(ReadOnlySpan<char> text, Colour colour, float stay, SceneObject? mark, float fontSize)
    {
        var line = lines[added % MostLines];
        Remove(line);
        line.Length = Math.Min(text.Length, LongestLine);
        text[..line.Length].CopyTo(line.Buffer);
        (line.Colour, line.Stay, line.Mark, line.FontSize) = (colour, stay, mark, fontSize);
        (line.Shows, line.Age, line.Lift) = (true, 0, 0);
        line.Place = new(showing == 0 ? 0 : (added % 3 - 1) * Scatter, 0);
        line.Width = Font.Bold.Measure(line.Text, fontSize);
        added++;
        showing++;
        mark?.Active = true;
        Arrange();
    }

    /// <summary>
    /// Lifts the newest line over every line that its siblings show, so that the numbers of a crowd, or of one volley
    /// on neighbours, never run together into one string.
    /// </summary>
    public void MakeWayFor(ReadOnlySpan<FloatingText> siblings)
    {
        for (var steps = 0; steps < MostStepsUp && Touches(siblings); steps++)
        {
            Newest.Lift += Newest.Height;
            Arrange();
        }
    }

    public void Clear()
    {
        foreach (var line in lines)
            Remove(line);
    }

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < MostLines; i++)
        {
            var line = lines[(added + i) % MostLines];
            if (!line.Shows)
                continue;
            var world = Matrix3x2.CreateScale(line.Scale) * Matrix3x2.CreateTranslation(line.Place) * Object.World;
            var pen = new Vector2(-line.Width / 2, 0);
            list.MovingText(Font.Bold, line.Text, world, pen, line.FontSize, line.Colour.Faded(line.Alpha), Outline);
        }
    }

    public override void Rehearse(DrawList list)
    {
        var pen = list.Visible(Object.World).Centre;
        foreach (var size in (ReadOnlySpan<float>)[UsualSize * PopScale, UsualSize])
            list.MovingText(Font.Bold, UsualGlyphs, Object.World, pen, size, Colour.White, Outline);
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void OnFrame()
    {
        if (showing == 0)
            return;
        foreach (var line in lines)
            if (line.Shows && (line.Age += Time.Delta) >= line.Stay + RiseSeconds)
                Remove(line);
        Arrange();
    }

    bool Touches(ReadOnlySpan<FloatingText> siblings)
    {
        var area = AreaOf(Newest);
        foreach (var other in siblings)
        {
            if (other == this || other.showing == 0)
                continue;
            foreach (var line in other.lines)
                if (line.Shows && line.Length > 0 && other.AreaOf(line).Overlaps(area))
                    return true;
        }
        return false;
    }

    /// <summary>Lifts each line by its age, and clear of the newer one below it.</summary>
    void Arrange()
    {
        var floor = 0f;
        for (var i = MostLines - 1; i >= 0; i--)
        {
            var line = lines[(added + i) % MostLines];
            if (!line.Shows)
                continue;
            line.Place.Y = Math.Max(floor, line.Lift + Rise * Ease.QuadOut.At(line.Progress));
            floor = line.Place.Y + line.Height;
            if (!line.Mark.Exists())
                continue;
            var height = line.Mark.Find<Widget>() is { Height: > 0 } widget ? widget.Height : line.FontSize;
            line.Mark.LocalPosition = new(line.Place.X, floor + height / 2, 0);
            line.Mark.LocalScale = new(line.Scale);
            line.Mark.Alpha = line.Alpha;
            floor += height;
        }
    }

    void Remove(Line line)
    {
        if (!line.Shows)
            return;
        showing--;
        line.Mark?.Active = false;
        (line.Shows, line.Mark) = (false, null);
    }

    sealed class Line
    {
        public readonly char[] Buffer = new char[LongestLine];
        public int Length;
        public bool Shows;
        public Colour Colour;
        public float Stay;
        public float FontSize;
        public float Width;
        public float Lift;
        public float Age;
        public Vector2 Place;
        public SceneObject? Mark;

        public ReadOnlySpan<char> Text => Buffer.AsSpan(0, Length);
        public float Height => Length > 0 ? FontSize * LineHeight : 0;
        public float Progress => (Age - Stay) / RiseSeconds;
        public float Scale => float.Lerp(PopScale, 1, Ease.QuadOut.At(Age / PopSeconds));
        public float Alpha => 1 - Ease.Linear.At((Progress - FadesFrom) / (1 - FadesFrom));
    }
}
