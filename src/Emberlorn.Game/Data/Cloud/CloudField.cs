using System.Globalization;

namespace Emberlorn.Game.Data;

/// <summary>One field of the cloud record.</summary>
/// <param name="Write">Its text, from the save.</param>
/// <param name="Read">The change to the save that a text asks for; null if the text is damaged.</param>
sealed record CloudField(Func<DataMgr, string> Write, Func<DataMgr, string, Action<SaveStore>?> Read)
{
    const string None = "none";
    const string MomentPattern = "yyyyMMddHHmmss";

    public static CloudField Integer(Stored<int> value, GameMode mode = default) =>
        Parsed(value, mode, Invariant.Text, Invariant.Int);

    public static CloudField Integer(Stored<bool> flag, GameMode mode = default) =>
        Parsed(flag, mode, on => on ? "1" : "0", text => Invariant.Int(text) is { } number ? number != 0 : null);

    public static CloudField Flag(Stored<bool> flag) => Parsed(flag, default, Invariant.Text, Invariant.Bool);

    /// <summary>A text that travels as "none" when it is empty.</summary>
    public static CloudField Text(Stored<string> value, GameMode mode = default) =>
        RawText(value, mode).WhenEmpty(_ => None);

    /// <summary>What is saved under the key of a value of another type, as the text that it is.</summary>
    public static CloudField SavedText<T>(Stored<T> value, GameMode mode = default) =>
        Text(Stored.PlainText(value.KeyIn(mode)));

    public static CloudField RawText(Stored<string> value, GameMode mode = default) =>
        new(
            data => data.Store.Get(value, mode),
            (_, text) => store => store.Set(value, mode, IsEmpty(text) ? "" : text)
        );

    /// <summary>Only the treasures may be missing: the oldest versions had none.</summary>
    public static CloudField List(SaveList list, GameMode mode = default) =>
        Text(list.Text, mode)
            .Accepting(text => list.ReadsWhole(text) || (list == SaveLists.Treasures && IsEmpty(text)));

    public static CloudField LongText(Stored<long?> value, GameMode mode = default) =>
        Text(value.As(amount => amount is { } some ? Invariant.Text(some) : "", Invariant.Long), mode)
            .Accepting(text => IsEmpty(text) || Invariant.Long(text) is not null);

    public static CloudField Friends(GameMode mode) =>
        RawText(SaveKeys.FriendData, mode).Accepting(text => IsEmpty(text) || new FriendRoster().TryRead(text));

    /// <summary>
    /// A time as digits. Older versions wrote the year of the device's calendar, which is centuries away from ours
    /// where it is not the Gregorian one, so of the two readings the one nearer to now is meant.
    /// </summary>
    public static CloudField Moment(Stored<DateTime?> time) =>
        Time(time, moment => moment.ToString(MomentPattern, CultureInfo.InvariantCulture), ReadMoment);

    /// <summary>A time in the form of the saved texts, or in the culture of the device that wrote the record.</summary>
    public static CloudField DateText(Stored<DateTime?> time) =>
        Time(time, Invariant.Text, (data, text) => Invariant.Time(text, data.Store.DeviceCulture));

    CloudField Accepting(Func<string, bool> test) =>
        this with
        {
            Read = (data, text) => test(text) ? Read(data, text) : null,
        };

    public CloudField WhenEmpty(Func<DataMgr, string> instead) =>
        this with
        {
            Write = data => Write(data) is { Length: > 0 } text ? text : instead(data),
        };

    static bool IsEmpty(string text) => text is "" or None;

    static DateTime? ReadMoment(DataMgr data, string text)
    {
        var now = data.Run.Clocks.Steady;
        DateTime? nearest = null;
        foreach (var calendar in new[] { CultureInfo.InvariantCulture, data.Store.DeviceCulture })
        {
            if (
                DateTime.TryParseExact(text, MomentPattern, calendar, DateTimeStyles.None, out var moment)
                && (nearest is not { } found || (moment - now).Duration() < (found - now).Duration())
            )
                nearest = moment;
        }
        return nearest;
    }

    static CloudField Parsed<T>(Stored<T> value, GameMode mode, Func<T, string> format, Func<string, T?> parse)
        where T : struct =>
        new(
            data => format(data.Store.Get(value, mode)),
            (_, text) => parse(text) is { } read ? store => store.Set(value, mode, read) : null
        );

    static CloudField Time(
        Stored<DateTime?> time,
        Func<DateTime, string> format,
        Func<DataMgr, string, DateTime?> parse
    ) =>
        new(
            data => format(data.Store.Get(time) ?? data.Run.Clocks.Steady),
            (data, text) => parse(data, text) is { } read ? store => store.Set(time, read) : null
        );
}
