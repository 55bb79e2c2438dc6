using Emberlorn.Game.Data;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player takes for nothing, by clicks: the lobby's free gold and its three gems for a video
/// whenever they are ready, the offerwall's offer once, a few of the shop's gold videos at each sitting, and a video
/// for stamina when he has none, before he takes a break.
/// </summary>
sealed class Gifts(TestGame game)
{
    /// <summary>The shop's gold videos that he watches at one sitting.</summary>
    const int GoldVideosEachSitting = 2;

    /// <summary>The stamina videos that he watches before he takes a break after all.</summary>
    const int StaminaVideosEachSitting = 2;

    int freeGold;
    int freeSouls;
    int goldVideos;
    int staminaVideos;
    int staminaVideosNow;
    bool sitting;
    bool offerwall;

    DataMgr Data => game.Data;
    DateTime Now => game.Run.Clocks.Steady;

    /// <summary>The gems that the lobby and the offerwall gave him.</summary>
    public int Gems { get; private set; }

    /// <summary>On each visit to the lobby.</summary>
    public void Collect()
    {
        var gems = Data.TOTAL_GEM;
        if (Data.FreeGold_RemainTime <= Now && game.CanClick("Btn_Event_FreeGold"))
        {
            game.Click("Btn_Event_FreeGold");
            freeGold++;
        }
        if (Data.FreeSoul_RemainTime <= Now && game.CanClick("Btn_Event_FreeSoul"))
        {
            game.Click("Btn_Event_FreeSoul");
            game.WatchAdvertisement();
            freeSouls++;
        }
        if (!sitting || !offerwall)
            VisitShop();
        Gems += Math.Max(0, Data.TOTAL_GEM - gems);
    }

    /// <summary>Out of stamina: a video for some, unless he has watched enough of them for now.</summary>
    public bool WatchForStamina()
    {
        if (Data.STAMINA > 0 || staminaVideosNow >= StaminaVideosEachSitting)
            return false;
        OpenShop("tab3");
        game.Click("Item3/Buy_Btn");
        game.WatchAdvertisement();
        game.Click("Panel_Shop/Close_Btn");
        (staminaVideos, staminaVideosNow) = (staminaVideos + 1, staminaVideosNow + 1);
        return Data.STAMINA > 0;
    }

    /// <summary>He has come back from a break.</summary>
    public void NewSitting() => (sitting, staminaVideosNow) = (false, 0);

    public override string ToString() =>
        $"{Gems} gems given: {freeGold} free gold, {freeSouls} gem videos, {goldVideos} gold videos, {staminaVideos} stamina videos{(offerwall ? ", the offerwall" : "")}";

    void VisitShop()
    {
        game.Click("ButtonGroup/Shop_Btn");
        if (!sitting)
        {
            game.Click("tab1");
            for (var video = 0; video < GoldVideosEachSitting; video++)
            {
                game.Click("Item3/Buy_Btn");
                game.WatchAdvertisement();
                goldVideos++;
            }
            sitting = true;
        }
        if (!offerwall)
        {
            game.Click("tab2");
            game.Click("FreeSoul_Btn");
            game.Click("Offerwall_Dialog/Offer/Complete_Btn");
            game.Click("Offerwall_Dialog/Close_Btn");
            offerwall = true;
        }
        game.Click("Panel_Shop/Close_Btn");
    }

    void OpenShop(string tab)
    {
        game.Click("ButtonGroup/Shop_Btn");
        game.Click(tab);
    }
}
