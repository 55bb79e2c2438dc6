using static Emberlorn.Game.Items.Band;
using static Emberlorn.Game.Items.DrawKind;
using static Emberlorn.Game.Items.UniqueSet;

namespace Emberlorn.Game.Items;

/// <summary>The chances of the equipment gacha and of composing.</summary>
static class GachaOdds
{
    public const int BandRolls = 100_000;
    public const int Rolls = 1000;
    public const int MaxTier = 15;

    const int ComposeMin = 2;
    const int ComposeMax = 10;
    const int ComposeWindowStart = 300;

    public static Ladder<Band> Bands { get; } =
        new(
            (2_399, new(Armour, Grade.Epic)),
            (2_617, SetPiece(Armour, Inferno)),
            (2_817, SetPiece(Accessory, Darkness)),
            (6_417, new(Sword, Grade.Epic)),
            (6_511, SetPiece(Sword, Blizzard)),
            (6_605, SetPiece(Sword, Berserker)),
            (31_422, new(Sword, Grade.Rare)),
            (31_472, SetPiece(Sword, Darkness)),
            (31_872, SetPiece(Armour, Darkness)),
            (33_372, new(Armour, Grade.Legend)),
            (33_972, new(Accessory, Grade.Legend)),
            (34_190, SetPiece(Armour, Blizzard)),
            (34_408, SetPiece(Armour, Berserker)),
            (50_642, new(Accessory, Grade.Rare)),
            (50_736, SetPiece(Sword, Lightning)),
            (51_636, new(Sword, Grade.Legend)),
            (51_854, SetPiece(Armour, Lightning)),
            (93_029, new(Armour, Grade.Rare)),
            (93_529, new(Wing, Grade.Unique)),
            (93_717, SetPiece(Accessory, Lightning)),
            (93_905, SetPiece(Accessory, Inferno)),
            (94_023, SetPiece(Accessory, Blizzard)),
            (94_141, SetPiece(Accessory, Berserker)),
            (99_905, new(Armour, Grade.Epic)),
            (99_999, SetPiece(Sword, Inferno))
        );

    /// <summary>Whose wing a drawn or composed wing is.</summary>
    public static Ladder<UniqueSet> WingSets { get; } = new((599, None), (999, Inferno));

    /// <summary>A sword's attribute as the candidate table numbers it, 1 to 7. Drops use it too.</summary>
    public static Ladder<int> SwordAttributes { get; } =
        new((20, 7), (140, 6), (260, 5), (380, 4), (500, 3), (620, 2), (999, 1));

    /// <summary>The mean of the worn items' tiers, cut to tenths before it is rounded.</summary>
    public static int TierOf(IReadOnlyCollection<int> wornTiers)
    {
        var tenths = wornTiers.Count == 0 ? 0 : 10 * wornTiers.Sum() / wornTiers.Count;
        return Math.Clamp((int)Math.Round(tenths / 10.0), 1, MaxTier);
    }

    /// <summary>The chance, in thousandths, that composing so many items of a grade gives the next grade.</summary>
    public static int ComposeBonus(int count, Grade grade)
    {
        if (count is < ComposeMin or > ComposeMax)
            return 0;

        var extra = count - ComposeMin;
        return grade switch
        {
            Grade.Normal => 200 + 20 * extra,
            Grade.Magic => 150 + 20 * extra,
            Grade.Rare => 100 + 20 * extra,
            Grade.Epic => 50 + 5 * extra,
            Grade.Legend => extra == 0 ? 10 : 14 + 2 * extra,
            _ => 0,
        };
    }

    public static bool ComposeSucceeds(int roll, int count, Grade grade) =>
        roll > ComposeWindowStart && roll <= ComposeWindowStart + ComposeBonus(count, grade);
}
