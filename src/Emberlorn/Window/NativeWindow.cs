using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vector2 = System.Numerics.Vector2;

namespace Emberlorn.Window;

/// <summary>There is no display, or no OpenGL on it.</summary>
sealed class NoDisplayException(string message) : Exception(message);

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

    /// <exception cref="NoDisplayException">The machine cannot show a window.</exception>
    public static NativeWindow Open()
    {
        try
        {
            var window = new NativeWindow();

            // Without a display, SDL falls back on a driver whose windows nobody can see.
            if (Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is null or "offscreen" or "dummy")
                throw new NoDisplayException("There is no display to open a window on.");
            window.RunOneFrame();
            Sdl.SetWindowMinimumSize(window.Window.Handle, LeastSize.X, LeastSize.Y);
            return window;
        }
        catch (Exception failure) when (failure is not NoDisplayException)
        {
            throw new NoDisplayException(
                $"It needs a display with OpenGL ({failure.GetBaseException().Message.ReplaceLineEndings(" ")})."
            );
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

    /// <summary>Takes over a bitmap of straight RGBA pixels.</summary>
    public void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            var surface = Sdl.CreateRGBSurfaceFrom(
                icon.GetPixels(),
                icon.Width,
                icon.Height,
                32,
                icon.RowBytes,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            Sdl.SetWindowIcon(Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        hasPicture = false;
        FrameworkDispatcher.Update();
        if (turn?.Invoke() == false)
            Exit();
    }

    protected override bool BeginDraw() => hasPicture;
}
