namespace Emberlorn.Game.Data;

/// <summary>A language that the player can choose.</summary>
/// <param name="Name">The name under which the choice is saved.</param>
/// <param name="Code">Names its text file.</param>
/// <param name="Tag">How a device calls it.</param>
sealed record Language(string Name, string Code, string Tag)
{
    /// <summary>The name of a Chinese device's language, which does not yet say which script the player reads.</summary>
    public const string Chinese = "Chinese";

    const string ChineseTag = "zh";

    public static Language English { get; } = new("English", "ENG", "en");

    public static IReadOnlyList<Language> All { get; } =
    [
        new("Korean", "KOR", "ko"),
        new("Japanese", "JPN", "ja"),
        new("Chinese_CH", "CH", ChineseTag),
        new("Chinese_TW", "TW", ChineseTag),
        English,
        new("Russian", "RUS", "ru"),
        new("Italian", "ITA", "it"),
        new("Portuguese", "POR", "pt"),
        new("Spanish", "SPA", "es"),
        new("Turkish", "TUR", "tr"),
        new("French", "FR", "fr"),
        new("German", "GER", "de"),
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
