using System.Runtime.InteropServices;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// A connection to the X display, which presses keys as a player would through the test extension and reads back what
/// a window shows.
/// </summary>
sealed class XDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";
    const string XTest = "libXtst.so.6";
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;
    const int RevertToParent = 2;

    // Where an image's pixels and the length of its rows lie in Xlib's image record, on a 64-bit machine.
    const int DataOffset = 16;
    const int RowBytesOffset = 44;
    const int DestroyOffset = 96;

    /// <summary>
    /// Xlib's own answer to an error ends the process; a window that went away while it was read is to be told instead.
    /// </summary>
    static readonly ErrorCall IgnoreErrors = (_, _) => 0;

    readonly nint display;

    XDisplay(nint display) => this.display = display;

    /// <summary>Connects to the display named by the environment, or returns null when there is none.</summary>
    public static XDisplay? Open()
    {
        XSetErrorHandler(IgnoreErrors);
        return XOpenDisplay(0) is var display and not 0 ? new(display) : null;
    }

    /// <summary>The top-level window with this title, or 0.</summary>
    public nint FindWindow(string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * nint.Size);
                if (NameOf(child) == title)
                    return child;
            }
            return 0;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    /// <summary>Gives the window the keyboard.</summary>
    public void Focus(nint window)
    {
        XSetInputFocus(display, window, RevertToParent, 0);
        XSync(display, 0);
    }

    /// <summary>Presses or lets go of the key of this key symbol, and waits until the display has it.</summary>
    public void Key(ulong symbol, bool isDown)
    {
        XTestFakeKeyEvent(display, XKeysymToKeycode(display, symbol), isDown ? 1 : 0, 0);
        XSync(display, 0);
    }

    /// <summary>The pixels of a rectangle of the window, row by row, or null if the window cannot be read.</summary>
    public byte[]? Read(nint window, int x, int y, int width, int height)
    {
        var image = XGetImage(display, window, x, y, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
            return null;
        try
        {
            var data = Marshal.ReadIntPtr(image, DataOffset);
            var rowBytes = Marshal.ReadInt32(image, RowBytesOffset);
            var pixels = new byte[rowBytes * height];
            Marshal.Copy(data, pixels, 0, pixels.Length);
            return pixels;
        }
        finally
        {
            Marshal.GetDelegateForFunctionPointer<DestroyCall>(Marshal.ReadIntPtr(image, DestroyOffset))(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    string? NameOf(nint window)
    {
        if (XFetchName(display, window, out var name) == 0 || name == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(name);
        }
        finally
        {
            XFree(name);
        }
    }

    delegate int DestroyCall(nint image);

    delegate int ErrorCall(nint display, nint error);

    [DllImport(Xlib)]
    static extern nint XSetErrorHandler(ErrorCall handler);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [DllImport(Xlib)]
    static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(Xlib)]
    static extern int XFree(nint data);

    [DllImport(Xlib)]
    static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern byte XKeysymToKeycode(nint display, ulong symbol);

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport(XTest)]
    static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);
}
