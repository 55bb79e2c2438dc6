namespace Emberlorn.Game.Data;

/// <summary>Declares one saved value: its key in each mode, and how it is read and written.</summary>
sealed record Stored<T>(string Key, Func<SaveStore, string, T> Read, Action<SaveStore, string, T> Write)
{
    /// <summary>The same as <see cref="Key"/> for a value that both modes share.</summary>
    public string HardcoreKey { get; init; } = Key;

    public string KeyIn(GameMode mode) => mode == GameMode.Hardcore ? HardcoreKey : Key;

    /// <summary>Gives hardcore mode a value of its own.</summary>
    public Stored<T> Twin(string suffix = "_HardCore") => this with { HardcoreKey = Key + suffix };

    /// <summary>The same keys, seen as another type.</summary>
    public Stored<TView> As<TView>(Func<T, TView> decode, Func<TView, T> encode) =>
        new(Key, (store, key) => decode(Read(store, key)), (store, key, value) => Write(store, key, encode(value)))
        {
            HardcoreKey = HardcoreKey,
        };
}

/// <summary>The forms in which values are saved. A nullable form reads null when missing or unreadable.</summary>
static class Stored
{
    public static Stored<int> Protected(string key, int fallback = 0) =>
        new(key, (store, k) => store.GetKept(k, fallback), (store, k, value) => store.SetKept(k, value));

    public static Stored<string> ProtectedText(string key) =>
        new(key, (store, k) => store.GetKeptText(k), (store, k, value) => store.SetKeptText(k, value));

    public static Stored<int> Plain(string key, int fallback = 0) =>
        new(key, (store, k) => store.Settings.GetInt(k, fallback), (store, k, v) => store.Settings.SetInt(k, v));

    public static Stored<string> PlainText(string key) =>
        new(key, (store, k) => store.Settings.GetText(k, ""), (store, k, v) => store.Settings.SetText(k, v));

    public static Stored<bool> Flag(this Stored<int> number) => number.As(value => value != 0, on => on ? 1 : 0);

    /// <summary>A number that picks a table's row: one outside its range reads as the nearest that has a row.</summary>
    public static Stored<int> Within(this Stored<int> number, int min, int max) =>
        number.As(value => Math.Clamp(value, min, max), value => value);

    public static Stored<bool> FlagText(string key) =>
        PlainText(key).As(text => Invariant.Bool(text) ?? false, Invariant.Text);

    public static Stored<long?> LongText(string key) => Optional(key, Invariant.Long, Invariant.Text);

    /// <summary>A point in time as readable text, to the second.</summary>
    public static Stored<DateTime?> Time(string key) =>
        new(
            key,
            (store, k) => Invariant.Time(store.Settings.GetText(k, ""), store.DeviceCulture),
            (store, k, time) => store.Settings.SetText(k, time is { } some ? Invariant.Text(some) : "")
        );

    /// <summary>A point in time in its 64-bit binary form, to the tick.</summary>
    public static Stored<DateTime?> Timestamp(string key) => LongText(key).As(FromBinary, time => time?.ToBinary());

    static Stored<T?> Optional<T>(string key, Func<string, T?> parse, Func<T, string> format)
        where T : struct => PlainText(key).As(parse, value => value is { } some ? format(some) : "");

    static DateTime? FromBinary(long? binary)
    {
        try
        {
            return binary is null or 0 ? null : DateTime.FromBinary(binary.Value);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
