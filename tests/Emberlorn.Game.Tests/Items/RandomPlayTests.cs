/*
 * Plays 1200 random item actions against a new player and keeps its own books beside the game's:
 * the owned keys, the gold and the stones. After each step the books must match the data, whether
 * the action went through or was refused. Both the rig and the dice take the seed, so a failing
 * case can be played again.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Items;

[Slow]
public class RandomPlayTests
{
    static readonly int[] Loot = [11101, 13102, 1101, 1110, 2101, 3101, 4102, 201, 501];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void No_run_of_actions_loses_an_item_dangles_a_slot_or_overspends(int seed, bool hardcore)
    {
        using var rig = new ItemRig(seed);
        var (data, dice) = (rig.Data, new RandomSource(seed));
        // Set before the books are opened, so the starting items and gold are those of the mode
        // being played.
        data.IS_HARDCORE = hardcore;
        var owned = data.AllItems.Select(row => row.Key).ToHashSet();
        var everSeen = owned.ToList();
        var gold = data.TOTAL_GOLD;
        var stones = 0;
        var limitBreaks = 0;

        for (var step = 0; step < 1200; step++)
        {
            // Keys outlive their items, as they do on a screen that has not been redrawn.
            var key = dice.Pick(everSeen);
            var (before, definition) = (data.FindItem(key), data.Definition(key.ItemIndex));
            // In several cases the guard itself performs the action and the body books its
            // success. A refused action falls through to the checks with the books unchanged.
            switch (dice.Range(0, 8))
            {
                case 0 when rig.Give(dice.Pick(Loot)) is { InvenIndex: > 0 } gained:
                    Assert.True(owned.Add(gained));
                    everSeen.Add(gained);
                    break;
                case 1 when rig.Actions.Sell(key, key) is { Count: > 0 } sale:
                    // The key is passed twice and must still be sold once. The row was fetched
                    // before the sale, since afterwards it can no longer be looked up.
                    Assert.True(before!.IsSpare && sale.Count == 1 && owned.Remove(key));
                    gold += sale.Gold;
                    break;
                case 2:
                    // Going from level n to n + 1 costs (n + 1) times the price, so three levels
                    // from 0 cost 1 + 2 + 3 = 6 prices.
                    for (var level = before?.level ?? 0; rig.Actions.LevelUp(key) == ItemOutcome.Done; level++)
                        gold -= (level + 1) * definition.LvUpPrice;
                    break;
                case 3 when rig.Actions.LimitBreak(key) == ItemOutcome.Done:
                    limitBreaks++;
                    break;
                case 4:
                    rig.Actions.Equip(key);
                    break;
                case 5:
                    rig.Actions.ToggleLock(key);
                    break;
                case 6:
                    data.AddMyList(definition.Atb, addCnt: 2);
                    stones += 2;
                    data.TOTAL_GOLD += 80 * definition.LvUpPrice;
                    gold += 80 * definition.LvUpPrice;
                    break;
                case 7:
                    // Nothing is booked: a succession must leave ownership, gold and stones alone,
                    // even when both picks are the same key or an item already gone.
                    rig.Items.Item_Strengthen_Succession(key, dice.Pick(everSeen), level: 10, limitOver: 1);
                    break;
            }

            var all = data.AllItems.ToList();
            // The set comparison ignores duplicates, so the counts are compared as well to catch a
            // row held twice.
            Assert.True(owned.Count == all.Count && owned.SetEquals(all.Select(row => row.Key)));
            // The slots are worked out afresh from the rows and must equal the stored ones, so a
            // slot pointing at a lost item shows up.
            Assert.Equal(InstallList.FilledFrom(all), data.NOW_LIST_HEROSLOT_HASHTABLE.OrderBy(slot => slot.slotIndex));
            Assert.Equal(data.NOW_LIST_HEROSLOT_HASHTABLE.Count(slot => slot.sKey), data.WornItems.Count());
            Assert.DoesNotContain(all, row => row.level > rig.Items.GetItemMaxLv(row.Key));
            Assert.Equal(
                (gold, stones - 5 * limitBreaks),
                (data.TOTAL_GOLD, data.NOW_STONE_HASHTABLE.Sum(row => row.Count))
            );
            // The sum above could hide a negative pile behind a positive one.
            Assert.DoesNotContain(data.NOW_STONE_HASHTABLE, row => row.Count < 0);
        }

        // Without one successful limit break, the stone cost of 5 would have gone untested.
        Assert.NotEqual(0, limitBreaks);
        // The other mode keeps its own items, and the run must have left its three as they were.
        data.IS_HARDCORE = !hardcore;
        Assert.Equal(3, data.AllItems.Count());
    }
}
