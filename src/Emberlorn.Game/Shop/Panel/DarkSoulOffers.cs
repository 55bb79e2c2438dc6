using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>The dark-soul page: five packs of gems for money, bought through the store and granted by its listener.</summary>
sealed class DarkSoulOffers(ShopPanel shop) : GameComponent
{
    /// <summary>The bonus of offers 2 to 5 over the first, in percent.</summary>
    static readonly ImmutableArray<int> Bonuses = [0, 10, 30, 50, 100];

    SceneObject Grid => shop.Page(ShopPanel.DarkSoulTab).Child("Item_Panel/Item_Grid");

    public void Opened() => ReSetPrice();

    public void SetText() => ReSetPrice();

    /// <summary>Writes each pack's price as the store tells it, and its gems and bonus.</summary>
    public void ReSetPrice()
    {
        var prices = Run.Get<ProductPrice>().SHOP_SOUL_PRODUCT;
        var bonus = LocalizeMgr.GetText("UI_BONUS");
        for (var offer = 1; offer <= StoreProducts.DarkSoulPacks.Length; offer++)
        {
            var card = Grid.Child($"Item{offer}");
            card.LabelAt("Buy_Btn/Label_Price").Text = prices.ElementAtOrDefault(offer - 1) ?? "";
            card.LabelAt("Value").Show($"{StoreProducts.DarkSoulPacks[offer - 1].Gems:N0}");
            // A bigger pack names its bonus in place of the currency's name.
            var title = card.LabelAt("name");
            if (offer > 1)
                (title.Text, title.Tint) = ($"{bonus} +{Bonuses[offer - 1]}%", Palette.Ember);
        }
    }

    /// <summary>Opens the offerwall, whose offers done outside the game pay dark souls.</summary>
    public void FreeSoul_BtnClick()
    {
        // The title starts it; a scene opened without the title starts it here.
        OfferwallPlacement.StartOn(Scene);
        Scene.Send(GameData.ObjectName, nameof(OfferwallPlacement.ShowOfferwall));
    }

    public void DarkSoulBuy(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters < 1 || aaa.Parameters > StoreProducts.DarkSoulPacks.Length)
            return;
        var product = StoreProducts.DarkSoulPacks[aaa.Parameters - 1].Id;
        var question = LocalizeMgr.GetText("Would_Buy");
        if (LocalizeMgr.LOCAL_INDEX == Language.Named("Korean").Code)
            question += "\n[ff0000]이 상품은 청약 철회가 불가능합니다. 구입 시 유의해 주세요.";
        shop.Ask(question, () => DarkSoulBuy_Result(product));
    }

    /// <summary>Hands the pack to the store; its listener grants it and lowers the indicator, whatever the answer.</summary>
    public void DarkSoulBuy_Result(string product)
    {
        Overlay.ShowLoading(true);
        EmberStoreAssets.instance(Scene).buyItem(product);
    }
}
