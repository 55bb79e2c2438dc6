/*
 * Tests the player's state against rules on currencies, stones and worn items. Check throws for
 * the first fault that the lazy Faults iterator yields, so later rules are not evaluated once one
 * has failed.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>What must hold of the player's state at every moment, whatever was done.</summary>
static class SaveChecks
{
    public static void Check(TestGame game)
    {
        // The player's state is not read before the data scene.
        if (game.Scene.Find(nameof(GameData)) is not null && Faults(game.Data).FirstOrDefault() is { } fault)
            throw game.Failure(fault);
    }

    static IEnumerable<string> Faults(DataMgr data)
    {
        if (data.TOTAL_GOLD < 0 || data.TOTAL_GEM < 0 || data.MY_KEY < 0 || data.STAMINA < 0 || data.MY_HP_POTION < 0)
            yield return "A currency is negative.";
        if (data.NOW_STONE_HASHTABLE.Any(stones => stones.Count < 0))
            yield return "A count of stones is negative.";

        var slots = data.NOW_LIST_HEROSLOT_HASHTABLE.Where(slot => slot.item != ItemIds.None).ToList();
        // A filled slot's key must lead to an item whose sKey mark is set; empty slots were
        // dropped above.
        foreach (var slot in slots.Where(slot => data.FindItem(slot.Key) is not { sKey: true }))
            yield return $"Slot {slot.slotIndex} holds item {slot.item}, which is not owned or not marked as worn.";
        // Reached only when each filled slot has passed, so five marked items against four filled
        // slots means a mark without a slot.
        if (data.WornItems.Count() != slots.Count)
            yield return "An item is marked as worn, but is in no slot.";
    }
}
