using Microsoft.Extensions.Logging;

namespace Emberlorn.Platform.Storage;

/// <summary>
/// Values that outlast the run, by case-sensitive key. Each has a type, and reading it as another gives the default.
/// They live in memory and are saved whole: on request, and by themselves shortly after a change.
/// </summary>
public sealed class StoredSettings
{
    const double SecondsUntilFlush = 1;

    readonly SettingsFile file;
    readonly Dictionary<string, object> values;
    long version;
    long flushedVersion;
    double? flushDue;

    public StoredSettings(ISaveFolder folder, ILogger log)
    {
        file = new(folder, log);
        values = file.Read();
    }

    /// <summary>The last chance to store something before the settings are saved.</summary>
    internal event Action? Flushing;

    /// <summary>Every value, each an int or a string.</summary>
    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            version++;
    }

    /// <summary>Saves now. A failure is logged, and the next flush tries again.</summary>
    public void Flush()
    {
        BeginFlush();
        file.Write(values, version);
    }

    /// <summary>Whether every change is on disk; false after a flush that failed, until one succeeds.</summary>
    public bool IsSaved => file.WrittenVersion >= version;

    /// <summary>Called between frames, where no change is half made.</summary>
    internal void FlushWhenDue(double now)
    {
        if (version != flushedVersion && now >= (flushDue ??= now + SecondsUntilFlush))
            FlushInBackground();
    }

    void FlushInBackground()
    {
        BeginFlush();
        var (snapshot, snapshotVersion) = (values.ToArray(), version);
        _ = Task.Run(() => file.Write(snapshot, snapshotVersion));
    }

    void BeginFlush()
    {
        Flushing?.Invoke();
        (flushedVersion, flushDue) = (version, null);
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        version++;
    }
}
