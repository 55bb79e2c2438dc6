using Emberlorn.Platform;

namespace Emberlorn.Game.Shell;

/// <summary>How one of the campaign's five difficulties is named and coloured.</summary>
/// <param name="Handler">The handler of its button on the map selection.</param>
sealed record Difficulty(int Number, string Button, string Handler, string NameKey, Colour Ribbon)
{
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new(1, "Btn_Easy", nameof(DifficultyList.Easy_Btn_Click), "UI_STAGE_NORMAL", new(0, 1, 0)),
        new(2, "Btn_Hard", nameof(DifficultyList.Hard_Btn_Click), "UI_STAGE_HARD", new(1, 0, 0)),
        new(3, "Btn_Hell", nameof(DifficultyList.Hell_Btn_Click), "UI_STAGE_EXPERT", new(1, 0, 1)),
        new(4, "Btn_Inferno", nameof(DifficultyList.Inferno_Btn_Click), "UI_STAGE_INFERNO", new(1, 0, 0)),
        new(5, "Btn_Dark", nameof(DifficultyList.Dark_Btn_Click), "UI_STAGE_DARK", new(0, 0, 0)),
    ];

    /// <summary>The key of its name without a colour.</summary>
    public string RibbonKey => NameKey + "_W";

    public static Difficulty Of(int number) => All[Math.Clamp(number, 1, All.Count) - 1];
}
