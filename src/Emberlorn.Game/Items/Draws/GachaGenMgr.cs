using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>Chooses the item of a gacha draw or of a composition; 0 only if the table has none at any tier.</summary>
sealed class GachaGenMgr(Run run)
{
    readonly DataMgr data = run.Get<DataMgr>();
    readonly Candidates candidates = new(run.Get<HeorItemGachaTableMgr>().Rows.Values);

    /// <summary>The mean tier of what the hero wore at the last <see cref="Init"/>; a draw has this tier or the next.</summary>
    public int MyTier { get; private set; }

    public void Init() => MyTier = GachaOdds.TierOf([.. data.WornItems.Select(row => data.Definition(row.item).Tier)]);

    public int RandomIndexInAll()
    {
        var tier = Math.Min(MyTier + run.Random.Range(0, 2), GachaOdds.MaxTier);
        var band = GachaOdds.Bands.At(run.Random.Range(0, GachaOdds.BandRolls));
        if (band.Kind == DrawKind.Wing)
            band = band with { Set = GachaOdds.WingSets.At(Roll()) };

        var swordAtb = GetSwordAtb();
        return Pick(Candidates.AtNearestTier(tier, other => candidates.ForGacha(band, other, swordAtb)));
    }

    /// <summary>What so many items of one slot, tier and grade turn into.</summary>
    public int Compose_RandomIndex(EquipSlot slot, int tier, Grade grade, int count, bool isUnique)
    {
        if (GachaOdds.ComposeSucceeds(Roll(), count, grade))
            grade++;

        var wingSet = GachaOdds.WingSets.At(Roll());
        if (isUnique || grade == Grade.Unique)
            return Pick(candidates.Unique(slot, wingSet));

        var swordAtb = GetSwordAtb();
        return Pick(Candidates.AtNearestTier(tier, other => candidates.Ordinary(slot, other, grade, swordAtb)));
    }

    /// <summary>A sword attribute from 1 to 7.</summary>
    public int GetSwordAtb() => GachaOdds.SwordAttributes.At(Roll());

    int Roll() => run.Random.Range(0, GachaOdds.Rolls);

    int Pick(List<int> items) => run.Random.Draw(items) ?? ItemIds.None;
}
