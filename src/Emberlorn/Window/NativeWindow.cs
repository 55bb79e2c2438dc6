using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vector2 = System.Numerics.Vector2;

namespace Emberlorn.Window;

/// <summary>There is no display, or no OpenGL on it.</summary>
sealed class NoDisplayException(Exception? cause) : Exception("It needs a display with OpenGL, and found none.", cause);

/// <summary>The desktop window and its graphics device. It stays hidden until shown, so tools can draw off screen.</summary>
sealed class NativeWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Emberlorn";

    static readonly Point FirstSize = new(1280, 720);
    static readonly Point LeastSize = new(480, 270);

    Func<bool>? turn;
    bool hasPicture;

    NativeWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = FirstSize.X,
            PreferredBackBufferHeight = FirstSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferHalfPixelOffset = false,
        };
        Window.Title = Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    /// <summary>A bitmap of straight RGBA pixels, which becomes the window's icon as soon as it is painted.</summary>
    public Task<SKBitmap>? Icon { get; set; }

    /// <exception cref="NoDisplayException">The machine cannot show a window.</exception>
    public static NativeWindow Open()
    {
        try
        {
            // Probing for a Wayland that is not there would print an error of its own.
            if (
                OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            )
                Sdl.SetHint("SDL_VIDEODRIVER", "x11");
            var window = new NativeWindow();

            // Without a display, SDL may fall back on a driver whose windows nobody can see.
            if (Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is null or "offscreen" or "dummy")
                throw new NoDisplayException(null);
            window.RunOneFrame();
            Sdl.SetWindowMinimumSize(window.Window.Handle, LeastSize.X, LeastSize.Y);
            return window;
        }
        catch (Exception failure) when (failure is not NoDisplayException)
        {
            // MonoGame has no one exception for this; it may even be a null reference.
            throw new NoDisplayException(failure);
        }
    }

    /// <summary>Shows the window and calls back over and over, until the answer is false or the player closes it.</summary>
    public void Show(Func<bool> everyTurn)
    {
        turn = everyTurn;
        Run();
    }

    /// <summary>Has what was drawn in this turn put on screen at its end. Otherwise the last picture stays.</summary>
    public void Present() => hasPicture = true;

    protected override void Update(GameTime gameTime)
    {
        hasPicture = false;
        FrameworkDispatcher.Update();
        if (Icon is { IsCompletedSuccessfully: true })
        {
            using var bitmap = Icon.Result;
            SetIcon(bitmap);
            Icon = null;
        }
        if (turn?.Invoke() == false)
            Exit();
    }

    protected override bool BeginDraw() => hasPicture;

    void SetIcon(SKBitmap icon)
    {
        const uint Red = 0xFF,
            Green = Red << 8,
            Blue = Red << 16,
            Alpha = Red << 24;
        var surface = Sdl.CreateRGBSurfaceFrom(
            icon.GetPixels(),
            icon.Width,
            icon.Height,
            icon.Info.BitsPerPixel,
            icon.RowBytes,
            Red,
            Green,
            Blue,
            Alpha
        );
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
