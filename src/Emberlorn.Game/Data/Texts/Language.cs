namespace Emberlorn.Game.Data;

/// <summary>A language that the player can choose.</summary>
/// <param name="Name">The name under which the choice is saved.</param>
/// <param name="Code">Names its text file.</param>
/// <param name="Tag">How a device calls it.</param>
/// <param name="OwnName">What its readers call it, as the choice of language shows it.</param>
sealed record Language(string Name, string Code, string Tag, string OwnName)
{
    /// <summary>The name of a Chinese device's language, which does not yet say which script the player reads.</summary>
    public const string Chinese = "Chinese";

    const string ChineseTag = "zh";

    public static Language English { get; } = new("English", "ENG", "en", "English");

    public static IReadOnlyList<Language> All { get; } =
    [
        new("Korean", "KOR", "ko", "한국어"),
        new("Japanese", "JPN", "ja", "日本語"),
        new("Chinese_CH", "CH", ChineseTag, "简体中文"),
        new("Chinese_TW", "TW", ChineseTag, "繁體中文"),
        English,
        new("Russian", "RUS", "ru", "Русский"),
        new("Italian", "ITA", "it", "Italiano"),
        new("Portuguese", "POR", "pt", "Português"),
        new("Spanish", "SPA", "es", "Español"),
        new("Turkish", "TUR", "tr", "Türkçe"),
        new("French", "FR", "fr", "Français"),
        new("German", "GER", "de", "Deutsch"),
    ];

    /// <summary>The language of that exact name, or else English.</summary>
    public static Language Named(string name) => All.FirstOrDefault(language => language.Name == name) ?? English;

    /// <summary>The name for a device's tag such as "pt-BR"; "English" for a language that the game lacks.</summary>
    public static string NameOfTag(string deviceTag)
    {
        var tag = deviceTag.Split('-')[0];
        return tag == ChineseTag ? Chinese : (All.FirstOrDefault(language => language.Tag == tag) ?? English).Name;
    }
}
