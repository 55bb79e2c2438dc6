namespace Emberlorn.Game.Data;

/// <summary>A list that is saved as one text for each mode.</summary>
abstract class SaveList(Stored<string> text)
{
    public Stored<string> Text { get; } = text.Twin();

    /// <summary>The list of a new player.</summary>
    public abstract string StartingText { get; }

    public abstract bool Reads(string text);
}

/// <summary>A save list with the kind of row that it holds.</summary>
sealed class SaveList<TRow>(Stored<string> text, RowFormat<TRow> format, IReadOnlyList<TRow> starting) : SaveList(text)
{
    public RowFormat<TRow> Format => format;

    public IReadOnlyList<TRow> StartingRows => starting;

    public override string StartingText => format.Write(starting, RowSpacing.Tight);

    public override bool Reads(string text) => format.Read(text) is not null;
}
