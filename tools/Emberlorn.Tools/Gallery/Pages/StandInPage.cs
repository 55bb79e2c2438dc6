/*
 * Brings up the dialogues of the local services by calling the game's own managers from the lobby
 * instead of clicking to them. OverLobby opens a lobby, runs one action and plays on for the given
 * time. Mobile and Ads both look on the shop's object, so it must be present in the lobby scene.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Services;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The dialogues of the local store, advertisements and offerwall, over the lobby.</summary>
sealed class StandInPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. OverLobby("Store", game => game.StartPurchase(StoreProducts.PRD_DARKSOUL03_ID)),
            .. OverLobby("Store pack", game => game.StartPurchase(StoreProducts.UNIQUE_BLIZZARDSET_PACK_ID)),
            .. OverLobby("Advertisement", game => Ads(game).CallAds(AdKinds.LobbyFriendGacha), seconds: 1.2f),
            .. OverLobby(
                "Advertisement seen",
                game => Ads(game).CallAds(AdKinds.LobbyFriendGacha),
                seconds: (float)LocalMobileAds.CountDown.TotalSeconds + 0.5f
            ),
            .. OverLobby("Interstitial", game => Mobile(game).Show_MobileAds_InterstitialAd(), seconds: 1.2f),
            .. OverLobby(
                "Video",
                game =>
                {
                    // The mobile service has nothing to show, so the second service plays.
                    game.MobileAds.Script(AdScript.LoadError);
                    // The failure is scripted before loading, and the short play lets it arrive
                    // before CallAds chooses a service.
                    Mobile(game).MobileAds_LoadRewardedAd();
                    game.Play(0.1f);
                    Ads(game).CallAds(AdKinds.LobbyFriendGacha);
                },
                seconds: 2.2f
            ),
            .. OverLobby(
                "Offerwall",
                game =>
                {
                    // The order matters: connect, create the placement, request its content, and
                    // only then show it.
                    var wall = game.Run.Services.Offerwall;
                    wall.ConnectAsync();
                    var placement = wall.CreatePlacement("FreeSoul_Store_Unit")!;
                    placement.RequestContentAsync();
                    placement.ShowAsync();
                }
            ),
        ];

    static MobileAdsMgr Mobile(TestGame game) => game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>();

    static AdsWatchMgr Ads(TestGame game) => game.Find(ShopMgr.ObjectName).Get<AdsWatchMgr>();

    /// <summary>
    /// These names share the "Shop/" prefix with the entries of ShopPage, so a new one has to
    /// differ from those too.
    /// </summary>
    static IEnumerable<GalleryEntry> OverLobby(string name, Action<TestGame> act, float seconds = 0.6f) =>
        Windows.Each(
            "Shop/" + name,
            setup =>
            {
                var game = TestGame.InLobby(setup);
                act(game);
                game.Play(seconds);
                return game;
            }
        );
}
