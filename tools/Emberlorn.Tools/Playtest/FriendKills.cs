/*
 * Tests that companion growth survives sudden death, with two sides that meet in one save folder
 * and share the constants here. The victim, KeepGrowing, prepares a new save once and then clicks
 * through the companion panel at random until it is killed. The checker, KillRepeatedly, has a
 * victim killed, opens the save it left, enters the lobby and lets Fault reckon the spending back
 * from the starting stock. The same folder serves each kill, so growth adds up from life to life.
 */
using System.CommandLine;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player unlocks, levels, rerolls, awakens and buys companions by clicks, without end, and sees
/// after each kill that no piece, gem, growth roll or purchase was lost or counted twice.
/// </summary>
static class FriendKills
{
    public const string VictimCommand = "grower";

    const string Name = "Wren";
    /// <summary>
    /// KeepGrowing hands out this stock and Fault counts the spending back from it, so both must
    /// use the same number; the same goes for the pieces.
    /// </summary>
    const int Gems = 100_000;
    const int Pieces = 5_000;
    const int LongestLifeMilliseconds = 1500;

    /// <summary>Those that pieces grow; the others are bought.</summary>
    static readonly IReadOnlyList<int> Grown = [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// The second argument of Range is a count, hence the minus 10: if LastForSale were 14, this
    /// would give 11 to 14.
    /// </summary>
    static IEnumerable<int> Bought => Enumerable.Range(11, FriendGrowth.LastForSale - 10);

    public static Command Victim() => Kills.Victim(VictimCommand, KeepGrowing);

    public static Trial Trial(int times) => new("companion kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + 2);
        var (levels, rerolls, bought) = (0, 0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            Kills.KillOnce(folder, VictimCommand, random.Range(0, LongestLifeMilliseconds), kill);

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            // Only the lobby grants a bought unlock, so that is where a purchase left open is delivered.
            game.EnterLobby().Play(1.5f);
            SaveChecks.Check(game);
            if (Fault(game) is { } fault)
                throw game.Failure($"Kill {kill}: {fault}; the save is in {folder}.");
            // Overwritten, not summed: the save goes on from kill to kill, so its latest totals
            // cover all lives so far.
            var data = game.Data;
            (levels, rerolls, bought) = (
                Grown.Sum(friend => data.FriendLevel[friend]),
                (Gems - data.TOTAL_GEM) / FriendGrowth.StatResetPrice,
                game.Store.Paid
            );
        }
        // Reached only when no kill showed a fault; after a throw the folder stays, since the
        // message points to it.
        folder.Delete(recursive: true);
        return $"{levels} levels, {rerolls} rerolls and {bought} unlocks bought, each counted once across {times} kills";
    }

    /// <summary>What was lost or doubled, if anything.</summary>
    static string? Fault(TestGame game)
    {
        var (data, table) = (game.Data, game.Run.Get<FriendTableMgr>());
        // A save without this name is not judged.
        if (data.MY_NICKNAME != Name)
            return null;
        foreach (var friend in Grown)
        {
            var (level, row) = (data.FriendLevel[friend], table.GetInfo(friend));
            // Step 0 is the unlock, which costs Piece, or nothing for companion 1; step n after it
            // costs n twentieths of Piece. With Piece at 100, companion 2 at level 3 has spent 100
            // + 5 + 10 = 115, and companion 1 has spent 15.
            var spent = Enumerable
                .Range(0, level)
                .Sum(step => step == 0 ? (friend == 1 ? 0 : row.Piece) : step * (row.Piece / 20));
            if (data.FriendPiece[friend] + spent != Pieces)
                return $"companion {friend} at level {level} holds {data.FriendPiece[friend]} pieces, having spent {spent}";
            var growth = data.FriendAddAtk[friend] + data.FriendAddHp[friend];
            // Each level after the first adds RandomRange, split between attack and health, so
            // only the sum can be foretold. The tolerance grows with the level, 0.04 at level 4;
            // at level 0 it is nil and the growth must be exactly zero.
            if (Math.Abs(growth - Math.Max(0, level - 1) * row.RandomRange) > 0.01f * level)
                return $"companion {friend} at level {level} has grown by {growth}";
        }
        // The remainder alone would let through gems gained in whole multiples of the price, so a
        // total above the starting stock is ruled out as well.
        if ((Gems - data.TOTAL_GEM) % FriendGrowth.StatResetPrice != 0 || data.TOTAL_GEM > Gems)
            return $"{data.TOTAL_GEM} gems are left, which no number of rerolls leaves";
        if (game.Run.Get<FriendGrowth>().OpenStatReset is { } offer)
        {
            var row = table.GetInfo(offer.Friend);
            var level = data.FriendLevel[offer.Friend];
            // While the choice is open, the companion must still carry the bonuses that the offer
            // calls old, or declining it would change them.
            if ((offer.OldAtk, offer.OldHp) != (data.FriendAddAtk[offer.Friend], data.FriendAddHp[offer.Friend]))
                return $"the open reroll of companion {offer.Friend} would not keep its bonuses";
            // A reroll shares the same total out anew between attack and health; it must not raise
            // or lower it.
            if (Math.Abs(offer.NewAtk + offer.NewHp - (level - 1) * row.RandomRange) > 0.01f * level)
                return $"the open reroll of companion {offer.Friend} offers the wrong growth";
        }
        var owned = Bought.Count(friend => data.FriendLevel[friend] == 1);
        if (
            owned != game.Store.Paid
            || Bought.Any(friend => data.FriendLevel[friend] > 1)
            || game.Store.Unconfirmed.Count > 0
        )
            return $"{game.Store.Paid} unlocks were paid and {owned} granted";
        // A missing timestamp reads as the default, so this catches a flag that was saved without
        // its time.
        if (data.isFriendAwaken && data.ReadTimestamp("FriendAwakenTime", default) == default)
            return "the companions are awakened with no end";
        return null;
    }

    /// <summary>Plays the companion panel by clicks, one growth after another, as long as it lives.</summary>
    static void KeepGrowing(string folder)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder), Seed = Environment.ProcessId },
            game =>
            {
                var data = game.Data;
                // A fresh save owns the first companion and nothing else.
                if (data.FriendLevel.Sum() + data.FriendPiece.Sum() > 1)
                    return;
                data.TOTAL_GEM = Gems;
                // A grown and named pet, which asks for nothing while the clock runs on.
                (data.PetState, data.PetLevel, data.PetName) = (PetState.pet, 10, "Smoulder");
                data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
                foreach (var friend in Grown)
                    data.FriendPiece[friend] = Pieces;
                for (var stage = DataMgr.First_Stage_Index; stage <= DataMgr.Last_Stage_Index; stage++)
                    data.SetStage_Record(stage, DataMgr.STARS_MAX);
                data.SaveFriendData();
                game.Run.Settings.Flush();
            }
        );
        Console.WriteLine();
        var dice = new RandomSource(Environment.ProcessId);
        for (var deed = 0; deed < 10_000; deed++)
        {
            // A refused reroll leaves its question open.
            if (game.CanClick("Panel_StatReset_Ready/NO_Btn"))
                game.Click("Panel_StatReset_Ready/NO_Btn");
            if (game.Shows(FriendPanelLayout.ChoiceName))
                game.Click(dice.Range(0, 2) == 0 ? "Sel_Origin_Btn" : "Sel_Change_Btn");
            game.ChooseFriend(dice.Range(0, 3) == 0 ? dice.Pick([.. Bought]) : dice.Pick(Grown));
            switch (dice.Range(0, 4))
            {
                case 0 when game.CanClick("Btn_Friend_Purchse"):
                    // The store's answer is set before the click that asks for it.
                    game.Store.Script(StoreScript.Approve);
                    game.Click("Btn_Friend_Purchse");
                    game.Play(0.5f);
                    break;
                case 1 when game.CanClick("Btn_Friend_03"):
                    // If this reroll goes through, its choice is answered at the start of the next
                    // deed, so a kill in between leaves an open offer for Fault to check.
                    game.ClickEach("Btn_Friend_03", "Panel_StatReset_Ready/OK_Btn");
                    break;
                case 2 when game.CanClick("Btn_Friend_02") && !game.Data.isFriendAwaken:
                    game.Click("Btn_Friend_02");
                    game.WatchAdvertisement();
                    break;
                // Also takes the draws whose own button cannot be clicked now, so that they still
                // try to level the companion.
                default:
                    if (game.CanClick("Btn_Friend_01"))
                        game.Click("Btn_Friend_01");
                    break;
            }
            game.Clock.Advance(TimeSpan.FromMinutes(7));
            game.Play(0.2f);
        }
    }

    static void ClickEach(this TestGame game, params string[] buttons) =>
        Array.ForEach(buttons, button => game.Click(button));
}
