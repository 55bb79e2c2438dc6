using System.Globalization;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Companions;

/// <summary>What the pet's waits cost in gems, what a video takes off them, and how strong its four skills are.</summary>
static class PetRules
{
    public static readonly TimeSpan Incubation = TimeSpan.FromDays(5);

    /// <summary>Its button promises an hour, and players have long had two.</summary>
    public static readonly TimeSpan VideoCut = TimeSpan.FromSeconds(7200);

    public static readonly TimeSpan Awakening = TimeSpan.FromSeconds(900);

    public const int NamingPrice = 30;

    /// <summary>Long enough for a name, short enough for the lobby's label.</summary>
    public const int NameLength = 12;

    const int MinutesPerGem = 15;
    const int Gold = 1;
    const int Potions = 10;
    const int FirstStone = 101;
    const int LastStone = 199;
    const int LastNamedStone = 109;

    /// <summary>Gems that end a wait at once: its whole quarter hours, and one more, so an ended wait costs one.</summary>
    public static int GemsToEnd(TimeSpan left) =>
        (int)Math.Max(0, Math.Truncate(left.TotalMinutes / MinutesPerGem)) + 1;

    /// <summary>When a wait ends after a video: two hours sooner, or now.</summary>
    public static DateTime CutByVideo(DateTime end, DateTime now) => end - now <= VideoCut ? now : end - VideoCut;

    public static bool IsStone(int material) => material is >= FirstStone and <= LastStone;

    /// <summary>The text key of what a growth step takes, or null for a material that cannot be paid.</summary>
    public static string? MaterialKey(int material) =>
        material switch
        {
            Gold => "UI_GOLD",
            Potions => "UI_POTION",
            >= FirstStone and <= LastNamedStone => $"StoneName{material}",
            _ => null,
        };

    /// <summary>Whether the player holds what a growth step takes.</summary>
    public static bool CanPay(int material, long held, int count) =>
        (material is Gold or Potions || IsStone(material)) && held >= count;

    public static bool IsGold(int material) => material == Gold;

    public static bool IsPotions(int material) => material == Potions;

    /// <summary>
    /// The strength of each skill as its panel writes it, in the order fire, bless, luck, breath; red while awakened.
    /// Empty texts for an awakening state that is neither.
    /// </summary>
    public static IReadOnlyList<string> SkillStrengths(
        int storedLevel,
        int level,
        AwakeningState awakening,
        int fireTreasure,
        int breathTreasure
    )
    {
        if (awakening is not (AwakeningState.before or AwakeningState.ing))
            return ["", "", "", ""];
        var awake = awakening == AwakeningState.ing;
        int Doubling(int from) => level >= from ? 2 : 1;

        var fire = (storedLevel + 2 + 0.3 * Math.Max(0, fireTreasure)) * Doubling(DataMgr.PET_FIRE_DOUBLE_LEVEL);
        var fireText = awake ? Float((float)fire * DataMgr.PET_AWAKEN_MULTIPLE) : Double(fire);
        var factor = awake ? (int)DataMgr.PET_AWAKEN_MULTIPLE : 1;
        return
        [
            Percent(fireText, awake),
            Percent(Whole(5 * factor * Doubling(DataMgr.PET_BLESS_DOUBLE_LEVEL)), awake),
            Percent(Whole(5 * factor * Doubling(DataMgr.PET_LUCK_DOUBLE_LEVEL)), awake),
            Percent(
                Whole((30 + 3 * Math.Max(0, breathTreasure)) * factor * Doubling(DataMgr.PET_BREATH_DOUBLE_LEVEL)),
                awake
            ),
        ];
    }

    static string Percent(string value, bool awake) => awake ? $"[FF0000]{value}%[-]" : value + "%";

    static string Double(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
