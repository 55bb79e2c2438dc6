using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player buys in the shop, by clicks, with the gems and keys that he holds,
/// before anything else: a treasure box whenever his keys buy one, and for gems by turns twelve drawn equipment and a
/// box, one of them at a visit; at a stage that holds him up, potions; and on a won stage's bonus panel, power stones
/// whenever it offers them, for a video or for gems that he can spare. Whatever he draws he leaves for the outfitter to wear, compose or sell.
/// </summary>
sealed class Shopper(TestGame game)
{
    const string BonusPanel = "Panel_EXTRA_BONUS";
    const string StoneIcon = "Icon_Stone109";
    const string VideoIcon = "Icon_Ad";

    /// <summary>What the bonus panel asks for its power stones.</summary>
    const int StonePrice = 20;

    /// <summary>The potions that one click of the plus adds, at a gem each.</summary>
    const int PotionLot = 10;

    int draws;
    int potions;
    int boxesForGems;
    int boxesForKeys;
    int stoneLots;
    int stoneVideos;

    DataMgr Data => game.Data;

    bool TreasuresLeft => game.Run.Get<TreasureGachaMgr>().Isable_TreasureGet();

    /// <summary>What he has bought in the shop.</summary>
    public int Purchases => draws + boxesForGems + boxesForKeys;

    public void Shop()
    {
        while (Data.MY_KEY >= TreasureBox.m_Treasure_Price_Key && TreasuresLeft)
        {
            OpenBox("Item1");
            boxesForKeys++;
        }
        // One purchase for gems at a visit: the outfitter sorts what is drawn before the next.
        if (Data.TOTAL_GEM < EquipmentGacha.m_GachaPrice_12times)
            return;
        if ((draws <= boxesForGems || !TreasuresLeft) && HasRoom)
            DrawTwelve();
        else if (TreasuresLeft)
        {
            OpenBox("Item2");
            boxesForGems++;
        }
    }

    bool HasRoom =>
        Enumerable
            .Range(1, 3)
            .All(list => Data.GetHashTable(list).Count + EquipmentGacha.TwelveDraws <= DataMgr.INVEN_SLOT_MAX);

    public override string ToString() =>
        $"{draws} twelve-draws, {boxesForGems} treasure boxes for gems and {boxesForKeys} for keys, {potions} potions, {stoneLots} lots of power stones for gems and {stoneVideos} for videos";

    /// <summary>The place on a won stage's bonus panel that offers power stones for a video, or for gems that he can spare.</summary>
    public int? StonesOffered(int kept)
    {
        if (!game.Shows(BonusPanel))
            return null;
        var panel = game.Find(BonusPanel);
        for (var place = 1; place <= ExtraBonusLayout.Places; place++)
            if (
                panel.Child($"Item{place}") is { Active: true } card
                && card.ImageAt("Icon").SpriteName == StoneIcon
                && game.CanClick($"{BonusPanel}/Item{place}/Buy_Btn")
                && (ForVideo(place) || Data.TOTAL_GEM >= StonePrice + kept)
            )
                return place;
        return null;
    }

    bool ForVideo(int place) => game.Find(BonusPanel).ImageAt($"Item{place}/Buy_Btn/Icon").SpriteName == VideoIcon;

    /// <summary>Takes the power stones of the bonus panel's offer, watching its video or paying its gems.</summary>
    public void BuyStones(int place)
    {
        var (stones, video) = (game.Run.Get<ItemDataMgr>().PowerStone_Count(), ForVideo(place));
        game.Click($"{BonusPanel}/Item{place}/Buy_Btn");
        if (video)
            game.WatchAdvertisement();
        else
            game.Click("Buy_PopUp/OK_Btn");
        game.Play(0.5f);
        if (game.Run.Get<ItemDataMgr>().PowerStone_Count() <= stones)
            throw game.Failure("The bonus panel gave no power stones.");
        if (video)
            stoneVideos++;
        else
            stoneLots++;
    }

    /// <summary>The smallest lot of healing potions, if he has the gems.</summary>
    public void BuyPotions()
    {
        var held = Data.MY_HP_POTION;
        if (Data.TOTAL_GEM < PotionLot)
            return;
        game.Click("ButtonGroup/Shop_Btn");
        game.Click("tab5");
        game.Click("Item3/Plus_Btn");
        game.Click("Item3/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        game.Click("Panel_Shop/Close_Btn");
        if (Data.MY_HP_POTION != held + PotionLot)
            throw game.Failure("The shop sold no potions.");
        potions += PotionLot;
    }

    void DrawTwelve()
    {
        game.Click("ButtonGroup/Shop_Btn");
        game.Click("tab4");
        game.Click("Item2/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        game.Click("Panel_Gacha_Show_12Time/Close_Btn", patience: 30);
        game.Click("Panel_Shop/Close_Btn");
        draws++;
    }

    void OpenBox(string offer)
    {
        var levels = Data.NOW_TREASURE_HASHTABLE.Sum(row => row.level);
        game.Click("ButtonGroup/Shop_Btn");
        game.Click("tab6");
        game.Click($"{offer}/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
        game.Click("Panel_Gacha_Treasure/Close_Btn", patience: 10);
        game.Click("Panel_Shop/Close_Btn");
        if (Data.NOW_TREASURE_HASHTABLE.Sum(row => row.level) != levels + 1)
            throw game.Failure("A treasure box raised no treasure.");
    }
}
