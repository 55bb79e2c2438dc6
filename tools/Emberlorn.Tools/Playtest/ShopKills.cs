/*
 * Checks the shop's bookkeeping across sudden process deaths. KillRepeatedly starts a shopper
 * process on a temporary save folder, waits for its ready line, collects what it prints and kills
 * it after a random delay. It then opens the save, takes a Holding and lets Fault compare that
 * with the Holding after the previous kill. KeepShopping is the shopper's side, and its printed
 * draws are the journal that explains new items. The folder lives through all the kills, so each
 * life continues from the last one's save.
 */
using System.Diagnostics;
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game that shops by clicks (twelve drawn and sold, a treasure chest, gold for gems) at random moments, and
/// checks that what the save holds adds up: nothing paid for is missing, nothing is had for free or twice.
/// </summary>
static class ShopKills
{
    public const string VictimCommand = "shopper";

    const string Ready = "ready";
    const string DrewMark = "drew ";
    const int LongestLifeMilliseconds = 9000;
    const int StartingGems = 100_000;
    const int StartingKeys = 10_000;

    public static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The delays are seeded by the number of kills, so another run with the same count draws
        // the same ones.
        var random = new RandomSource(times + 1);
        Holding? before = null;
        for (var kill = 1; kill <= times; kill++)
        {
            var journal = new List<string>();
            using (var victim = Kills.StartVictim(folder.FullName, VictimCommand))
            {
                // The wait for this line keeps start-up out of the random delay. A process that
                // ends early gives null here and fails the run.
                if (victim.StandardOutput.ReadLine() != Ready)
                    throw new PlayException(
                        $"The shopper did not start after kill {kill - 1}; its save is in {folder}."
                    );
                // Reading goes on during the sleep, so the shopper cannot stall on a full output
                // pipe. The loop ends when the killed process's output closes.
                var reader = Task.Run(() =>
                {
                    while (victim.StandardOutput.ReadLine() is { } line)
                        journal.Add(line);
                });
                Thread.Sleep(random.Range(0, LongestLifeMilliseconds));
                victim.Kill();
                victim.WaitForExit();
                // The journal is a plain list filled by the other task, so it may be read only
                // after this wait.
                reader.Wait();
            }

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            SaveChecks.Check(game);
            var after = Holding.Of(game);
            // The first kill has nothing to compare with and only sets the baseline.
            if (before is { } earlier && Fault(game, earlier, after, journal) is { } fault)
                throw game.Failure($"Kill {kill}: {fault}; the save is in {folder}.");
            before = after;
        }
        // Reached only when no kill failed; a failure leaves the folder in place for the path in
        // its message.
        folder.Delete(recursive: true);
        return $"every draw, sale and payment added up after each of {times} kills";
    }

    /// <summary>One life: the lobby, the shop, and one round of its deals.</summary>
    public static void KeepShopping(string folder)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder) },
            prepare: game =>
            {
                // Only the first life fills the purse; each spends a little of it.
                if (game.Data.TOTAL_GEM >= StartingGems / 2)
                    return;
                (game.Data.TOTAL_GEM, game.Data.MY_KEY) = (StartingGems, StartingKeys);
                // Flushed before Ready is printed, and the parent starts its delay only at Ready,
                // so the first kill finds the purse already filled.
                game.Run.Settings.Flush();
            }
        );
        Console.WriteLine(Ready);
        game.Click("ButtonGroup/Shop_Btn");
        game.Click("tab4");
        game.Click("Item2/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        var drawn = game.Find(ShopMgr.ObjectName).Get<EquipmentGacha>().Drawn;
        // Printed after the purchase, so a kill in between leaves a whole draw in the save that
        // the journal lacks. Fault allows for one such draw.
        Console.WriteLine(
            DrewMark + string.Join(' ', drawn.Select(key => $"{key!.Value.InvenIndex}:{key.Value.ItemIndex}"))
        );
        game.Click("Btn_Sell", patience: 20);
        game.Click("Btn_Sell");
        game.Click("ReSale_PopUp/Ok_Btn");
        game.Play(2);
        game.Click("Panel_Gacha_Show_12Time/Close_Btn");
        game.Click("tab6");
        game.Click("Item1/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        game.Click("Panel_Gacha_Treasure/Close_Btn", patience: 5);
        game.Click("tab1");
        game.Click("Item2/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        game.Click("Panel_Shop/Close_Btn");
        // Far longer than the parent waits, but an orphan does not run for ever.
        game.Play(600);
    }

    static string? Fault(TestGame game, Holding before, Holding after, List<string> journal)
    {
        // A line "drew 17:203 18:204" becomes the pairs (17, 203) and (18, 204), the same form as
        // the keys of Holding.Items.
        var drawn = journal
            .Where(line => line.StartsWith(DrewMark, StringComparison.Ordinal))
            .SelectMany(line => line[DrewMark.Length..].Split(' '))
            .Select(Parse)
            .ToHashSet();
        // New items that no line announced. They must be none or exactly one whole draw, since a
        // life draws once.
        var unjournalled = after.Items.Keys.Except(before.Items.Keys).Except(drawn).ToList();
        // A printed draw counts as paid for even if its items are gone from the save; they are
        // then looked for among the sales.
        var batches = drawn.Count / EquipmentGacha.TwelveDraws + (unjournalled.Count > 0 ? 1 : 0);
        if (
            unjournalled.Count is not (0 or EquipmentGacha.TwelveDraws)
            || drawn.Count % EquipmentGacha.TwelveDraws != 0
        )
            return $"{unjournalled.Count} items came from no whole draw";

        // What is left after the draws must be 0 or the price of one gold purchase. With no draw,
        // 100,000 gems falling to 99,940 leaves 60, which is one purchase.
        var gemsSpent = before.Gems - after.Gems - batches * EquipmentGacha.m_GachaPrice_12times;
        if (gemsSpent is not (0 or CurrencyOffersSmallGoldGems))
            return $"{before.Gems - after.Gems} dark souls went on {batches} draws and no whole purchase";
        var goldBuys = gemsSpent / CurrencyOffersSmallGoldGems;

        // Unjournalled items need no price: they are in the later save, so they were not sold.
        var known = before.Items.Concat(drawn.Select(key => KeyValuePair.Create(key, Price(game, key.Item2))));
        var sold = known.Where(item => !after.Items.ContainsKey(item.Key)).Sum(item => item.Value);
        long smallGold = 4000L * game.Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;
        // Equality catches both a missing payment and a double one. Sales of 300 and one purchase
        // worth 4,000 must raise gold by exactly 4,300.
        if (after.Gold - before.Gold != sold + goldBuys * smallGold)
            return $"gold rose by {after.Gold - before.Gold}, but the sales paid {sold} and {goldBuys} purchases";

        // A life buys one chest at most, so the levels rise by 0 or 1, and with no rise the keys
        // must be unchanged.
        var levels = after.TreasureLevels - before.TreasureLevels;
        if (levels is not (0 or 1) || before.Keys - after.Keys != levels * TreasureBox.m_Treasure_Price_Key)
            return $"{before.Keys - after.Keys} keys paid for {levels} treasure levels";
        return null;
    }

    /// <summary>
    /// Must equal what the shop charges for the gold offer that KeepShopping buys, or Fault reports
    /// completed purchases as unexplained.
    /// </summary>
    const int CurrencyOffersSmallGoldGems = 60;

    static (int, int) Parse(string key)
    {
        var parts = key.Split(':');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Prices a drawn item at level 0; items held before the life carry the price for their own
    /// level.
    /// </summary>
    static long Price(TestGame game, int item) => game.Data.Definition(item).GetItemSellPrice(0);

    /// <summary>What the save holds that the shop changes; the spare items by inventory index and identifier.</summary>
    sealed record Holding(int Gems, long Gold, int Keys, int TreasureLevels, Dictionary<(int, int), long> Items)
    {
        /// <summary>
        /// Rows marked as worn are left out. The price is stored now because a sold item's level is
        /// no longer in the later save.
        /// </summary>
        public static Holding Of(TestGame game) =>
            new(
                game.Data.TOTAL_GEM,
                game.Data.TOTAL_GOLD,
                game.Data.MY_KEY,
                game.Data.NOW_TREASURE_HASHTABLE.Sum(treasure => treasure.level),
                game.Data.AllItems.Where(row => !row.sKey)
                    .ToDictionary(
                        row => (row.index, row.item),
                        row => (long)game.Data.Definition(row.item).GetItemSellPrice(row.level)
                    )
            );
    }
}
