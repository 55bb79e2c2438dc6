using System.Runtime.InteropServices;

namespace Emberlorn.Window;

/// <summary>Tunes the GNU C library's allocator, where that is the one in use.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    delegate int OptionCall(int option, int value);

    /// <summary>
    /// Has freed rasters and textures go back to the system. Left alone, the allocator keeps them for each thread, which
    /// comes to about 150 MB after a few scenes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var call)
        )
            return;

        var setOption = Marshal.GetDelegateForFunctionPointer<OptionCall>(call);
        setOption(MappingThreshold, Megabyte);
        setOption(TrimThreshold, 8 * Megabyte);
    }
}
