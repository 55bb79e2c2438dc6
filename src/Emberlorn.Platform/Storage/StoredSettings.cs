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

    // Changes under way that must reach the disk whole, and whether a flush waits for them.
    int attempts;
    bool flushWaits;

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

    /// <summary>Saves now, or as soon as a change under way is made. A failure is logged, and the next flush tries again.</summary>
    public void Flush()
    {
        if (attempts > 0)
        {
            flushWaits = true;
            return;
        }
        BeginFlush();
        file.Write(values, version);
    }

    /// <summary>
    /// Makes a change whole or not at all, and answers whether it is made. One that answers false or throws leaves every
    /// value as it was before it; no flush writes a part of it, as those asked for meanwhile wait until it is made.
    /// </summary>
    public bool Attempt(Func<bool> change)
    {
        var (before, versionBefore) = (values.ToArray(), version);
        var made = false;
        attempts++;
        try
        {
            return made = change();
        }
        finally
        {
            attempts--;
            if (!made)
            {
                values.Clear();
                foreach (var (key, value) in before)
                    values[key] = value;
                version = versionBefore;
            }
            if (attempts == 0 && flushWaits)
            {
                flushWaits = false;
                if (made)
                    Flush();
            }
        }
    }

    /// <summary>Whether every change is on disk; false after a flush that failed, until one succeeds.</summary>
    public bool IsSaved => file.WrittenVersion >= version;

    /// <summary>Called between frames, where no change is half made.</summary>
    internal void FlushWhenDue(double now)
    {
        if (attempts == 0 && version != flushedVersion && now >= (flushDue ??= now + SecondsUntilFlush))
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
