/*
 * Binds SDL functions at run time and describes the events that SDL hands back. Reading one of the
 * properties looks up its export and wraps it in a delegate of the matching signature.
 * NativeWindow uses them for its driver check, least size and icon, SystemClipboard for text, and
 * WindowEvents for an event watch whose callback reads SdlEvent. The signatures, enum values and
 * field offsets must match SDL's binary interface, as the compiler checks none of them.
 */
using System.Runtime.InteropServices;

namespace Emberlorn.Window;

/// <summary>The few calls of MonoGame's own window library that MonoGame does not pass on.</summary>
static class Sdl
{
    /// <summary>
    /// The load runs on first use and throws if the library is missing; within NativeWindow.Open
    /// that ends as a NoDisplayException.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0",
        typeof(Sdl).Assembly,
        null
    );

    public delegate int Watcher(nint unused, in SdlEvent happening);
    public delegate void WatcherCall(Watcher watcher, nint unused);
    /// <summary>
    /// The raw pointer is returned, not a string, because clipboard text must go back to SDL
    /// through Free once copied.
    /// </summary>
    public delegate nint TextCall();
    public delegate int SetTextCall([MarshalAs(UnmanagedType.LPUTF8Str)] string text);
    public delegate void SizeCall(nint window, int width, int height);
    public delegate nint SurfaceCall(
        nint pixels,
        int width,
        int height,
        int bits,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );
    public delegate void IconCall(nint window, nint surface);
    public delegate void FreeCall(nint memory);
    public delegate int HintCall(string name, string value);
    public delegate void PlainCall();
    public delegate int IntervalCall(int frames);
    public delegate nint AddressCall(string name);

    public static WatcherCall AddEventWatch => Bind<WatcherCall>(nameof(AddEventWatch));
    public static WatcherCall DelEventWatch => Bind<WatcherCall>(nameof(DelEventWatch));
    public static TextCall GetCurrentVideoDriver => Bind<TextCall>(nameof(GetCurrentVideoDriver));
    public static SizeCall SetWindowMinimumSize => Bind<SizeCall>(nameof(SetWindowMinimumSize));
    public static SurfaceCall CreateRGBSurfaceFrom => Bind<SurfaceCall>(nameof(CreateRGBSurfaceFrom));
    public static IconCall SetWindowIcon => Bind<IconCall>(nameof(SetWindowIcon));
    public static HintCall SetHint => Bind<HintCall>(nameof(SetHint));
    public static FreeCall FreeSurface => Bind<FreeCall>(nameof(FreeSurface));
    public static TextCall GetClipboardText => Bind<TextCall>(nameof(GetClipboardText));
    public static SetTextCall SetClipboardText => Bind<SetTextCall>(nameof(SetClipboardText));
    public static FreeCall Free => Bind<FreeCall>("free");
    public static PlainCall PumpEvents => Bind<PlainCall>(nameof(PumpEvents));
    public static IntervalCall GL_SetSwapInterval => Bind<IntervalCall>(nameof(GL_SetSwapInterval));
    public static AddressCall GL_GetProcAddress => Bind<AddressCall>(nameof(GL_GetProcAddress));

    /// <summary>
    /// A name without an export throws here, at the property's first read, not at start-up. The
    /// prefix makes SetHint into SDL_SetHint; Free passes its name in lower case because the export
    /// is SDL_free.
    /// </summary>
    static T Bind<T>(string name) =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(Library, "SDL_" + name));
}

enum SdlEventKind : uint
{
    Window = 0x200,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

enum SdlWindowChange : byte
{
    Minimised = 7,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The fields that the game reads of an event; its kind says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit)]
readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly SdlEventKind Kind;

    [FieldOffset(12)]
    public readonly SdlWindowChange Change;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    /// <summary>
    /// Shares its bytes with X: at offset 20 a wheel event holds the vertical scroll, where motion
    /// and button events hold the pointer's x.
    /// </summary>
    [FieldOffset(20)]
    public readonly int Notches;

    [FieldOffset(24)]
    public readonly int Y;
}
