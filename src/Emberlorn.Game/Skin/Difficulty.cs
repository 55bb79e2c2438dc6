using Emberlorn.Platform;

namespace Emberlorn.Game.Skin;

/// <summary>How one of the campaign's five difficulties is named and coloured.</summary>
sealed record Difficulty(int Number, string Button, string NameKey, Colour Ribbon)
{
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new(1, "Btn_Easy", "UI_STAGE_NORMAL", new(0, 1, 0)),
        new(2, "Btn_Hard", "UI_STAGE_HARD", new(1, 0, 0)),
        new(3, "Btn_Hell", "UI_STAGE_EXPERT", new(1, 0, 1)),
        new(4, "Btn_Inferno", "UI_STAGE_INFERNO", new(1, 0, 0)),
        new(5, "Btn_Dark", "UI_STAGE_DARK", new(0, 0, 0)),
    ];

    /// <summary>The key of its name without a colour.</summary>
    public string RibbonKey => NameKey + "_W";

    public static Difficulty Of(int number) => All[Math.Clamp(number, 1, All.Count) - 1];
}
