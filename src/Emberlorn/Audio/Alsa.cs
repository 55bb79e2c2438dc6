using System.Runtime.InteropServices;

namespace Emberlorn.Audio;

/// <summary>The sound library of Linux, which fills the terminal with complaints when it finds no card.</summary>
static class Alsa
{
    // The library keeps the pointer for good, so the delegate must never be collected.
    static readonly Action Ignore = () => { };

    delegate int HandlerCall(Action handler);

    public static void Hush()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var call)
        )
            Marshal.GetDelegateForFunctionPointer<HandlerCall>(call)(Ignore);
    }
}
