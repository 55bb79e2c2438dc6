using System.Collections.Concurrent;

namespace Emberlorn.Platform.Storage;

/// <summary>A save folder that lasts as long as it is held, for tests and tools.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    public ConcurrentDictionary<string, string> Files { get; } = new();

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, string text)
    {
        if (Read(name) is { } previous)
            Files[ISaveFolder.PreviousOf(name)] = previous;
        Files[name] = text;
    }

    public void SetAside(string name)
    {
        if (Files.TryRemove(name, out var text))
            Files[$"{name}.damaged-{Files.Count}"] = text;
    }
}
