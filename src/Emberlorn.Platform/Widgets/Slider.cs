using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>A bar that shows a share from 0 to 1 by filling one of its images.</summary>
public sealed class Slider(Image fill) : Component
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
