namespace Emberlorn.Platform;

/// <summary>The window's size, and the part of it that the current scene fills.</summary>
public sealed class Screen
{
    /// <summary>The interface's height in its own pixels; its width follows the aspect.</summary>
    public const float InterfaceHeight = 800;

    const float NarrowestAspect = 4f / 3;
    const float WidestAspect = 2.4f;

    internal Screen(Vector2 windowSize)
    {
        WindowSize = windowSize;
        Refit();
    }

    /// <summary>The window's size in pixels, kept current by the host.</summary>
    public Vector2 WindowSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Width over height of the current scene: the window's when the scene loaded, within reason.</summary>
    public float Aspect { get; private set; }

    public Vector2 InterfaceSize => new(InterfaceHeight * Aspect, InterfaceHeight);

    /// <summary>Where the scene shows, in window pixels with y down. The rest of the window is bars.</summary>
    public Box Viewport
    {
        get
        {
            var height = Math.Min(WindowSize.Y, WindowSize.X / Aspect);
            var size = Vector2.Max(Vector2.Round(new(height * Aspect, height)), Vector2.One);
            var corner = Vector2.Round((WindowSize - size) / 2);
            return new(corner, corner + size);
        }
    }

    internal void Refit() => Aspect = Math.Clamp(WindowSize.X / WindowSize.Y, NarrowestAspect, WidestAspect);
}
