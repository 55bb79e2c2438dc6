using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Companions;

/// <summary>What the daily roulette's prizes are called and what they are worth, and when a wheel opens again.</summary>
static class RouletteRules
{
    public const int Gold = 1;
    public const int Gems = 2;
    public const int Potions = 3;
    public const int Stamina = 4;
    public const int Stone = 5;
    public const int SkillChanges = 6;
    public const int PowerStones = 7;

    const int ShortenFrom = 1_000_000;

    /// <summary>Minutes from now to the next local midnight, counted from the start of this minute.</summary>
    public static int MinutesToMidnight(DateTime now) => 1440 - 60 * now.Hour - now.Minute;

    /// <summary>Gold as a slot shows it: with separators, and in thousands from a million on.</summary>
    public static string GoldOnSlot(long amount) =>
        amount < ShortenFrom
            ? amount.ToString("#,##0", CultureInfo.InvariantCulture)
            : (amount / 1000).ToString("#,##0", CultureInfo.InvariantCulture) + " K";

    public static string Separated(long amount) => amount.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>The glow behind a prize of a type.</summary>
    public static Colour GetGlowColor(int type) =>
        type switch
        {
            Gold => new(1, 0.6f, 0.3f, 0.5f),
            Gems => new(0, 0.5f, 1, 0.5f),
            Potions => new(1, 0.2f, 0.2f, 0.5f),
            Stamina => new(0.6f, 0.2f, 1, 0.5f),
            Stone or PowerStones => new(0.3f, 0.4f, 0.8f, 0.4f),
            SkillChanges => new(0.2f, 1, 0.4f, 0.4f),
            _ => Colour.White,
        };

    /// <summary>Whether the free spin pays a prize of this type; the premium spin pays all seven.</summary>
    public static bool FreePays(int type) => type is Gold or Gems or Potions or Stamina;
}
