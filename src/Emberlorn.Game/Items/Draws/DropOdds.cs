/*
 * Turns dice rolls into the kind, band or identifier of what a monster leaves, and rolls nothing
 * itself. DropItemCalculateMgr makes the rolls, asks KindOf first, then reads the ladder that the
 * answer calls for: Stones, NormalKinds, or RareBand with a fine roll. Where RareBand gives null,
 * PrizeOf names the item. Rung limits are cumulative, so moving one changes its neighbour's share
 * too.
 */
using Emberlorn.Game.Data;
using static Emberlorn.Game.Items.DrawKind;

namespace Emberlorn.Game.Items;

/// <summary>What a dead monster leaves.</summary>
enum DropKind
{
    Nothing,
    Coin,
    Stone,
    NormalItem,
    RareItem,
}

/// <summary>The four rolls, each 1 to 999, that decide the kind of a drop; a high roll stops at its step.</summary>
readonly record struct DropRolls(int Nothing, int Coin, int Stone, int Normal);

/// <summary>The chances of monster drops.</summary>
static class DropOdds
{
    /// <summary>
    /// Ladders read with this roll must reach 999: a roll above the last rung matches nothing, and
    /// At then returns the default outcome, which is 0 for a stone.
    /// </summary>
    public const int HighestRoll = 999;
    public const int HighestFineRoll = 99_999;

    const int FirstMidBoss = 951;
    const int FirstSetDifficulty = 4;
    const int AnythingUpTo = 300;
    const int MoreThanACoinUpTo = 170;
    const int EquipmentUpTo = 870;
    const int RareUpTo = 250;

    public static Ladder<int> Stones { get; } =
        new((50, 107), (150, 108), (250, 106), (350, 105), (450, 104), (550, 103), (650, 102), (999, 101));

    public static Ladder<DrawKind> NormalKinds { get; } = new((200, Sword), (600, Armour), (999, Accessory));

    static Ladder<Band?> EarlyBands { get; } =
        new(
            (16_000, new(Sword, Grade.Magic)),
            (48_000, new(Armour, Grade.Magic)),
            (80_000, new(Accessory, Grade.Magic)),
            (83_600, new(Sword, Grade.Rare)),
            (90_800, new(Armour, Grade.Rare)),
            (98_000, new(Accessory, Grade.Rare)),
            (98_300, new(Sword, Grade.Epic)),
            (98_900, new(Armour, Grade.Epic)),
            (99_500, new(Accessory, Grade.Epic)),
            (99_600, new(Sword, Grade.Legend)),
            (99_800, new(Armour, Grade.Legend)),
            (99_999, new(Accessory, Grade.Legend))
        );

    /// <summary>
    /// The Magic bands are 150 rolls narrower in all than in EarlyBands, which makes room for 146
    /// rolls of Inferno pieces and, at 99,997 to 99,999, three of null. EarlyBands has no null
    /// rung, so below difficulty 4 a roll in range never leads to PrizeOf.
    /// </summary>
    static Ladder<Band?> LateBands { get; } =
        new(
            (15_970, new(Sword, Grade.Magic)),
            (47_910, new(Armour, Grade.Magic)),
            (79_850, new(Accessory, Grade.Magic)),
            (83_450, new(Sword, Grade.Rare)),
            (90_650, new(Armour, Grade.Rare)),
            (97_850, new(Accessory, Grade.Rare)),
            (98_150, new(Sword, Grade.Epic)),
            (98_750, new(Armour, Grade.Epic)),
            (99_350, new(Accessory, Grade.Epic)),
            (99_450, new(Sword, Grade.Legend)),
            (99_650, new(Armour, Grade.Legend)),
            (99_850, new(Accessory, Grade.Legend)),
            (99_860, Band.SetPiece(Sword, UniqueSet.Inferno)),
            (99_936, Band.SetPiece(Armour, UniqueSet.Inferno)),
            (99_996, Band.SetPiece(Accessory, UniqueSet.Inferno)),
            (99_999, null)
        );

    public static bool IsStageBoss(int mobIndex) => mobIndex > DataMgr.Boss_MinIndex;

    public static DropKind KindOf(int mobIndex, DropRolls rolls, int luck)
    {
        var isStageBoss = IsStageBoss(mobIndex);
        var isMidBoss = mobIndex is >= FirstMidBoss and < DataMgr.Boss_MinIndex;
        if (rolls.Nothing > AnythingUpTo && !isStageBoss && !isMidBoss)
            return DropKind.Nothing;
        // A mid boss can still end here, a stage boss cannot. An ordinary monster gets past both
        // steps in about 5% of kills: 300/999 times 170/999.
        if (rolls.Coin > MoreThanACoinUpTo && !isStageBoss)
            return DropKind.Coin;
        if (rolls.Stone > EquipmentUpTo)
            return DropKind.Stone;
        // Each point of luck turns one more roll rare: with luck 50, rolls up to 300 do.
        return rolls.Normal > RareUpTo + luck ? DropKind.NormalItem : DropKind.RareItem;
    }

    /// <summary>The band of a rare drop; none for the very top of the ladder, which gives the map's own prize.</summary>
    public static Band? RareBand(int difficulty, int fineRoll) =>
        (difficulty >= FirstSetDifficulty ? LateBands : EarlyBands).At(fineRoll);

    /// <summary>The Darkness helmet on the first five maps, its armour on the rest.</summary>
    public static int PrizeOf(int map) => UniqueSet.Darkness.Piece(map <= 5 ? EquipSlot.Helmet : EquipSlot.Armor);
}
