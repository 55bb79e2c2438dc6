using System.CommandLine;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player buys the wings pack, the limited shop's pack that never leaves it, by clicks, again and
/// again, and sees after each kill that every pack the store was paid for was granted exactly once.
/// </summary>
static class PackKills
{
    public const string VictimCommand = "packer";

    const string Name = "Wren";
    const int Wing = 201;

    // A life begins with the title and the lobby, which take a while before the first purchase.
    const int ShortestLifeMilliseconds = 2000;
    const int LongestLifeMilliseconds = 6000;

    /// <summary>Leaves room in the list, since a pack that would not fit is refused before it is paid.</summary>
    const int MostWings = DataMgr.INVEN_SLOT_MAX - 2;

    public static Command Victim()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(parsed => KeepBuying(parsed.GetRequiredValue(folder)));
        return command;
    }

    public static Trial Trial(int times) => new("pack kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + 3);
        var (redelivered, paid) = (0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            Kills.KillOnce(
                folder,
                VictimCommand,
                random.Range(ShortestLifeMilliseconds, LongestLifeMilliseconds),
                kill
            );

            using var saves = new DiskSaveFolder(folder.FullName);
            var waiting = new SimulatedStore(saves, StoreProducts.ListPrices, random).Unconfirmed.Count;
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            game.EnterLobby();
            game.Play(1.5f);
            SaveChecks.Check(game);
            paid = game.Store.Paid;
            var wings = Wings(game);
            if (wings != paid || game.Store.Unconfirmed.Count > 0)
                throw game.Failure(
                    $"Kill {kill}: {paid} packs paid and {wings} wings granted; the save is in {folder}."
                );
            redelivered += waiting;
        }
        folder.Delete(recursive: true);
        return $"{paid} packs paid and granted once each across {times} kills, {redelivered} of them after a restart";
    }

    static int Wings(TestGame game) =>
        game.Data.GetHashTable(game.Data.Definition(Wing).Type).Count(row => row.item == Wing);

    /// <summary>Opens the limited shop and buys the pack in the store's dialogue, as long as there is room.</summary>
    static void KeepBuying(string folder)
    {
        var game = TestGame.AtTitle(new() { SaveFolder = new DiskSaveFolder(folder) });
        if (game.Data.MY_NICKNAME != Name)
        {
            game.Data.MY_NICKNAME = Name;
            (game.Data.TOTAL_GEM, game.Data.MY_KEY, game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS) = (
                0,
                0,
                1,
                1
            );
            game.Data.IS_UNIQUE_LIMITED_PACK_BUY = true;
            game.Run.Settings.Flush();
        }
        game.Data.IS_UNIQUE_LIMITED_PACK_BUY = true;
        game.EnterLobby();
        Console.WriteLine();
        while (Wings(game) < MostWings)
        {
            if (!game.Shows(LimitedShop.Name))
                game.Click("Btn_Limited_Shop");
            game.Click("Item_Wing201_Pack/Buy_Btn");
            game.Click("Store_Dialog/Buy_Btn");
            // Paid, and not granted until a later frame: a kill now leaves it to the next run.
            Thread.Sleep(20);
            game.WaitFor(() => !EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress, 5, "the purchase");
        }
        game.Play(600);
    }
}
