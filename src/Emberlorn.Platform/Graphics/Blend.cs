namespace Emberlorn.Platform.Graphics;

/// <summary>How art combines with what is behind it.</summary>
public enum Blend
{
    Normal,
    Additive,
}
