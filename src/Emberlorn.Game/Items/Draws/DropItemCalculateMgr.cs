using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>Rolls what a dead monster leaves, and remembers the items of the battle for its result screen.</summary>
sealed class DropItemCalculateMgr(Run run)
{
    /// <summary>After so many items in one battle, only its boss drops another.</summary>
    const int ItemsPerBattle = 4;

    readonly DataMgr data = run.Get<DataMgr>();
    readonly Candidates candidates = new(run.Get<HeorItemGachaTableMgr>().Rows.Values);

    /// <summary>The stones and equipment dropped in this battle, in order.</summary>
    public List<int> GetItem { get; } = [];

    /// <summary>The map being played.</summary>
    public int ThemeNum { get; set; }

    // The dark dungeon has no stage of its own, and drops what the player's furthest stage would.
    int Stage => data.IS_DARKDUNGEON ? data.STAGE_RECORD : data.STAGE_CURRENT;
    int Difficulty => data.IS_DARKDUNGEON ? data.STAGE_DIFFICILT : data.CURRENT_STAGE_DIFFICILT;

    public void Reset() => GetItem.Clear();

    /// <summary>The drop of one kill: <see cref="ItemIds.None"/>, <see cref="ItemIds.Coin"/>, or an item's identifier.</summary>
    public int RewardIndex(int mobIndex)
    {
        var drop = RollDrop(mobIndex);
        if (drop <= ItemIds.Coin)
            return drop;
        if (GetItem.Count >= ItemsPerBattle && mobIndex < DataMgr.Boss_MinIndex)
            return ItemIds.Coin;

        GetItem.Add(drop);
        if (ItemIds.IsOrdinaryEquipment(drop) && data.Definition(drop).Grade >= data.DROP_VIBRATION)
            run.Services.Device.Vibrate();
        return drop;
    }

    int RollDrop(int mobIndex)
    {
        var rolls = new DropRolls(Roll(), Roll(), Roll(), Roll());
        if (DropOdds.IsStageBoss(mobIndex) && FirstClearGift() is { } slot)
            return Pick(candidates.Ordinary(slot, tier: 1, Grade.Rare, GetSwordAtb()));

        return DropOdds.KindOf(mobIndex, rolls, run.Get<TotalOptionStatus>().Totals.m_Heor_Opt_Luck) switch
        {
            DropKind.Coin => ItemIds.Coin,
            DropKind.Stone => DropOdds.Stones.At(Roll()),
            DropKind.NormalItem => Equipment(new(DropOdds.NormalKinds.At(Roll()), Grade.Normal)),
            DropKind.RareItem => GetMagicOverItemIndex(),
            _ => ItemIds.None,
        };
    }

    /// <summary>The first three bosses each give a new player a rare piece, the first time they fall.</summary>
    EquipSlot? FirstClearGift() =>
        data.IS_DARKDUNGEON || data.STAGE_DIFFICILT != 1 || data.STAGE_CURRENT != data.STAGE_RECORD
            ? null
            : data.STAGE_CURRENT switch
            {
                103 => EquipSlot.Sword,
                106 => EquipSlot.Helmet,
                109 => EquipSlot.Armor,
                _ => null,
            };

    int GetMagicOverItemIndex() =>
        DropOdds.RareBand(Difficulty, run.Random.Range(1, DropOdds.HighestFineRoll + 1)) is { } band
            ? Equipment(band)
            : DropOdds.PrizeOf(ThemeNum);

    int Equipment(Band band)
    {
        var map = run.Get<StageTableMgr>().GetStageInfo(Stage).MapNum;
        var tier = run.Get<StageAddInfoTableMgr>().GetStageInfo(map + 10 * Difficulty).DropTier;
        return Pick(candidates.ForDrop(band, tier, GetSwordAtb()));
    }

    int GetSwordAtb() => GachaOdds.SwordAttributes.At(Roll());

    int Roll() => run.Random.Range(1, DropOdds.HighestRoll + 1);

    int Pick(List<int> items) => run.Random.Draw(items) ?? ItemIds.Coin;
}
