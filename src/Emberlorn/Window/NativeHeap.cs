using System.Collections;
using System.Runtime.InteropServices;

namespace Emberlorn.Window;

/// <summary>Tunes the GNU C library's allocator, where that is the one in use.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>The allocator's settings that only count from a process's start.</summary>
    const string Tunables = "GLIBC_TUNABLES";
    const string FewArenas = "glibc.malloc.arena_max=4";

    delegate int OptionCall(int option, int value);
    delegate int TrimCall(nuint spare);
    delegate int ExecuteCall(string path, nint[] arguments, nint[] environment);

    static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;

    /// <summary>
    /// Starts the process again with its threads sharing four arenas of the allocator, unless they already do. Left alone,
    /// the allocator gives a thread that finds the others' arenas busy one of its own, up to eight for each core, and the
    /// gaps that each arena keeps grew lap after lap of the stages. The limit counts only if it is set before the first
    /// arena past the main one is made, which the runtime does before any code of the game runs, so it is set where the
    /// allocator reads it as the process starts. Two arenas kept less still, but the software driver's threads then
    /// waited for each other, and a frame took longer.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux() || Find<ExecuteCall>("execve") is not { } execute)
            return;
        var tunables = Environment.GetEnvironmentVariable(Tunables);
        if (tunables?.Contains(FewArenas, StringComparison.Ordinal) == true || Find<OptionCall>("mallopt") is null)
            return;

        var arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        var environment = Environment
            .GetEnvironmentVariables()
            .Cast<DictionaryEntry>()
            .Where(variable => (string)variable.Key != Tunables)
            .Select(variable => $"{variable.Key}={variable.Value}")
            .Append($"{Tunables}={(string.IsNullOrEmpty(tunables) ? FewArenas : $"{tunables}:{FewArenas}")}");
        var (argv, envp) = (Terminated(arguments), Terminated(environment));
        execute("/proc/self/exe", argv, envp);

        // Only a failure returns; the process goes on with the allocator as it is.
        foreach (var text in argv.Concat(envp))
            Marshal.FreeHGlobal(text);
    }

    /// <summary>
    /// Has freed rasters and textures go back to the system. Left alone, the allocator keeps them for each thread, which
    /// comes to about 150 MB after a few scenes. The software driver takes and frees some megabytes of scratch in every
    /// frame; a lower trim threshold gives those back each time, and the next frame faults them in again page by page,
    /// which cost three milliseconds a frame in a busy battle. What stays above the threshold goes back once a scene has
    /// settled.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = Find<OptionCall>("mallopt");
        setOption?.Invoke(MappingThreshold, Megabyte / 8);
        setOption?.Invoke(TrimThreshold, 32 * Megabyte);
    }

    /// <summary>Gives back the gaps between the small blocks that are still in use.</summary>
    public static void Trim() => Find<TrimCall>("malloc_trim")?.Invoke(0);

    static T? Find<T>(string name)
        where T : Delegate =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var call)
            ? Marshal.GetDelegateForFunctionPointer<T>(call)
            : null;

    /// <summary>Texts in the C library's form, a null pointer after the last.</summary>
    static nint[] Terminated(IEnumerable<string> texts) => [.. texts.Select(Marshal.StringToHGlobalAnsi), 0];
}
