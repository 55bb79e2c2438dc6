using System.Globalization;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Data;

/// <summary>Every text that the player sees, in the current language.</summary>
sealed class LocalizeMgr(Run run)
{
    /// <summary>What the player sees for a key that has no text.</summary>
    public const string Missing = "nothing";

    TextTable? table;

    /// <summary>Raised after <see cref="Init"/>.</summary>
    public event Action? Reloaded;

    /// <summary>The code of the language chosen at the last load.</summary>
    public string LOCAL_INDEX { get; private set; } = "";

    public static string FileOf(string code) => CSVParser.FileOf("Data/TEXT_" + code);

    /// <summary>Loads the texts of the current language, or the English ones if it has no file.</summary>
    public void Init()
    {
        table = Load();
        Reloaded?.Invoke();
    }

    public string GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            run.Log.LogDebug("GetText {Key}", key);
            return Missing;
        }

        if ((table ??= Load()).Texts.TryGetValue(key, out var text))
            return text;

        run.Misses.Report(MissKind.Text, "ERROR : not find TEXT : " + key);
        return Missing;
    }

    /// <summary>The text of a key with its numbered placeholders filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), values);

    TextTable Load()
    {
        LOCAL_INDEX = Language.Named(run.Get<DataMgr>().LANGUAGE).Code;
        Font.Prefer(LOCAL_INDEX);
        var file = FileOf(run.Content.Exists(FileOf(LOCAL_INDEX)) ? LOCAL_INDEX : Language.English.Code);
        var loaded = run.Content.Load(file, text => TextTable.Parse(text, file));
        foreach (var key in loaded.RepeatedKeys)
            run.Log.LogError("TEXT_{Code}  ERROR : Check Same Index : {Key}", LOCAL_INDEX, key);
        return loaded;
    }
}
