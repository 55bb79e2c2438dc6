using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>How a label writes. <paramref name="Size"/> is the em in pixels; a clear outline is none.</summary>
public readonly record struct TextStyle(float Size, Colour Colour, bool Bold = false, Colour Outline = default)
{
    /// <summary>Where in its box the text stands.</summary>
    public Side Align { get; init; } = Side.Centre;

    /// <summary>Whether a long line is broken before the text shrinks.</summary>
    public bool Wraps { get; init; } = true;

    internal Font Font => Bold ? Font.Bold : Font.Regular;
}
