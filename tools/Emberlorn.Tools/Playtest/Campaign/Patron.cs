using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Tools.Driving;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// A generous player's purchases, made by clicks in the lobby's limited shop and paid in the simulated store: the
/// cheap first packs at once, and each further pack once his hero has the level that makes it worth having.
/// </summary>
sealed class Patron(TestGame game)
{
    const string List = $"{LimitedShop.Name}/Panel_Item/Item_Panel";

    /// <summary>The packs that he buys, each at the hero level from which he wants it.</summary>
    static readonly (int Level, string Entry, string Product)[] Plan =
    [
        (1, "Item_FirstPack", FIRST_BUY_PACK_ID),
        (1, "Item_StaterPack", BASIC_PACK2_ID),
        (1, "Item_Legend3", LEGEND_STATER_PACK_ID),
        (10, "Item_SkillPack", SKILL_PACK_ID),
        (10, "Item_BurningPack", BURNING_PACK2_ID),
        (20, "Item_Legend8", TIER8_LEGEND_PACK_ID),
        (20, "Item_EssencePack", ESSENCE_PACK_ID),
        (30, "Item_DragonPack", DRAGON_PACK_ID),
        (40, "Item_Legend13", TIER13_LEGEND_PACK_ID),
        (40, "Item_PowerStonePack", POWERSTONE_PACK_ID),
        (51, "Item_Berserker_FullPack", UNIQUE_BERSERKERSET_PACK_ID),
    ];

    readonly HashSet<string> bought = [];

    /// <summary>What he has paid, at the store's list prices.</summary>
    public decimal Spent { get; private set; }

    public void Buy()
    {
        var level = game.Run.Get<HeroCalculateMgr>().HeroLevel;
        foreach (var (from, entry, product) in Plan)
        {
            if (level < from || bought.Contains(product))
                continue;
            if (!game.Shows(LimitedShop.Name))
                game.Click("Btn_Limited_Shop");
            var button = $"{entry}/Buy_Btn";
            game.ScrollTo(List, button);
            if (!game.CanClick(button))
                throw game.Failure($"The limited shop does not sell {product}.");
            var (paid, gems) = (game.Store.Paid, game.Data.TOTAL_GEM);
            game.Click(button);
            game.Click("Store_Dialog/Buy_Btn");
            game.WaitFor(() => !EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress, 10, "the purchase");
            game.WaitFor(() => !game.Shows("Panel_Loading"), 10, "the grant");
            if (game.Store.Paid != paid + 1)
                throw game.Failure($"The store was not paid for {product}.");
            if (game.Data.TOTAL_GEM - gems != PackContents.Of(product, swordAttribute: 1, roll: 0, uniqueGold: 0)!.Gems)
                throw game.Failure($"{product} was paid for, and its gems were not granted.");
            bought.Add(product);
            Spent += ListPrices[product];
            // A pet that a pack hatches asks for its name, which he keeps.
            if (game.CanClick($"{PetLayout.Naming}/Confirm_Btn"))
                game.Click($"{PetLayout.Naming}/Confirm_Btn");
            game.Click($"{LimitedShop.Name}/Close_Btn");
            game.WaitForLobby();
        }
    }

    public override string ToString() => $"{bought.Count} packs for ${Spent}";
}
