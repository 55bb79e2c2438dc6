using System.Globalization;
using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Flows that pay and then show, played again and again by a game that is killed at any frame of them. Before each
/// payment the game prints what it holds; after a kill the save must hold that, or that with the payment made whole.
/// </summary>
abstract class PaidFlow
{
    public static readonly IReadOnlyList<PaidFlow> All = [new RouletteSpin(), new CompanionSpin(), new GrowthStep()];

    /// <summary>Far more rounds than one life takes, but an orphan does not play for ever.</summary>
    const int Lives = 5000;

    public abstract string Name { get; }

    /// <summary>Gives a new save what the flow needs, before the lobby opens.</summary>
    public virtual void Prepare(TestGame game) { }

    /// <summary>Plays the flow round after round, printing the state before each payment.</summary>
    public abstract void Play(TestGame game);

    /// <summary>Why the save is not one of the two states that the last printed one allows, or null.</summary>
    public abstract string? Fault(TestGame game, string before);

    public TestGame Lobby(string folder) =>
        TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder) },
            game =>
            {
                game.Data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
                Prepare(game);
            }
        );

    protected static string Wealth(DataMgr data) =>
        string.Join(
            ' ',
            data.TOTAL_GOLD,
            data.TOTAL_GEM,
            data.MY_HP_POTION,
            data.STAMINA,
            data.SKILL_CHANGE_COUPON,
            string.Join('/', data.NOW_STONE_HASHTABLE.OrderBy(row => row.item).Select(row => $"{row.item}x{row.Count}"))
        );

    /// <summary>
    /// The daily roulette's free spin and then its bought premium spin, again and again: each spin's prize is paid
    /// together with what it uses up, and every premium spin that the store was paid for is granted, or still waits
    /// with the store, and none is granted twice.
    /// </summary>
    sealed class RouletteSpin : PaidFlow
    {
        /// <summary>The premium spins granted in earlier rounds, counted by the flow itself.</summary>
        static readonly Stored<int> Counted = Stored.Plain("Kills_PremiumSpins");

        public override string Name => "roulette";

        public override void Play(TestGame game)
        {
            var (data, roulette) = (game.Data, game.Find(MainMenuMgr.ObjectName).Get<DailyRoulette>());
            for (var round = 0; round < Lives; round++)
            {
                if (data.Store.Get(DailyRoulette.PremiumBought) == 1)
                {
                    data.Store.Set(Counted, data.Store.Get(Counted) + 1);
                    data.Store.Set(DailyRoulette.PremiumBought, 0);
                }
                data.Store.Set(DailyRoulette.RouletteWaitTime, null);
                game.Run.Settings.Flush();
                Console.WriteLine($"free {Granted(data)} {Wealth(data)}");

                roulette.PotterWheel_Start();
                game.Click($"{WheelLayout.Name}/Btn_Go");
                game.Play(round % 3 * 3f);
                game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 30);
                // A purchase that an earlier life left waiting may be granted as soon as the premium spin is offered.
                game.WaitFor(() => roulette.m_WheelState == WheelState.Stop);
                game.Run.Settings.Flush();
                Console.WriteLine($"premium {Granted(data)} {Wealth(data)}");
                game.Store.Script(StoreScript.Approve);
                game.Click($"{WheelLayout.Name}/Btn_Go");
                game.Play(round % 4 * 2.5f);
                game.WaitFor(() => roulette.m_WheelState == WheelState.Stop && !game.Shows("Panel_Loading"));
                roulette.PotterWheelVisible(false);
            }
        }

        public override string? Fault(TestGame game, string before)
        {
            var data = game.Data;
            var waiting = Waiting(game);
            if (game.Store.Paid != Granted(data) + waiting)
                return $"{game.Store.Paid} premium spins paid, {Granted(data)} granted and {waiting} waiting with the store.";
            var parts = before.Split(' ', 3);
            var (granted, wealth) = (int.Parse(parts[1], CultureInfo.InvariantCulture), parts[2]);
            var spun =
                parts[0] == "free"
                    ? data.Store.Get(DailyRoulette.RouletteWaitTime) is not null
                    : Granted(data) > granted;
            return spun == (Wealth(data) != wealth) ? null
                : spun ? $"The {parts[0]} spin was used up and paid nothing."
                : $"A {parts[0]} prize was paid, and its spin is still to be had.";
        }

        static int Granted(DataMgr data) => data.Store.Get(Counted) + data.Store.Get(DailyRoulette.PremiumBought);
    }

    /// <summary>
    /// The companion-piece wheel's free spin and then its bought premium spin, again and again: the pieces of each spin
    /// are paid with the spin, and with the premium spin its lock, and every premium spin paid for is granted once.
    /// </summary>
    sealed class CompanionSpin : PaidFlow
    {
        const int Friend = 1;

        /// <summary>The premium spins granted in earlier rounds, each of which set the lock.</summary>
        static readonly Stored<int> Counted = Stored.Plain("Kills_FriendSpins");

        public override string Name => "companion wheel";

        public override void Play(TestGame game)
        {
            var data = game.Data;
            game.Click("Friend_Btn");
            var wheel = game.Find(LobbyFriendPanel.PanelName).Get<PotterWheel>();
            for (var round = 0; round < Lives; round++)
            {
                if (Locked(game))
                {
                    data.Store.Set(Counted, data.Store.Get(Counted) + 1);
                    data.Friend_BuyRoulette_WaitTime = game.Run.Clocks.Steady;
                }
                game.Run.Settings.Flush();
                Console.WriteLine($"free {Granted(game)} {data.FriendPiece[Friend]}");

                wheel.SetPanelState(GachaState.free, Friend);
                game.Click($"{WheelLayout.Name}/Btn_Go");
                game.Play(round % 3 * 3f);
                game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 30);
                game.WaitFor(() => wheel.m_WheelState == WheelState.Stop);
                game.Run.Settings.Flush();
                Console.WriteLine($"premium {Granted(game)} {data.FriendPiece[Friend]}");
                game.Store.Script(StoreScript.Approve);
                game.Click($"{WheelLayout.Name}/Btn_Go");
                game.Play(round % 4 * 2.5f);
                game.WaitFor(() => wheel.m_WheelState == WheelState.Stop && !game.Shows("Panel_Loading"));
                if (game.CanClick("Free_Reward_Confirm_PopUp/OK_Btn") || round % 2 == 0)
                    game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 30);
            }
        }

        public override string? Fault(TestGame game, string before)
        {
            var data = game.Data;
            data.LoadFriendData();
            var waiting = Waiting(game);
            if (game.Store.Paid != Granted(game) + waiting)
                return $"{game.Store.Paid} premium spins paid, {Granted(game)} granted and {waiting} waiting with the store.";
            var parts = before.Split(' ');
            var (granted, pieces) = (
                int.Parse(parts[1], CultureInfo.InvariantCulture),
                int.Parse(parts[2], CultureInfo.InvariantCulture)
            );
            var won = data.FriendPiece[Friend] - pieces;
            if (parts[0] == "premium" && (Granted(game) > granted) != (won > 0))
                return won > 0 ? $"{won} pieces came with no premium spin granted." : "A premium spin paid no pieces.";
            return won < 0 ? $"{-won} pieces were lost." : null;
        }

        static bool Locked(TestGame game) => game.Data.Friend_BuyRoulette_WaitTime > game.Run.Clocks.Steady;

        static int Granted(TestGame game) => game.Data.Store.Get(Counted) + (Locked(game) ? 1 : 0);
    }

    /// <summary>The store's paid purchases that the game has not recorded as granted.</summary>
    static int Waiting(TestGame game)
    {
        var ids = game.Run.Settings.GetText(GrantedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return game.Store.Unconfirmed.Count(purchase => !ids.Contains(purchase.TransactionId));
    }

    const string GrantedKey = "Store_Granted";

    /// <summary>The pet grown a level again and again, paid in its material and then at once in gems.</summary>
    sealed class GrowthStep : PaidFlow
    {
        const string Figure = "Panel_PC/Pet_Spot";

        public override string Name => "growth";

        public override void Prepare(TestGame game)
        {
            var data = game.Data;
            if (data.PetState == PetState.pet)
                return;
            (data.PetState, data.PetLevel, data.TOTAL_GOLD, data.TOTAL_GEM) = (PetState.pet, 1, 1L << 40, 1 << 30);
            data.MY_HP_POTION = 1 << 20;
            for (var stone = 101; stone <= 109; stone++)
                data.AddMyList(stone, addCnt: 1 << 20);
        }

        public override void Play(TestGame game)
        {
            var data = game.Data;
            game.Click(Figure);
            for (var step = 0; step < Lives; step++)
            {
                if (data.PetLevel >= DataMgr.PET_END_LEVEL && !Growing(data))
                    data.PetLevel = 1;
                game.Run.Settings.Flush();
                Console.WriteLine($"{data.PetLevel} {Growing(data)} {Wealth(data)}");
                if (!Growing(data))
                    game.Click("Growth_Btn");
                game.Play(step % 4 * 0.2f);
                game.Click("GemUse_Btn");
                game.Click("OK_Btn");
                game.Play(0.1f);
            }
        }

        public override string? Fault(TestGame game, string before)
        {
            var data = game.Data;
            var parts = before.Split(' ', 3);
            var (level, growing, wealth) = (
                int.Parse(parts[0], CultureInfo.InvariantCulture),
                bool.Parse(parts[1]),
                parts[2]
            );
            if (data.PetLevel != level && data.PetLevel != level + 1)
                return $"The pet is at level {data.PetLevel}, from {level}.";
            // A step ended for gems waits for the next frame to raise the level.
            var ended = Growing(data) && data.Store.Get(SaveKeys.GrowthWaitTime) <= game.Run.Clocks.Steady;
            var moved = data.PetLevel == level + 1 || Growing(data) != growing || ended;
            var paid = Wealth(data) != wealth;
            return moved == paid ? null
                : moved ? "The pet grew without its price."
                : "A growth step's price was taken, and the pet is as it was.";
        }

        static bool Growing(DataMgr data) => (PetGrowthState)data.Store.Get(SaveKeys.PetGrowth) == PetGrowthState.ing;
    }
}
