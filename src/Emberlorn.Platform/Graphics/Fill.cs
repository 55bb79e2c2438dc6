namespace Emberlorn.Platform.Graphics;

/// <summary>Where a partly shown sprite starts from. The radial kinds start at twelve o'clock.</summary>
public enum FillKind
{
    Whole,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>The share of a sprite that shows, from 0 to 1; the default is all of it.</summary>
public readonly record struct Fill(FillKind Kind, float Amount);
