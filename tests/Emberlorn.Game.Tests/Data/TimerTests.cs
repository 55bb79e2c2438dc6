/*
 * Checks the stamina recharge and the timed boosts against a clock that the tests move by hand. A
 * test puts a state into the rig's save or settings, advances the clock, lets the run or the
 * manager react, and reads the result back. xUnit builds a new instance for each case, so no case
 * sees another's save.
 */
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class TimerTests : IDisposable
{
    readonly SaveRig rig = SaveRig.Named();

    StaminaRechageMgr Recharge => rig.Run.Get<StaminaRechageMgr>();
    PotionTimerMgr Boosts => rig.Run.Get<PotionTimerMgr>();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A point takes 15 minutes in normal mode, so 47 minutes pay 3 and 5 becomes 8. Payment stops
    /// at 20, but a stock already above that, such as 30, is left alone. In hardcore 14 minutes
    /// already pay 2.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 14.99, 5)]
    [InlineData(false, 5, 47, 8)]
    [InlineData(false, 19, 16, 20)]
    [InlineData(false, 5, 24 * 60 + 1, 20)]
    [InlineData(false, 30, 600, 30)]
    [InlineData(true, 5, 14, 7)]
    public void Stamina_comes_back_while_the_game_is_closed(bool hardcore, int stamina, double minutes, int expected)
    {
        var mode = hardcore ? GameMode.Hardcore : GameMode.Normal;
        rig.Data.Store.Set(SaveKeys.Stamina, mode, stamina);
        rig.Clock.Advance(TimeSpan.FromMinutes(minutes));

        rig.Restart();
        rig.Run.Step();

        Assert.Equal(expected, rig.Data.Store.Get(SaveKeys.Stamina, mode));
    }

    [Fact]
    public void The_wait_starts_with_the_first_point_spent_and_leftover_minutes_are_dropped()
    {
        int After(int minutes)
        {
            rig.Clock.Advance(TimeSpan.FromMinutes(minutes));
            for (var frame = 0; frame < 62; frame++)
                rig.Run.Step();
            return rig.Data.STAMINA;
        }

        After(100);
        Recharge.LAST_SAVE_TIME();
        rig.Data.STAMINA = 10;
        Assert.Equal(10, After(5));
        // Saving again while points are missing must not move the start: 5 and 9 minutes still add
        // up to 14.
        Recharge.LAST_SAVE_TIME();

        Assert.Equal(10, After(9));
        Assert.Equal(14, Recharge.DateDiff().Minutes);
        // 29 minutes pay one point and drop the other 14. Were those kept, the next 14 minutes
        // would make 28 and pay too early.
        Assert.Equal(11, After(15));
        Assert.Equal(11, After(14));
        Assert.Equal(12, After(1));
    }

    [Theory]
    [InlineData("unreadable", 6)]
    [InlineData("2999-01-01 00:00:00", 5)]
    public void A_lost_start_begins_again_now_and_one_in_the_future_pays_nothing(string start, int expected)
    {
        rig.Data.STAMINA = 5;
        rig.Settings.SetText("LastSaveTime_Normal", start);

        // The first check replaces an unreadable start by the present, so only the 15 minutes
        // after it pay.
        Recharge.Check();
        rig.Clock.Advance(TimeSpan.FromMinutes(15));
        Recharge.Check();

        Assert.Equal(expected, rig.Data.STAMINA);
    }

    [Fact]
    public void A_boost_is_extended_while_it_runs_and_starts_afresh_once_it_has_ended()
    {
        Boosts.ExpPotionCnt(1);
        rig.Clock.Advance(TimeSpan.FromHours(5));
        Boosts.ExpPotionCnt(1);
        // 24 hours less 5, plus another 24, make 43.
        Assert.Equal(TimeSpan.FromHours(43), Boosts.ExpPotion_EndTime());

        Boosts.TimePotionCnt(3);
        Boosts.Stmina24hCnt(0);
        Assert.Equal((72.0, -5.0), (Boosts.NoTimeLimit_EndTime().TotalHours, Boosts.TimeStamina_EndTime().TotalHours));

        // Boosts are kept per mode, so the one bought in normal mode has no time left here.
        rig.Data.IS_HARDCORE = true;
        Assert.True(Boosts.ExpPotion_EndTime() < TimeSpan.Zero);
    }
}
