using System.Runtime.InteropServices;

namespace Emberlorn.Window;

/// <summary>Tunes the GNU C library's allocator, where that is the one in use.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;
    const int MostArenas = -8;
    const int Megabyte = 1 << 20;

    delegate int OptionCall(int option, int value);
    delegate int TrimCall(nuint spare);

    /// <summary>
    /// Has freed rasters and textures go back to the system. Left alone, the allocator keeps them for each thread, which
    /// comes to about 150 MB after a few scenes. The threads also share their arenas, so that one can use the gaps that
    /// another has left. The software driver takes and frees some megabytes of scratch in every frame; a lower trim
    /// threshold gives those back each time, and the next frame faults them in again page by page, which cost three
    /// milliseconds a frame in a busy battle. What stays above the threshold goes back once a scene has settled.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = Find<OptionCall>("mallopt");
        setOption?.Invoke(MappingThreshold, Megabyte / 8);
        setOption?.Invoke(TrimThreshold, 32 * Megabyte);
        setOption?.Invoke(MostArenas, 2);
    }

    /// <summary>Gives back the gaps between the small blocks that are still in use.</summary>
    public static void Trim() => Find<TrimCall>("malloc_trim")?.Invoke(0);

    static T? Find<T>(string name)
        where T : Delegate =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var call)
            ? Marshal.GetDelegateForFunctionPointer<T>(call)
            : null;
}
