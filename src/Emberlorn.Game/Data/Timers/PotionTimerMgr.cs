using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>The three timed boosts of the current mode. A boost runs while the time that it has left is positive.</summary>
sealed class PotionTimerMgr(Run run)
{
    readonly SaveStore store = run.Get<DataMgr>().Store;

    /// <summary>Time left of double experience.</summary>
    public TimeSpan ExpPotion_EndTime() => TimeLeft(SaveKeys.ExpBoostEnd);

    /// <summary>Time left of play that costs no stamina.</summary>
    public TimeSpan TimeStamina_EndTime() => TimeLeft(SaveKeys.StaminaBoostEnd);

    /// <summary>Time left of stages without a time limit.</summary>
    public TimeSpan NoTimeLimit_EndTime() => TimeLeft(SaveKeys.TimePotionEnd);

    public void ExpPotionCnt(int days) => Extend(SaveKeys.ExpBoostEnd, days);

    public void Stmina24hCnt(int days) => Extend(SaveKeys.StaminaBoostEnd, days);

    public void TimePotionCnt(int days) => Extend(SaveKeys.TimePotionEnd, days);

    TimeSpan TimeLeft(Stored<DateTime?> boost) => store.Get(boost) - run.Clocks.Device ?? TimeSpan.Zero;

    void Extend(Stored<DateTime?> boost, int days)
    {
        if (days <= 0)
            return;
        var now = run.Clocks.Device;
        var from = store.Get(boost) is { } end && end > now ? end : now;
        store.Set(boost, from.AddDays(days));
    }
}
