using System.Text.Json;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Shop;

public class OfferwallTests
{
    const int Reward = LocalOfferwall.OfferReward;

    /// <summary>Long enough for the title to start the wall, and for it to connect.</summary>
    const float StartTime = 4.5f;

    public enum KillPoint
    {
        /// <summary>The wall is open and the offer not yet done.</summary>
        BeforeTheOffer,

        /// <summary>The service has kept the reward owed; the game has saved nothing of it.</summary>
        Promised,

        /// <summary>The game has saved the gems with the reward's id; the service still owes it.</summary>
        Saved,

        /// <summary>Paid, saved and acknowledged.</summary>
        Acknowledged,
    }

    [Theory]
    [InlineData(KillPoint.BeforeTheOffer, 0)]
    [InlineData(KillPoint.Promised, Reward)]
    [InlineData(KillPoint.Saved, Reward)]
    [InlineData(KillPoint.Acknowledged, Reward)]
    public void A_kill_at_any_point_of_an_offer_loses_and_doubles_nothing(KillPoint point, int earned)
    {
        using var game = OpenWall(out var gems);
        var before = game.KilledSave();
        // What the service alone keeps when the offer is done: its reward, owed.
        var promised = before with
        {
            SaveFolder = Copy(before.SaveFolder),
        };
        Assert.True(new LocalOfferwall(promised.SaveFolder).CompleteOffer());

        game.Click("Offerwall_Dialog/Offer/Complete_Btn");
        Assert.Equal(gems + Reward, game.Data.TOTAL_GEM);
        Assert.Empty(game.Offerwall.Owed);
        var after = game.KilledSave();
        var saved = after with { SaveFolder = Copy(after.SaveFolder) };
        saved.SaveFolder.Write(LocalOfferwall.RecordName, promised.SaveFolder.Read(LocalOfferwall.RecordName)!);

        var left = point switch
        {
            KillPoint.BeforeTheOffer => before,
            KillPoint.Promised => promised,
            KillPoint.Saved => saved,
            _ => after,
        };
        using var again = TestGame.AtTitle(left);
        again.Play(StartTime);
        Assert.Equal(gems + earned, again.Data.TOTAL_GEM);
        Assert.Empty(again.Offerwall.Owed);
        Assert.Equal(earned > 0, again.Offerwall.OfferDone);

        // Delivered and acknowledged in the first start: the next start from what a kill leaves pays nothing more.
        using var later = again.KilledCopy();
        later.Play(StartTime);
        Assert.Equal(gems + earned, later.Data.TOTAL_GEM);
        Assert.Empty(later.Offerwall.Owed);
    }

    [Fact]
    public void A_reward_whose_gems_could_not_be_saved_stays_owed_and_is_paid_once_when_they_are()
    {
        var disk = new FullDisk();
        using var game = OpenWall(out var gems, new TestSetup { SaveFolder = disk });
        disk.Full = true;
        game.Click("Offerwall_Dialog/Offer/Complete_Btn");
        disk.Full = false;
        Assert.Equal(gems + Reward, game.Data.TOTAL_GEM);
        Assert.Single(game.Offerwall.Owed);
        using (var killed = disk.KilledCopy(StartTime))
            Assert.Equal(gems + Reward, killed.Data.TOTAL_GEM);

        // Closing the wall asks for the balance, whose answer delivers the reward again.
        game.Click("Offerwall_Dialog/Close_Btn");
        game.Play(0.5f);
        Assert.Empty(game.Offerwall.Owed);
        Assert.Equal(gems + Reward, game.Data.TOTAL_GEM);
        using var later = disk.KilledCopy(StartTime);
        Assert.Equal(gems + Reward, later.Data.TOTAL_GEM);
    }

    [Fact]
    public void However_many_rewards_wait_for_the_disk_none_is_forgotten_and_paid_again()
    {
        // Far more rewards owed than the game keeps the ids of, all paid while none of them can be acknowledged.
        const int Earned = 80;
        var disk = new FullDisk();
        var owed = Enumerable
            .Range(1, Earned)
            .Select(n => new EarnedReward($"offer-{n:D6}", LocalOfferwall.Currency, Reward));
        disk.OnDisk.Write(
            LocalOfferwall.RecordName,
            JsonSerializer.Serialize(
                new
                {
                    Done = true,
                    Count = Earned,
                    Owed = owed,
                }
            )
        );
        using var game = TestGame.InLobby(new TestSetup { SaveFolder = disk });
        var gems = game.Data.TOTAL_GEM;
        game.Settle();
        disk.Full = true;
        OfferwallPlacement.StartOn(game.Scene);
        game.Play(0.5f);
        Assert.Equal((gems + Earned * Reward, Earned), (game.Data.TOTAL_GEM, game.Offerwall.Owed.Count));

        // The balance answer after the wall closes delivers every one of them again.
        disk.Full = false;
        game.Scene.Send(GameData.ObjectName, nameof(OfferwallPlacement.ShowOfferwall));
        game.Click("Offerwall_Dialog/Close_Btn", patience: 5);
        game.Play(0.5f);
        Assert.Equal((gems + Earned * Reward, 0), (game.Data.TOTAL_GEM, game.Offerwall.Owed.Count));
    }

    static TestGame OpenWall(out int gems, TestSetup? setup = null)
    {
        var game = TestGame.InLobby(setup ?? new());
        OfferwallPlacement.StartOn(game.Scene);
        game.Play(0.5f);
        gems = game.Data.TOTAL_GEM;
        game.Scene.Send(GameData.ObjectName, nameof(OfferwallPlacement.ShowOfferwall));
        game.WaitFor(() => game.Shows("Offerwall_Dialog"), 5, "the offerwall");
        game.Settle();
        return game;
    }

    static MemorySaveFolder Copy(ISaveFolder folder)
    {
        var copy = new MemorySaveFolder();
        foreach (var (name, text) in ((MemorySaveFolder)folder).Files)
            copy.Write(name, text);
        return copy;
    }
}
