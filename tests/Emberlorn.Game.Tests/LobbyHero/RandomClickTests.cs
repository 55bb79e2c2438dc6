using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.LobbyHero;

[Slow]
public class RandomClickTests
{
    /// <summary>The pack's own buttons, and those of its pop-ups; none of them leaves the lobby.</summary>
    static readonly ImmutableHashSet<string> PackButtons =
    [
        "Tab1",
        "Tab2",
        "Tab3",
        "Tab4",
        "Icon1",
        "Icon2",
        "Icon3",
        "Icon4",
        "Icon5",
        "Icon6",
        "LvUp_Btn",
        "Install_Btn",
        "Sell_Btn",
        "Lock_Btn",
        "Exit_Btn",
        "Prev_Btn",
        "Next_Btn",
        "Choose_Sell_Btn",
        "Choose_Sell_All_Btn",
        "Choose_Sell_Confirm_Btn",
        "Ok_Btn",
        "OK_Btn",
        "Cancel_Btn",
    ];

    static readonly int[] Loot = [12101, 12101, 13102, 11203, 12301, 1101, 1110, 2101, 2203, 3101, 4102, 201];

    /// <summary>What a click may change: the items, the gold and the stones.</summary>
    sealed record Holdings(
        IReadOnlyDictionary<ItemKey, CommonData> Items,
        long Gold,
        IReadOnlyDictionary<int, int> Stones
    )
    {
        public static Holdings Of(DataMgr data) =>
            new(
                data.AllItems.ToDictionary(row => row.Key),
                data.TOTAL_GOLD,
                data.NOW_STONE_HASHTABLE.ToDictionary(row => row.item, row => row.Count)
            );
    }

    static readonly long[] Seeds = [1, 2, 3];

    static readonly Spread<long> Plays = new(() => Seeds, ClickAtRandom);

    public static TheoryData<long> SeedCases => [.. Seeds];

    [Theory]
    [MemberData(nameof(SeedCases))]
    public Task Random_clicks_in_the_pack_never_lose_an_item_dangle_a_slot_or_misspend(long seed) => Plays.Of(seed);

    static void ClickAtRandom(long seed)
    {
        using var game = TestGame.InLobby(
            seed,
            prepare: game =>
            {
                foreach (var (place, item) in Loot.Index())
                    game.Give(item, level: place % 3 * 9);
                game.Data.TOTAL_GOLD = 4000;
                for (var stone = 101; stone <= 107; stone++)
                    game.Data.AddMyList(stone, addCnt: 7);
            }
        );
        var (data, dice) = (game.Data, new RandomSource(seed));
        game.Click("Inven_Btn");
        var before = Holdings.Of(data);
        var (sold, levels, swaps) = (0, 0, 0);

        for (var step = 0; step < 600; step++)
        {
            HitArea[] offered =
            [
                .. game.Run.Pointer.Areas.Clickable.Where(area =>
                    PackButtons.Contains(area.Object.Name)
                    || area.Object.Name.StartsWith("Item", StringComparison.Ordinal)
                ),
            ];
            if (offered.Length == 0)
                game.Press(Key.Escape);
            else
                game.ClickAt(game.Run.Pointer.Areas.FindPointOn(dice.Pick(offered))!.Value);
            game.Play(0.4f);

            var after = Holdings.Of(data);
            Assert.Equal(before.Gold - Spent(before, after, data), after.Gold);
            Assert.Equal(
                InstallList.FilledFrom([.. data.AllItems]),
                data.NOW_LIST_HEROSLOT_HASHTABLE.OrderBy(slot => slot.slotIndex)
            );
            Assert.True(after.Gold >= 0 && after.Stones.Values.All(count => count >= 0));

            sold += before.Items.Count - after.Items.Count;
            levels += after.Items.Sum(item => item.Value.level) - before.Items.Values.Sum(item => item.level);
            swaps += after.Items.Count(item => item.Value.sKey && !before.Items[item.Key].sKey);
            before = after;
        }
        Assert.True(sold > 0 && levels > 0 && swaps > 0, $"{sold} sold, {levels} levels, {swaps} swaps");
    }

    /// <summary>
    /// The gold that one click took: the price of each level gained, less what each sold item fetched. It also checks
    /// that no item came from nowhere, that only a spare one left, and that a raised cap took its stones.
    /// </summary>
    static long Spent(Holdings before, Holdings after, DataMgr data)
    {
        Assert.Empty(after.Items.Keys.Except(before.Items.Keys));
        var spent = 0L;
        var stones = before.Stones.ToDictionary();
        foreach (var (key, was) in before.Items)
        {
            var definition = data.Definition(key.ItemIndex);
            if (!after.Items.TryGetValue(key, out var now))
            {
                Assert.True(was.IsSpare);
                spent -= definition.GetItemSellPrice(was.level);
                continue;
            }
            Assert.InRange(now.level, was.level, definition.MaxLevel(now.limitover));
            for (var level = was.level; level < now.level; level++)
                spent += definition.Item_LevelUp_Price(level);
            stones[definition.Atb] -= ItemDefinitions.StonesPerLimitBreak * (now.limitover - was.limitover);
        }
        Assert.Equal(stones, after.Stones);
        return spent;
    }
}
