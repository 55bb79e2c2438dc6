/*
 * Opens either wheel from a lobby with a well-filled purse, then clicks through the spin to the
 * wanted moment. Lobby starts the daily roulette by a direct call, while Companion reaches its
 * wheel by clicks and a watched advertisement. Both finish in Play, where the number of seconds
 * decides whether the wheel is caught at rest, turning or with its prize shown.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The daily roulette in the lobby and the companion-piece wheel in the map selection, turned by clicks.</summary>
sealed class WheelPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Roulette("Roulette", seconds: 0),
            .. Roulette("Roulette turning", seconds: 4, "Btn_Go"),
            .. Roulette("Roulette prize", seconds: 12, "Btn_Go"),
            .. Roulette("Roulette premium", seconds: 12, "Btn_Go", "OK_Btn"),
            .. Roulette("Roulette prizes", seconds: 0, "Btn_Info"),
            .. Roulette("Roulette premium prizes", seconds: 0, "Btn_Info", "Premium_Btn"),
            .. Windows.Each(
                "Wheels/Roulette bought prize",
                setup => Lobby(setup, seconds: 12, ["Btn_Go", "OK_Btn", "Btn_Go", BuyButton], coupons: false)
            ),
            .. Windows.Each("Wheels/Companion wheel", setup => Companion(setup, seconds: 0)),
            .. Windows.Each("Wheels/Companion prize", setup => Companion(setup, seconds: 12, "Btn_Go")),
            .. Windows.Each("Wheels/Companion premium", setup => Companion(setup, seconds: 12, "Btn_Go", "OK_Btn")),
            .. Windows.Each("Wheels/Companion prizes", setup => Companion(setup, seconds: 0, "Btn_Info")),
            .. Windows.Each(
                "Wheels/Companion bought prize",
                setup => Companion(setup, seconds: 12, "Btn_Go", "OK_Btn", "Btn_Go", BuyButton)
            ),
        ];

    static IEnumerable<GalleryEntry> Roulette(string name, float seconds, params string[] clicks) =>
        Windows.Each($"Wheels/{name}", setup => Lobby(setup, seconds, clicks));

    /// <summary>The stand-in store's own button, which pays for the premium spin.</summary>
    const string BuyButton = "Store_Dialog/Buy_Btn";

    /// <summary>
    /// Without coupons the second "Btn_Go" leads to the store's dialogue, which BuyButton then
    /// pays. The zero must be set after Wealthy, which gives two coupons.
    /// </summary>
    static TestGame Lobby(TestSetup setup, float seconds, string[] clicks, bool coupons = true)
    {
        var game = TestGame.InLobby(
            setup,
            game =>
            {
                Wealthy(game);
                if (!coupons)
                    game.Data.Premium_Spin_Coupon = 0;
            }
        );
        // Clears the stored waiting time before the roulette is started, so that no earlier spin
        // holds it back.
        game.Data.Store.Set(DailyRoulette.RouletteWaitTime, null);
        game.Find(MainMenuMgr.ObjectName).Get<DailyRoulette>().PotterWheel_Start();
        return Play(game, seconds, clicks);
    }

    static TestGame Companion(TestSetup setup, float seconds, params string[] clicks)
    {
        var game = TestGame.InLobby(setup, Wealthy);
        game.Click("Friend_Btn");
        game.Click("ItemGrid/Friend1");
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        return Play(game, seconds, clicks);
    }

    /// <summary>
    /// Gives each click a patience of 20, because "OK_Btn" comes only after the wheel has stopped.
    /// </summary>
    static TestGame Play(TestGame game, float seconds, string[] clicks)
    {
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            game.Click(button, patience: 20);
        }
        game.Play(seconds);
        // The pointer leaves the last button after the main wait, and the half second lets the
        // hovered look fade. "Roulette turning" is therefore drawn 4.5 seconds after its click.
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(0.5f);
        return game;
    }

    static void Wealthy(TestGame game)
    {
        (game.Data.TOTAL_GOLD, game.Data.TOTAL_GEM, game.Data.STAGE_RECORD) = (1_204_880, 340, 144);
        game.Data.Premium_Spin_Coupon = 2;
    }
}
