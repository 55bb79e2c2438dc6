using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Audio;

/// <summary>
/// A zeroed working buffer outside the managed heap. A theme's takes need some ten megabytes for a moment, and the
/// collector would keep such a block long after; this one goes back to the system as soon as it is disposed.
/// </summary>
readonly unsafe ref struct Scratch<T> : IDisposable
    where T : unmanaged
{
    readonly T* start;

    public Scratch(int length)
    {
        start = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));
        Span = new(start, length);
    }

    public Span<T> Span { get; }

    public void Dispose() => NativeMemory.Free(start);
}
