using System.CommandLine;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player buys every pack of the limited shop by clicks, one after another and the ones that stay on
/// sale again and again, and sees after each kill that every pack the store was paid for was granted exactly once: its
/// gems, gold, keys, coupons, power stones, equipment and companion pieces are all there, once.
/// </summary>
static class PackKills
{
    public const string VictimCommand = "packer";

    const string Name = "Wren";
    const string Intent = "buy ";

    // A life begins with the title and the lobby, which take a while before the first purchase.
    const int ShortestLifeMilliseconds = 2000;
    const int LongestLifeMilliseconds = 6000;

    const int Wing = 201;

    /// <summary>How often the packs that stay on sale, other than the wings, are bought.</summary>
    const int RepeatsOfTheOthers = 2;

    const int PowerStone = 109;
    const int LastCompanion = 20;

    /// <summary>The shop's entries in the order the player buys them, with what each sells.</summary>
    static readonly (string Entry, string Product)[] Rotation =
    [
        ("Item_Legend3", LEGEND_STATER_PACK_ID),
        ("Item_Legend8", TIER8_LEGEND_PACK_ID),
        ("Item_Legend13", TIER13_LEGEND_PACK_ID),
        ("Item_SoulPack", SPECIAL_SOUL_PACK_ID),
        ("Item_PowerPack", PREMIUM_PACK_ID),
        ("Item_FirstPack", FIRST_BUY_PACK_ID),
        ("Item_DragonPack", DRAGON_PACK_ID),
        ("Item_EssencePack", ESSENCE_PACK_ID),
        ("Item_BurningPack", BURNING_PACK2_ID),
        ("Item_StaterPack", BASIC_PACK2_ID),
        ("Item_SkillPack", SKILL_PACK_ID),
        ("Item_PowerStonePack", POWERSTONE_PACK_ID),
        ("Item_Friends_FullPack", FRIEND_FUll_PACK_ID),
        ("Item_Berserker_FullPack", UNIQUE_BERSERKERSET_PACK_ID),
        ("Item_Blizzard_FullPack", UNIQUE_BLIZZARDSET_PACK_ID),
        ("Item_Unique_SwordPack", UNIQUE_RANDOM_SWORD_PACK_ID),
        ("Item_Unique_HelmetPack", UNIQUE_RANDOM_HELMET_PACK_ID),
        ("Item_Unique_ShoulderPack", UNIQUE_RANDOM_ARMOUR_PACK_ID),
        ("Item_Unique_NeckracePack", UNIQUE_RANDOM_NECKLACE_PACK_ID),
        ("Item_Unique_RingPack", UNIQUE_RANDOM_RING_PACK_ID),
        ("Item_Wing201_Pack", WING201_PACK_ID),
    ];

    public static Command Victim() => Kills.Victim(VictimCommand, KeepBuying);

    public static Trial Trial(int times) => new("pack kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + 3);
        var (redelivered, paid) = (0, 0);
        List<string> bought = [];
        HashSet<string> refusals = [];
        for (var kill = 1; kill <= times; kill++)
        {
            var said = Kills.KillOnce(
                folder,
                VictimCommand,
                random.Range(ShortestLifeMilliseconds, LongestLifeMilliseconds),
                kill
            );

            refusals.UnionWith(said.Where(line => line.Contains(" refused: ", StringComparison.Ordinal)));
            using var saves = new DiskSaveFolder(folder.FullName);
            var store = new SimulatedStore(saves, StoreProducts.ListPrices, random);
            var waiting = store.Unconfirmed.Count;
            // Purchases go one at a time, each told before it is paid: those paid in this life are the first it told.
            bought.AddRange(
                said.Where(line => line.StartsWith(Intent, StringComparison.Ordinal))
                    .Select(line => line[Intent.Length..])
                    .Take(store.Paid - paid)
            );
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            game.EnterLobby();
            game.Play(1.5f);
            SaveChecks.Check(game);
            paid = game.Store.Paid;
            if (bought.Count != paid || game.Store.Unconfirmed.Count > 0)
                throw game.Failure(
                    $"Kill {kill}: {paid} packs paid, {bought.Count} told and {game.Store.Unconfirmed.Count} not granted; the save is in {folder}."
                );
            if (Misgranted(game, bought) is { } fault)
                throw game.Failure($"Kill {kill}: {fault}; the save is in {folder}.");
            redelivered += waiting;
        }
        folder.Delete(recursive: true);
        var kinds = bought.Distinct().Count();
        var refused = refusals.Count == 0 ? "" : $"; {string.Join(", ", refusals)}";
        return $"{paid} packs of {kinds} kinds paid and granted once each across {times} kills, {redelivered} of them after a restart{refused}";
    }

    /// <summary>What of the packs bought is missing or there twice, or nothing when all of it is there once.</summary>
    static string? Misgranted(TestGame game, IReadOnlyList<string> bought)
    {
        var data = game.Data;
        var uniqueGold = PackContentsGold(game);
        var packs = bought.Select(product => PackContents.Of(product, 1, 0, uniqueGold)!).ToList();
        var expected = (
            Gems: packs.Sum(pack => pack.Gems),
            Gold: packs.Sum(pack => pack.Gold),
            Keys: packs.Sum(pack => pack.Keys),
            Coupons: packs.Sum(pack => pack.Coupons),
            Stones: packs.Sum(pack => pack.Items.Where(item => item.Item == PowerStone).Sum(item => item.Count)),
            Equipment: packs.Sum(pack => pack.Items.Where(item => item.Item != PowerStone).Sum(item => item.Count)),
            Pieces: packs.Sum(pack => pack.Pieces.IsEmpty ? 0 : pack.Pieces[LastCompanion])
        );
        data.LoadFriendData();
        var actual = (
            Gems: data.TOTAL_GEM,
            Gold: data.TOTAL_GOLD,
            Keys: data.MY_KEY,
            Coupons: data.SKILL_CHANGE_COUPON,
            Stones: game.Run.Get<ItemDataMgr>().Stone_Count(PowerStone),
            Equipment: PackEquipment(data),
            Pieces: data.FriendPiece[LastCompanion]
        );
        return expected == actual
            ? null
            : $"the {bought.Count} packs bought ({string.Join(' ', bought)}) grant {expected}, and the save holds {actual}";
    }

    /// <summary>The unique packs' bonus gold, which follows the stage record; the victim never plays a stage.</summary>
    static long PackContentsGold(TestGame game) =>
        (long)PackContents.UniqueGoldShares * game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().GetBasicGold();

    /// <summary>The rows of equipment that some pack can give, in every list.</summary>
    static int PackEquipment(DataMgr data) =>
        PackItems
            .Select(item => data.Definition(item).Type)
            .Distinct()
            .Sum(list => data.GetHashTable(list).Count(row => PackItems.Contains(row.item)));

    /// <summary>A roll for each of the three pieces that a single unique pack may give.</summary>
    static readonly int[] Rolls = [0, 34, 64];

    /// <summary>Every piece of equipment that a pack may give, whatever its dice.</summary>
    static readonly HashSet<int> PackItems =
    [
        .. Rotation.SelectMany(entry =>
            Enumerable
                .Range(1, 7)
                .SelectMany(attribute => Rolls.Select(roll => PackContents.Of(entry.Product, attribute, roll, 0)!))
                .SelectMany(pack => pack.Items.Select(item => item.Item))
                .Where(item => item != PowerStone)
        ),
    ];

    /// <summary>Opens the limited shop and buys, in the store's dialogue, the first pack of the rotation still wanted.</summary>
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
            (game.Data.TOTAL_GOLD, game.Data.SKILL_CHANGE_COUPON) = (0, 0);
            game.Run.Settings.Flush();
        }
        // The switch that shows the unique packs is not stored: the run turns it on, as a test build might.
        game.Data.IS_UNIQUE_LIMITED_PACK_BUY = true;
        game.EnterLobby();
        Console.WriteLine();
        HashSet<string> refused = [];
        while (Wanted(game, refused) is var (entry, product))
        {
            // What the store still owes the game is granted first, as it would be for a player.
            game.WaitFor(() => game.Store.Unconfirmed.Count == 0, 10, "the purchases owed");

            ScrollTo(game, entry + "/Buy_Btn");
            game.Click(entry + "/Buy_Btn");
            if (!game.PlayUntil(() => game.CanClick("Store_Dialog/Buy_Btn"), seconds: 3))
            {
                // Refused before the store was asked, as a pack whose equipment would not fit is.
                var why = game.Shows("Msg_Panel/Label") ? game.TextOf("Msg_Panel/Label") : "no message";
                Console.WriteLine(
                    $"{product} refused: {why} [{string.Join(", ", game.Run.Pointer.Areas.Clickable.Select(area => area.Object.Name).Take(8))}]"
                );
                refused.Add(product);
                continue;
            }
            Console.WriteLine(Intent + product);
            game.Click("Store_Dialog/Buy_Btn");
            // Paid, and not granted until a later frame: a kill now leaves it to the next run.
            Thread.Sleep(150);
            game.WaitFor(() => !EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress, 5, "the purchase");
        }
        game.Play(600);
    }

    /// <summary>Turns the shop's list down from its top, as a player does with the wheel, until the button shows.</summary>
    static void ScrollTo(TestGame game, string button)
    {
        const int Notches = 40;
        for (var notch = 0; notch < Notches && !game.CanClick(button); notch++)
        {
            // The dragon pack hatches the egg, and soon the pet's first name is asked for.
            if (game.Shows(Game.Companions.PetLayout.Naming))
                game.Click(Game.Companions.PetLayout.Naming + "/Confirm_Btn");
            // The list takes the wheel once the shop has come in.
            if (game.Run.Pointer.Areas.FindPointOn(game.Find("Item_Panel").Get<Platform.Widgets.HitArea>()) is { } list)
                game.Run.Input.Point(PointerAction.Wheel, list, notches: -1);
            game.Play(0.1f);
        }
    }

    /// <summary>The first entry of the open shop that is on sale and not yet bought as often as wanted.</summary>
    static (string Entry, string Product)? Wanted(TestGame game, IReadOnlySet<string> refused)
    {
        if (!game.Shows(LimitedShop.Name))
            game.Click("Btn_Limited_Shop");
        var grid = game.Find(LimitedShop.Name).Child("Panel_Item/Item_Panel/Item_Grid");
        foreach (var (entry, product) in Rotation)
        {
            if (!grid.Child(entry).Active || refused.Contains(product))
                continue;
            if (product == WING201_PACK_ID ? Room(game.Data) > 2 : Owned(game.Data, product) < RepeatsOfTheOthers)
                return (entry, product);
        }
        return null;
    }

    /// <summary>The room left in the list of wings, which the rings and necklaces share.</summary>
    static int Room(DataMgr data) => DataMgr.INVEN_SLOT_MAX - data.GetHashTable(data.Definition(Wing).Type).Count;

    /// <summary>How many of a pack's kind the hero holds: its first piece, in any of the ways the dice may give it.</summary>
    static int Owned(DataMgr data, string product)
    {
        var first = PackContents.Of(product, 1, 0, 0)!.Items.FirstOrDefault(item => item.Item != PowerStone).Item;
        if (first == 0)
            return 0;
        var kin = Rolls
            .Select(roll => PackContents.Of(product, 1, roll, 0)!.Items.First(item => item.Item != PowerStone).Item)
            .ToHashSet();
        return data.GetHashTable(data.Definition(first).Type).Count(row => kin.Contains(row.item));
    }
}
