namespace Emberlorn.Platform.Widgets;

public enum ButtonLook
{
    Resting,
    Hovered,
    Pressed,
    Off,
}

/// <summary>A hit area whose widgets shine under the pointer, sink when pressed and go grey while it is disabled.</summary>
public sealed class Button : HitArea
{
    const float PressedScale = 0.95f;

    /// <summary>Off for a button that must keep its colours while it takes no clicks.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>A key that makes the button look pressed. The key's effect is the game's own business.</summary>
    public Key? Shortcut { get; set; }

    public ButtonLook Look =>
        !Enabled ? (GreysOut ? ButtonLook.Off : ButtonLook.Resting)
        : IsPressed || Shortcut is { } key && Run.Input.IsHeld(key) ? ButtonLook.Pressed
        : IsHovered ? ButtonLook.Hovered
        : ButtonLook.Resting;

    /// <summary>What a press does to the world matrices of its widgets.</summary>
    internal Matrix3x2 Squeeze => Matrix3x2.CreateScale(PressedScale, Vector2.Transform(Area.Centre, Object.World));
}
