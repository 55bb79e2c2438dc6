using System.Globalization;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Data;

/// <summary>Reads and writes declared values. Every write goes through to the stored settings; none flushes them.</summary>
/// <param name="deviceCulture">The culture in which older versions wrote times on this device.</param>
sealed class SaveStore(StoredSettings settings, ProtectedSettings guarded, CultureInfo deviceCulture)
{
    // A protected read costs a digest, and the battle reads some of these values on every frame.
    readonly Dictionary<string, int> keptNumbers = [];
    readonly Dictionary<string, string> keptTexts = [];

    public StoredSettings Settings => settings;

    public CultureInfo DeviceCulture => deviceCulture;

    /// <summary>The mode being played, which picks the twin wherever no mode is named.</summary>
    public GameMode Mode => Get(SaveKeys.IsHardCore, GameMode.Normal) ? GameMode.Hardcore : GameMode.Normal;

    public T Get<T>(Stored<T> value) => Get(value, Mode);

    public T Get<T>(Stored<T> value, GameMode mode) => value.Read(this, value.KeyIn(mode));

    public void Set<T>(Stored<T> value, T to) => Set(value, Mode, to);

    public void Set<T>(Stored<T> value, GameMode mode, T to) => value.Write(this, value.KeyIn(mode), to);

    public void SetBoth<T>(Stored<T> value, T to)
    {
        Set(value, GameMode.Normal, to);
        Set(value, GameMode.Hardcore, to);
    }

    /// <summary>Forgets the protected values held in memory, so that each is read and checked again.</summary>
    public void Reload()
    {
        keptNumbers.Clear();
        keptTexts.Clear();
    }

    public int GetKept(string key, int fallback) =>
        keptNumbers.TryGetValue(key, out var value) ? value : keptNumbers[key] = guarded.GetInt(key, fallback);

    public void SetKept(string key, int value) => guarded.SetInt(key, keptNumbers[key] = value);

    public string GetKeptText(string key) =>
        keptTexts.TryGetValue(key, out var value) ? value : keptTexts[key] = guarded.GetString(key);

    public void SetKeptText(string key, string value) => guarded.SetString(key, keptTexts[key] = value);
}
