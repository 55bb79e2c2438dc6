namespace Emberlorn.Game.Data;

/// <summary>A list that is saved as one text for each mode.</summary>
abstract class SaveList(Stored<string> text)
{
    public Stored<string> Text { get; } = text.Twin();

    /// <summary>The list of a new player.</summary>
    public abstract string StartingText { get; }

    /// <summary>Whether the text reads as a list, though a row that fits nowhere may be dropped.</summary>
    public abstract bool Reads(string text);

    /// <summary>Whether the text reads as a list, and keeps every one of its rows.</summary>
    public abstract bool ReadsWhole(string text);
}

/// <summary>A save list with the kind of row that it holds.</summary>
sealed class SaveList<TRow>(Stored<string> text, RowFormat<TRow> format, IReadOnlyList<TRow> starting) : SaveList(text)
{
    public RowFormat<TRow> Format => format;

    public IReadOnlyList<TRow> StartingRows => starting;

    public override string StartingText => format.Write(starting, RowSpacing.Tight);

    public override bool Reads(string text) => format.Read(text) is not null;

    public override bool ReadsWhole(string text) => format.ReadsWhole(text);
}
