/*
 * Drives the lobby's screens with scripted clicks and turns what it measures into figures. Measure
 * grants the gems and the coupon first, then runs the shop, the companions and the roulette in
 * that order on the one game they share, and each closes the screens it opened so that the next
 * finds its buttons free. Motion collects the frames in motion and at rest, while the time that
 * each change of screen took comes from ShownGame and is printed to the error stream instead of
 * returned.
 */
using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// Goes into the shop, the companion panel and both wheels from the lobby, each as a change of screen, and times four of
/// them in motion beside the same screen standing still: the shop's tabs switched, the twelve-draw's reveal, the list of
/// companions scrolled and the daily roulette's two spins.
/// </summary>
static class Screens
{
    /// <summary>
    /// Each round makes 36 / 6 = 6 switches of 20 frames, 120 frames in all; the division is of
    /// integers, so the switches must stay a multiple of the rounds.
    /// </summary>
    const int TabSwitches = 36;
    const int TabRounds = 6;
    const int FramesPerTab = 20;
    const int Reveals = 2;
    const string Wheel = WheelLayout.Name;

    public static Figure[] Measure(ShownGame shown)
    {
        var game = shown.Game;
        (game.Data.TOTAL_GEM, game.Data.Premium_Spin_Coupon) = (10_000, 1);
        game.EnterLobby();
        // Counted after the lobby has been entered, so that the list below leaves out the changes
        // that led there.
        var changes = shown.SceneChanges.Count;
        Figure[] figures = [.. Shop(shown), .. Companions(shown), .. Roulette(shown)];
        var held = shown.SceneChanges[changes..].Select(change => Invariant($"{change.Scene} {change.Held:0}"));
        Console.Error.WriteLine($"  the screens' changes, in ms: {string.Join(", ", held)}");
        return figures;
    }

    static Figure[] Shop(ShownGame shown)
    {
        var game = shown.Game;
        var shop = game.Scene.Get(ShopMgr.ObjectName);
        var panel = shop.Get<ShopPanel>().Pop;
        Open(shown, "the shop", "ButtonGroup/Shop_Btn", panel);
        game.Play(seconds: 1);

        var tabs = new Motion(shown, "shop_tabs", "the shop's six tabs switched three times a second");
        // Found once, before anything is measured, so that looking for the tabs costs the measured
        // frames nothing.
        Vector2[] points = [.. ShopLayout.Pages.Select((_, tab) => PointOn(game, $"{ShopLayout.Tabs}/tab{tab + 1}"))];
        var opened = shop.Get<ShopPanel>().NowSelTab;
        for (var round = 0; round < TabRounds; round++)
        {
            // Each round stands still on the tab that the shop opened on, then goes through all six.
            tabs.StandStill(Motion.StillFrames / TabRounds);
            tabs.Move(() =>
            {
                // Frames 0, 20, 40 and so on up to 100 click tabs 1 to 6; the frames between only
                // step.
                for (var frame = 0; frame < TabSwitches / TabRounds * FramesPerTab; frame++)
                    if (frame % FramesPerTab == 0)
                        game.ClickAt(points[frame / FramesPerTab % points.Length]);
                    else
                        game.Step();
            });
            // Goes back to the opening tab for the next round's rest, or after the last round to
            // the tab that sells the draws.
            game.ClickAt(points[round < TabRounds - 1 ? opened : ShopPanel.GachaTab]);
            game.Play(seconds: 1);
        }
        game.Play(seconds: 0.5f);

        var gacha = shop.Get<EquipmentGacha>();
        var screen = panel.Child(GachaLayout.Twelve);
        var reveal = new Motion(shown, "reveal", "the twelve draws revealed");
        List<ItemKey> drawn = [];
        var drawing = 0L;
        for (var turn = 0; turn < Reveals; turn++)
        {
            game.Click(turn == 0 ? "Item2/Buy_Btn" : "Again_Btn");
            game.Play(seconds: 0.5f);
            // Looked up ahead of the byte count, which is to hold the click alone.
            var ok = PointOn(game, $"{ShopLayout.BuyPopUp}/OK_Btn");
            if (turn == 0)
                shown.ExpectChange("the twelve draws", () => screen.ActiveInHierarchy);

            // The draw is a purchase, which writes the pack and flushes the save before its reveal begins.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            game.ClickAt(ok);
            drawing += GC.GetTotalAllocatedBytes(precise: true) - before;
            reveal.Move(() =>
            {
                // Relies on the click having raised Gacha_Ing already, as the loop would otherwise
                // end without a frame.
                while (gacha.Gacha_Ing)
                    game.Step();
            });
            // Remembered for the sale below, as Drawn is read anew after each draw; OfType leaves
            // out null entries.
            drawn.AddRange(gacha.Drawn.OfType<ItemKey>());
            reveal.StandStill(Motion.StillFrames / Reveals);
        }

        game.Click($"{GachaLayout.Twelve}/Close_Btn");
        game.Click($"{ShopLayout.Name}/Close_Btn");
        game.Run.Get<ItemActions>().Sell(drawn);
        game.Play(seconds: 0.5f);
        // Depends on the order of Motion's figures, the speed first and the bytes second. The
        // remark's average is cut to whole KB: 5,000,000 bytes over two draws give 2,441.
        var (speed, bytes) = (reveal.Figures()[0], reveal.Figures()[1]);
        return
        [
            .. tabs.Figures(),
            speed,
            bytes with
            {
                Remark = Invariant(
                    $"{bytes.Remark}, after the draws, whose frames allocated {drawing / Reveals / 1024:0} KB each"
                ),
            },
        ];
    }

    static Figure[] Companions(ShownGame shown)
    {
        var game = shown.Game;
        // The companion panel carries its wheel.
        var wheel = game.Scene.Roots.SelectMany(root => root.FindAll<PotterWheel>()).Single();
        var list = wheel.Object.Child(FriendPanelLayout.ListName);
        Open(shown, "the companions", "Friend_Btn", list);
        game.Play(seconds: 1);

        var scroll = new Motion(shown, "companions_scroll", "twenty companions scrolled by wheel and by drag");
        var view = game.Find($"{FriendPanelLayout.ListName}/Scroll View").Get<HitArea>();
        scroll.Scroll(game.Run.Pointer.Areas.FindPointOn(view)!.Value);

        // The companion-piece wheel opens once the video that pays for its spin is over.
        game.ChooseFriend(1);
        game.Click("Btn_Friend_Gacha");
        // Set before the video plays, because the expectation is tested only as a picture is
        // handed over and stays pending until the popup is active.
        shown.ExpectChange("the companion-piece wheel", () => wheel.m_PotterWheel_Popup.ActiveInHierarchy);
        game.WatchAdvertisement();
        game.Click($"{Wheel}/Close_Btn");
        game.Click($"{FriendPanelLayout.DetailsName}/Close_Btn");
        game.Click($"{FriendPanelLayout.ListName}/Close_Btn");
        return scroll.Figures();
    }

    /// <summary>The roulette opens by itself with the lobby when its free spin is due; the premium spin takes a coupon.</summary>
    static Figure[] Roulette(ShownGame shown)
    {
        var game = shown.Game;
        // Without a stored wait time the free spin is due, so this has to precede the lobby's
        // opening.
        game.Data.Store.Set(DailyRoulette.RouletteWaitTime, null);
        game.Open(SceneNames.Main);
        game.WaitFor(() => game.CanClick($"{Wheel}/Btn_Go") && !shown.IsChanging, what: "the daily roulette");
        var roulette = game.Scene.Get(MainMenuMgr.ObjectName).Get<DailyRoulette>();

        var spins = new Motion(shown, "wheel_spin", "the daily roulette's free and premium spins");
        var paying = 0L;
        foreach (var premium in (ReadOnlySpan<bool>)[false, true])
        {
            game.Play(seconds: 0.5f);
            var go = PointOn(game, $"{Wheel}/Btn_Go");
            spins.StandStill();

            // A spin pays and flushes the save before the wheel moves.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            game.ClickAt(go);
            paying += GC.GetTotalAllocatedBytes(precise: true) - before;
            spins.Move(() =>
            {
                while (roulette.m_WheelState != WheelState.Stop)
                    game.Step();
            });
            // Only the free spin's reward is confirmed here, which clears the way for the premium
            // spin's click.
            if (!premium)
                game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 5);
        }
        game.Play(seconds: 1);
        game.Click($"{Wheel}/Close_Btn");
        var (speed, bytes) = (spins.Figures()[0], spins.Figures()[1]);
        return
        [
            speed,
            bytes with
            {
                Remark = Invariant(
                    $"{bytes.Remark}, after the clicks, whose frames allocated {paying / 2 / 1024:0} KB each"
                ),
            },
        ];
    }

    /// <summary>
    /// Clicks a button after announcing the screen it opens. The order matters: a picture handed
    /// over during the click may already show the screen, and the screen must still be hidden on
    /// entry, or the next picture would count as the change.
    /// </summary>
    static void Open(ShownGame shown, string name, string button, SceneObject screen)
    {
        var point = PointOn(shown.Game, button);
        shown.ExpectChange(name, () => screen.ActiveInHierarchy);
        shown.Game.ClickAt(point);
    }

    static Vector2 PointOn(TestGame game, string button) =>
        game.Run.Pointer.Areas.FindPointOn(game.Find(button).Get<HitArea>())
        ?? throw game.Failure($"{button} cannot be clicked.");
}
