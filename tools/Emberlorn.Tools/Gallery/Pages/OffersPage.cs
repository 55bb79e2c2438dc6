/*
 * Shows the lobby's offers for a new player and for one who has bought the packs. Lobby prepares
 * the save, makes the clicks and lets the screen settle; the other scenes start from its result.
 * Some offers open by a click, while the discount, the fifth set notice and the ad removal are
 * opened by calling or messaging the component that owns them, followed by another 1.5 seconds for
 * the pop-up.
 */
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The lobby's limited shop, its discount offer and its free offers, each reached as a player reaches them.</summary>
sealed class OffersPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Windows.Each("Offers/Limited shop", setup => Lobby(setup, NewPlayer, "Btn_Limited_Shop")),
            .. Windows.Each(
                "Offers/Limited shop scrolled",
                setup => Scrolled(Lobby(setup, NewPlayer, "Btn_Limited_Shop"))
            ),
            .. Windows.Each("Offers/Limited shop bought out", setup => Lobby(setup, BoughtOut, "Btn_Limited_Shop")),
            .. Windows.Each("Offers/Discount", Discount),
            .. Windows.Each("Offers/Discount sold out", setup => Discount(setup, BoughtOut)),
            .. Windows.Each("Offers/Free offers asleep", setup => Lobby(setup, Claimed, "Btn_Event_FreeGold")),
            .. Windows.Each("Offers/Remove ads", RemoveAds),
            .. Windows.Each("Offers/Fifth set notice", FifthSetNotice),
            .. Windows.Each(
                "Offers/Companions pack notice",
                setup => Lobby(setup, NewPlayer, "Btn_Notice_FriendFullPack")
            ),
            .. Windows.Each("Offers/Skill notice", setup => Lobby(setup, NewPlayer, "Btn_Notice_SkillUpdate")),
            .. Windows.Each("Offers/Set preview", setup => Lobby(setup, NewPlayer, "UniqueReview_Btn")),
            .. Windows.Each("Offers/Set preview Inferno", setup => Lobby(setup, NewPlayer, "UniqueReview_Btn", "Tab1")),
        ];

    /// <summary>
    /// Each click comes 0.6 seconds after the step before it. With no clicks this is just the
    /// settled lobby, which Discount, FifthSetNotice and RemoveAds build on.
    /// </summary>
    static TestGame Lobby(TestSetup setup, Action<TestGame> prepare, params string[] clicks)
    {
        var game = TestGame.InLobby(setup, prepare);
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            game.Click(button);
        }
        game.Run.Input.Point(PointerAction.Move, System.Numerics.Vector2.Zero);
        game.Play(1.5f);
        return game;
    }

    /// <summary>
    /// Expects the shop to be open already, since the wheel needs a point on the list that the
    /// pointer can hit. That point is found once and kept for all the notches.
    /// </summary>
    static TestGame Scrolled(TestGame game)
    {
        var list = game.Run.Pointer.Areas.FindPointOn(game.Find("Item_Panel").Get<HitArea>())!.Value;
        // Sends one notch per frame, twelve in all, so that each is handled by a step of its own;
        // the second after the loop lets the list come to rest.
        for (var notch = 0; notch < 12; notch++)
        {
            game.Run.Input.Point(PointerAction.Wheel, list, notches: -1);
            game.Step();
        }
        game.Play(1);
        return game;
    }

    /// <summary>
    /// Gives Windows.Each a method taking only the setup; a default value on the longer overload
    /// would not let it be passed by name alone.
    /// </summary>
    static TestGame Discount(TestSetup setup) => Discount(setup, NewPlayer);

    static TestGame Discount(TestSetup setup, Action<TestGame> prepare)
    {
        var game = Lobby(setup, prepare);
        game.Find(MainMenuMgr.ObjectName).Get<DiscountOffer>().Discount_LimitedPack_Popup_Show(2);
        game.Play(1.5f);
        return game;
    }

    /// <summary>What greets a lobby visit once the daily roulette has closed.</summary>
    static TestGame FifthSetNotice(TestSetup setup)
    {
        // The lobby is opened without clicks and the notice is then asked for directly, so the
        // roulette itself need not be played through.
        var game = Lobby(setup, NewPlayer);
        game.Find(MainMenuMgr.ObjectName).Get<LobbyNotices>().Show_Notice();
        game.Play(1.5f);
        return game;
    }

    /// <summary>What a player may meet on leaving a stage, in a test build, where the offer's dice always allow it.</summary>
    static TestGame RemoveAds(TestSetup setup)
    {
        var game = Lobby(setup, NewPlayer);
        // Put in place once the lobby is open, and before the message, so that the offer finds the
        // test settings when it is asked to show.
        game.Run.Provide(new BuildSettings { IsTest = true, SimulatedStore = true });
        game.Scene.Send(ShopMgr.ObjectName, nameof(RemoveAdsOffer.ShowMobileAds_Popup));
        game.Play(1.5f);
        return game;
    }

    /// <summary>
    /// Only the level is raised; no pack is marked as bought.
    /// </summary>
    static void NewPlayer(TestGame game) => game.ReachLevel(12);

    /// <summary>
    /// Marks the packs as bought one by one, so a new pack needs its own line here to show as sold
    /// out. ESSENCE_PACK_ISBUY takes a number, 5, where the others take true.
    /// </summary>
    static void BoughtOut(TestGame game)
    {
        var data = game.Data;
        game.ReachLevel(80);
        (data.SOULS_PACK_ISBUY, data.FIRST_PACK_ISBUY, data.DRAGON_PACK_ISBUY, data.BURNING_PACK_ISBUY) = (
            true,
            true,
            true,
            true
        );
        (data.STARTER_PACK_ISBUY, data.SKILL_PACK_ISBUY, data.POWERSTONE_PACK_ISBUY) = (true, true, true);
        (data.IS_FRIENDS_FULL_PACK_BUY, data.IS_BERSERKER_FULL_PACK_BUY, data.ESSENCE_PACK_ISBUY) = (true, true, 5);
        (data.LEGEND3_PACK_ISBUY, data.POWER_PACK_ISBUY) = (true, true);
    }

    /// <summary>Free gold taken just now, and free souls paid for a video an hour ago.</summary>
    static void Claimed(TestGame game)
    {
        NewPlayer(game);
        // Despite its name the field takes a moment, not a span: the present steady time plus 1
        // hour, 5 minutes and 7 seconds.
        game.Data.FreeSoul_RemainTime = game.Run.Clocks.Steady + new TimeSpan(1, 5, 7);
    }
}
