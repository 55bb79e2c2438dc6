using System.Collections.Concurrent;

namespace Emberlorn.Platform;

/// <summary>A content file that cannot be used, with the place of the mistake.</summary>
public sealed class ContentException(string file, int line, string message) : Exception($"{file}({line}): {message}");

/// <summary>
/// The game's text files, by paths such as "Data/ItemTable.csv". What is parsed from them never changes, so one
/// library serves any number of runs and threads.
/// </summary>
public sealed class ContentLibrary
{
    const string FolderName = "content";

    /// <summary>As many as lie between two battles by way of the lobby.</summary>
    const int MostScenesUnused = 4;

    readonly SortedSet<string> paths;
    readonly Func<string, string> read;
    readonly ConcurrentDictionary<(Type, string), object> parsed = new();
    readonly ConcurrentDictionary<(Type, string), int> scenesUnused = new();

    /// <summary>The files below a folder.</summary>
    public ContentLibrary(string folder)
        : this(
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
            path => File.ReadAllText(Path.Combine(folder, path))
        ) { }

    /// <summary>Files held in memory, by path.</summary>
    public ContentLibrary(IReadOnlyDictionary<string, string> files)
        : this(files.Keys, path => files[path]) { }

    ContentLibrary(IEnumerable<string> paths, Func<string, string> read)
    {
        this.paths = new(paths, StringComparer.Ordinal);
        this.read = read;
    }

    /// <summary>The content folder beside the executable or, in a working copy, the nearest one above it.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"The \"{FolderName}\" folder is missing.");
    }

    /// <summary>A library like this one but for the text of one file. It parses everything anew.</summary>
    public ContentLibrary With(string path, string text) =>
        new(paths.Append(path), wanted => wanted == path ? text : read(wanted));

    public bool Exists(string path) => paths.Contains(path);

    /// <summary>The paths of all files below a folder, in ordinal order.</summary>
    public IEnumerable<string> List(string folder) =>
        paths.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal));

    /// <summary>The files of one kind below a folder, each by its path from there, without the extension.</summary>
    public IEnumerable<string> NamesIn(string folder, string extension) =>
        List(folder)
            .Where(path => path.EndsWith(extension, StringComparison.Ordinal))
            .Select(path => path[(folder.Length + 1)..^extension.Length]);

    public string ReadText(string path) => Exists(path) ? read(path) : throw new MissException(MissKind.Resource, path);

    /// <summary>What <paramref name="parse"/> makes of a file's text, parsed on first use only.</summary>
    public T Load<T>(string path, Func<string, T> parse)
        where T : class => Known<T>(path) ?? Remember(path, () => parse(ReadText(path)));

    /// <summary>A value worked out from any number of files, made on first use only.</summary>
    public T Derive<T>(string key, Func<ContentLibrary, T> make)
        where T : class => Known<T>(key) ?? Remember(key, () => make(this));

    /// <summary>Like <see cref="Derive"/>, for bulky art that only some scenes need, and that may therefore be forgotten.</summary>
    public T Borrow<T>(string key, Func<ContentLibrary, T> make)
        where T : class
    {
        scenesUnused[(typeof(T), key)] = 0;
        return Derive(key, make);
    }

    /// <summary>Counts a change of scene, and forgets the borrowed values that the last few scenes have not asked for.</summary>
    public void ForgetUnused()
    {
        foreach (var (key, scenes) in scenesUnused)
            if ((scenesUnused[key] = scenes + 1) > MostScenesUnused && scenesUnused.TryRemove(key, out _))
                parsed.TryRemove(key, out _);
    }

    T? Known<T>(string key)
        where T : class => parsed.TryGetValue((typeof(T), key), out var known) ? ((Lazy<T>)known).Value : null;

    T Remember<T>(string key, Func<T> make) => ((Lazy<T>)parsed.GetOrAdd((typeof(T), key), new Lazy<T>(make))).Value;
}
