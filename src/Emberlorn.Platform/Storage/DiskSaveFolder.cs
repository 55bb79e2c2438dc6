/*
 * Keeps a player's files in one directory, which the constructor claims by opening a lock file
 * that it shares with nobody; the claim lasts until Dispose. Reading, writing and setting aside
 * turn a plain name into a path with PathOf and do their disk work inside Access, so refused
 * access reaches callers as an IOException.
 */
using System.Text;

namespace Emberlorn.Platform.Storage;

/// <summary>Another copy of the game is using the save folder.</summary>
public sealed class SaveFolderInUseException(string path)
    : Exception($"Another copy of the game is already using the save folder {path}.");

/// <summary>A save folder on disk, held by one copy of the game at a time.</summary>
public sealed class DiskSaveFolder : ISaveFolder, IDisposable
{
    const string LockName = "lock";

    readonly string path;
    /// <summary>
    /// Null when the folder could not be claimed, in which case Dispose has nothing to release.
    /// </summary>
    readonly FileStream? claim;

    /// <exception cref="SaveFolderInUseException">Another copy holds the folder.</exception>
    public DiskSaveFolder(string path)
    {
        this.path = path;
        var lockFile = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(path);
            if (!File.Exists(lockFile))
                File.WriteAllBytes(lockFile, []);
            claim = new(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            // The lock file exists but will not open, which is taken as another copy holding it.
            // Without a lock file the filter fails, and the next catch lets the game go on
            // unclaimed.
            throw new SaveFolderInUseException(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be written. The game still plays, and each flush logs its failure.
        }
    }

    /// <summary>The folder that an environment variable names or, without one, the application's in the user's data.</summary>
    public static string Locate(string application, string overrideVariable) =>
        Environment.GetEnvironmentVariable(overrideVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                application
            );

    public string? Read(string name)
    {
        var file = PathOf(name);
        string? text = null;
        if (File.Exists(file))
            Access(() => text = File.ReadAllText(file));
        return text;
    }

    public void Write(string name, string text) =>
        Access(() =>
        {
            // The text is forced to disk under a side name before it takes the real one, so a
            // crash midway leaves the old file whole.
            var (file, fresh) = (PathOf(name), PathOf(name + ".new"));
            using (var stream = File.Create(fresh))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(file))
                File.Replace(fresh, file, PathOf(ISaveFolder.PreviousOf(name)));
            else
                File.Move(fresh, file);
        });

    public void SetAside(string name)
    {
        // With "damaged-1" and "damaged-2" taken, this picks "damaged-3", so earlier damaged
        // copies survive.
        var free = Enumerable
            .InfiniteSequence(1, 1)
            .Select(n => PathOf($"{name}.damaged-{n}"))
            .First(f => !File.Exists(f));
        Access(() => File.Move(PathOf(name), free));
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// "a/b" has the file name "b", so the two differ and it throws; names cannot lead out of the
    /// folder.
    /// </summary>
    string PathOf(string name) =>
        name == Path.GetFileName(name) && name is not ("" or "." or "..")
            ? Path.Combine(path, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    static void Access(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException denied)
        {
            // UnauthorizedAccessException is no IOException, so callers such as
            // SettingsFile.Write, which catch only the latter, would miss it.
            throw new IOException(denied.Message, denied);
        }
    }
}
