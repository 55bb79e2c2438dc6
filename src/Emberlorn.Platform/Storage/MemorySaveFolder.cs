using System.Collections.Concurrent;

namespace Emberlorn.Platform.Storage;

/// <summary>A save folder that lasts as long as it is held, for tests, tools and runs that nobody sees.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    public ConcurrentDictionary<string, string> Files { get; } = new();

    /// <summary>The stored settings of another folder and their fallback, read here and now; none that cannot be read.</summary>
    public static MemorySaveFolder CopyOf(ISaveFolder source)
    {
        var copy = new MemorySaveFolder();
        foreach (var name in (ReadOnlySpan<string>)[SettingsFile.Name, ISaveFolder.PreviousOf(SettingsFile.Name)])
        {
            try
            {
                if (source.Read(name) is { } text)
                    copy.Files[name] = text;
            }
            catch (IOException)
            {
                // Whoever owns that folder reports it; the copy lacks the file.
            }
        }
        return copy;
    }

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
