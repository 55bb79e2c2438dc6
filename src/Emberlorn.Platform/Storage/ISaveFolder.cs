namespace Emberlorn.Platform.Storage;

/// <summary>The place that keeps a player's files between runs. Names are plain file names, never paths.</summary>
public interface ISaveFolder
{
    /// <summary>A file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    string? Read(string name);

    /// <summary>Replaces a file whole or not at all, and keeps what it held under <see cref="PreviousOf"/>.</summary>
    /// <exception cref="IOException">Nothing was changed.</exception>
    void Write(string name, string text);

    /// <summary>Moves a damaged file to a name that nothing will write to.</summary>
    void SetAside(string name);

    static string PreviousOf(string name) => name + ".previous";
}
