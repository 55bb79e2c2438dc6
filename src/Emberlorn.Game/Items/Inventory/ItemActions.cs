using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>How an item action ended. Anything but <see cref="Done"/> changed nothing.</summary>
enum ItemOutcome
{
    Done,
    NotOwned,
    AtMaxLevel,
    BelowMaxLevel,
    NotEnoughGold,
    NotEnoughStones,
    HeroLevelTooLow,
    NothingMade,
    NoCoupon,
    AtMaxGrade,
}

/// <summary>How many items a sale took, and the gold that it paid.</summary>
readonly record struct Sale(int Count, long Gold);

/// <summary>
/// What the buttons of every item card do. Each action reads the saved item again, so a stale screen or a double tap
/// cannot pay twice or pass a cap, and changes item and currency together.
/// </summary>
sealed class ItemActions(Run run)
{
    readonly DataMgr data = run.Get<DataMgr>();
    readonly ItemDataMgr items = run.Get<ItemDataMgr>();
    readonly HeroCalculateMgr hero = run.Get<HeroCalculateMgr>();

    /// <summary>Adds one level for gold, or for nothing when the tutorial gives it away.</summary>
    public ItemOutcome LevelUp(ItemKey key, bool free = false)
    {
        if (data.FindItem(key) is not { } item)
            return ItemOutcome.NotOwned;
        if (item.level >= items.GetItemMaxLv(key))
            return ItemOutcome.AtMaxLevel;

        var price = free ? 0 : data.Definition(item.item).Item_LevelUp_Price(item.level);
        if (data.TOTAL_GOLD < price)
            return ItemOutcome.NotEnoughGold;

        data.TOTAL_GOLD -= price;
        items.LevelUpMyItem(key);
        return ItemOutcome.Done;
    }

    /// <summary>How <see cref="LimitBreak"/> would end, for asking the player first.</summary>
    public ItemOutcome CheckLimitBreak(ItemKey key) =>
        data.FindItem(key) is not { } item ? ItemOutcome.NotOwned
        : item.level < items.GetItemMaxLv(key) ? ItemOutcome.BelowMaxLevel
        : items.Stone_Count(StoneFor(key)) < ItemDefinitions.StonesPerLimitBreak ? ItemOutcome.NotEnoughStones
        : ItemOutcome.Done;

    /// <summary>Raises the cap of an item that has reached it, for stones of the item's element.</summary>
    public ItemOutcome LimitBreak(ItemKey key)
    {
        var outcome = CheckLimitBreak(key);
        if (outcome == ItemOutcome.Done)
        {
            items.Stone_Use(StoneFor(key), ItemDefinitions.StonesPerLimitBreak);
            items.LimitBreakMyItem(key);
        }
        return outcome;
    }

    /// <summary>Wears the item and checks the set effect; the combat numbers stay until they are recalculated.</summary>
    public ItemOutcome Equip(ItemKey key)
    {
        if (data.FindItem(key) is null)
            return ItemOutcome.NotOwned;
        if (hero.HeroLevel < data.Definition(key.ItemIndex).CutLV)
            return ItemOutcome.HeroLevelTooLow;

        items.InstallSlot_Result(key);
        hero.SetUniqueEff();
        return ItemOutcome.Done;
    }

    /// <summary>Locks an unlocked item or unlocks a locked one, and says whether it is locked now.</summary>
    public bool ToggleLock(ItemKey key)
    {
        items.Item_Lock(key, !items.IsLockedItem(key));
        return items.IsLockedItem(key);
    }

    /// <summary>
    /// Turns two or more spare items of one slot into one new item, in one change: the materials go and the new item
    /// comes, or nothing happens at all.
    /// </summary>
    public (ItemOutcome Outcome, ItemKey Made) Compose(
        IReadOnlyList<ItemKey> materials,
        EquipSlot slot,
        int tier,
        Grade grade,
        bool isUnique
    )
    {
        var rows = materials.Distinct().Select(data.FindItem).ToList();
        if (
            rows.Count != materials.Count
            || rows.Count < 2
            || rows.Any(row => row is not { sKey: false } || row.Slot != slot)
        )
            return (ItemOutcome.NotOwned, default);

        var made = run.Get<GachaGenMgr>().Compose_RandomIndex(slot, tier, grade, rows.Count, isUnique);
        if (made == ItemIds.None)
            return (ItemOutcome.NothingMade, default);

        // Both changes are saved in the same frame, so no kill falls between them. The new item comes first, so that
        // its number is new and cannot be taken for one of the materials; their leaving makes room for it.
        var key = items.AddItem_Result(made);
        foreach (var material in materials)
            items.RemoveMyList(material);
        return (ItemOutcome.Done, key);
    }

    /// <summary>Puts a base skill into a sword's skill slot for a coupon. What the slot held, of whatever grade, is lost.</summary>
    public ItemOutcome ChangeSkill(ItemKey sword, int skillSlot, int newSkill)
    {
        if (data.FindItem(sword) is not { Slot: EquipSlot.Sword } row || row.Skills.InSlot(skillSlot) == 0)
            return ItemOutcome.NotOwned;
        if (data.SKILL_CHANGE_COUPON <= 0)
            return ItemOutcome.NoCoupon;

        data.SKILL_CHANGE_COUPON--;
        items.Change_Skill(sword, newSkill, skillSlot);
        return ItemOutcome.Done;
    }

    /// <summary>Raises the skill in a sword's slot by one grade, for the power stones that its present grade names.</summary>
    public ItemOutcome UpgradeSkill(ItemKey sword, int skillSlot)
    {
        var skill = data.FindItem(sword) is { Slot: EquipSlot.Sword } row ? row.Skills.InSlot(skillSlot) : 0;
        if (skill == 0)
            return ItemOutcome.NotOwned;
        if (skill > SkillGrades.Highest)
            return ItemOutcome.AtMaxGrade;
        if (!items.PowerStone_Use(run.Get<HeroSkillTableMgr>().GetSkillInfo(skill).UpgradeStone))
            return ItemOutcome.NotEnoughStones;

        items.Change_Skill(sword, skill + SkillGrades.Step, skillSlot);
        return ItemOutcome.Done;
    }

    /// <summary>Sells those of the items that are owned, not worn and not locked.</summary>
    public Sale Sell(params IEnumerable<ItemKey> keys)
    {
        Sale sale = default;
        foreach (var key in keys)
        {
            if (data.FindItem(key) is not { IsSpare: true } item)
                continue;

            items.RemoveMyList(key);
            sale = new(sale.Count + 1, sale.Gold + data.Definition(item.item).GetItemSellPrice(item.level));
        }
        data.TOTAL_GOLD += sale.Gold;
        return sale;
    }

    int StoneFor(ItemKey key) => data.Definition(key.ItemIndex).Atb;
}
