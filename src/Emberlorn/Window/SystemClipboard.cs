using System.Runtime.InteropServices;
using Emberlorn.Platform.Services;

namespace Emberlorn.Window;

/// <summary>The desktop's clipboard, reached through the open window and so only from its thread.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var text = Sdl.GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Sdl.Free(text);
            return copy;
        }
        set => Sdl.SetClipboardText(value);
    }
}
