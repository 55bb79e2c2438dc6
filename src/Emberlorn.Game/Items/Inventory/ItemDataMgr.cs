using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>
/// Changes the current mode's items and stones, saves at once and keeps the equipped slots in step. It charges nothing
/// and knows no caps; <see cref="ItemActions"/> does. A change to an item that is not owned changes nothing.
/// </summary>
sealed class ItemDataMgr(Run run)
{
    const string Lobby = "MainMenuMgr";
    const string RedrawSlots = "ResetSlot";

    public DataMgr Data { get; } = run.Get<DataMgr>();

    /// <summary>Makes a new piece of equipment with rolled options and skills, and saves it behind the worn items.</summary>
    public ItemKey AddItem_Result(int itemIndex)
    {
        var definition = Data.Definition(itemIndex);
        var rows = Data.GetHashTable(definition.Type);
        var index = rows.Select(row => row.index).DefaultIfEmpty().Max() + 1;

        var roller = run.Get<RandomOptionMgr>();
        var item = WithRoll(new(index, sKey: false, itemIndex, definition.SlotNum), roller.Roll(itemIndex));
        if (item.Slot == EquipSlot.Sword)
            item = item.With(roller.CreatSkillList(itemIndex));

        Data.SaveXml(WornFirst(rows.Prepend(item)), definition.Type);
        return item.Key;
    }

    public void RemoveMyList(ItemKey key) => Rewrite(key, rows => rows.Where(row => row.Key != key));

    public void LevelUpMyItem(ItemKey key) => Strengthen(key, row => row with { level = row.level + 1 });

    public void LimitBreakMyItem(ItemKey key) => Strengthen(key, row => row with { limitover = row.limitover + 1 });

    public void TierTranscend_MyItem(ItemKey key) => Change(key, row => row with { Transcend = row.Transcend + 1 });

    public void Item_Lock(ItemKey key, bool locked) => Change(key, row => row with { IsLock = locked });

    /// <summary>Replaces the options and a wing's rolled bonuses. A sword keeps its skills, a wing its fixed bonus.</summary>
    public void Reset_ItemOption(ItemKey key, OptionRoll roll) =>
        Change(key, row => WithRoll(row, roll) with { Skill4 = row.Skill4 });

    /// <summary>Puts a skill into a sword's skill slot 1 to 4.</summary>
    public void Change_Skill(ItemKey sword, int newSkill, int skillSlot) =>
        Change(sword, row => row.Slot == EquipSlot.Sword ? row.With(row.Skills.With(skillSlot, newSkill)) : row);

    /// <summary>Wears an item in place of the one in its slot.</summary>
    public void InstallSlot_Result(ItemKey key)
    {
        if (Data.FindItem(key) is not { } item)
            return;

        Rewrite(
            key,
            rows => WornFirst(rows.Replacing(row => row.Slot == item.Slot, row => row with { sKey = row.Key == key }))
        );
        SetInstallList(key);
    }

    /// <summary>Gives the target this level and these limit breaks and resets the source, which must fit the same slot.</summary>
    public void Item_Strengthen_Succession(ItemKey source, ItemKey target, int level, int limitOver)
    {
        if (source == target || Data.FindItem(source) is not { } giver || Data.FindItem(target)?.Slot != giver.Slot)
            return;

        Rewrite(
            source,
            rows =>
                rows.Replacing(row => row.Key == source, row => row with { level = 0, limitover = 0 })
                    .Replacing(row => row.Key == target, row => row with { level = level, limitover = limitOver })
        );
        SetInstallList(source);
        SetInstallList(target);
    }

    public int Stone_Count(int stone) => Data.NOW_STONE_HASHTABLE.FirstOrDefault(row => row.item == stone)?.Count ?? 0;

    public int PowerStone_Count() => Stone_Count(ItemIds.PowerStone);

    public void AddStone_Result(int stone, int count) =>
        Data.SaveXml(
            Data.NOW_STONE_HASHTABLE.Replacing(row => row.item == stone, row => row with { Count = row.Count + count })
        );

    /// <summary>Spends stones of one kind; false, and nothing is spent, when too few are held.</summary>
    public bool Stone_Use(int stone, int count)
    {
        if (Stone_Count(stone) < count)
            return false;

        AddStone_Result(stone, -count);
        return true;
    }

    /// <inheritdoc cref="Stone_Use"/>
    public bool PowerStone_Use(int count) => Stone_Use(ItemIds.PowerStone, count);

    static CommonData WithRoll(CommonData row, OptionRoll roll) =>
        (row.Slot == EquipSlot.Wing ? row.With(roll.Wing) : row) with
        {
            Options = roll.Options,
        };

    static IEnumerable<CommonData> WornFirst(IEnumerable<CommonData> rows) => rows.OrderByDescending(row => row.sKey);

    void Strengthen(ItemKey key, Func<CommonData, CommonData> change)
    {
        Change(key, change);
        if (SetInstallList(key) && run.Scene.Name == SceneNames.Main)
            run.Scene.Send(Lobby, RedrawSlots);
    }

    void Change(ItemKey key, Func<CommonData, CommonData> change) =>
        Rewrite(key, rows => rows.Replacing(row => row.Key == key, change));

    void Rewrite(ItemKey key, Func<IEnumerable<CommonData>, IEnumerable<CommonData>> edit)
    {
        var listNum = Data.Definition(key.ItemIndex).Type;
        Data.SaveXml(edit(Data.GetHashTable(listNum)), listNum);
    }

    /// <summary>Copies a worn item's numbers into the row of its slot; false when it is not worn.</summary>
    bool SetInstallList(ItemKey key)
    {
        if (Data.FindItem(key) is not { sKey: true } worn)
            return false;

        Data.SaveXml(
            Data.NOW_LIST_HEROSLOT_HASHTABLE.Replacing(
                row => row.slotIndex == worn.slotNum,
                _ => InstallList.Holding(worn)
            )
        );
        return true;
    }
}
