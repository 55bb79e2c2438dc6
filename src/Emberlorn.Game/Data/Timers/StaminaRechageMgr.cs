using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>Gives stamina back as the device clock advances, in both modes whichever is played.</summary>
sealed class StaminaRechageMgr(Run run)
{
    const int NormalMinutes = 15;
    const int HardcoreMinutes = 7;

    readonly SaveStore store = run.Get<DataMgr>().Store;
    readonly PerMode<TimeSpan> waited = new(() => TimeSpan.Zero);

    /// <summary>Minutes for one point in the current mode.</summary>
    public int ChageMin() => MinutesPerPoint(store.Mode);

    public int MaxCnt() => DataMgr.STAMINA_MAX;

    /// <summary>How long the current mode had waited for its next point at the last check.</summary>
    public TimeSpan DateDiff() => waited[store.Mode];

    /// <summary>Call just before spending stamina: starts the wait, unless one is running already.</summary>
    public void LAST_SAVE_TIME()
    {
        if (store.Get(SaveKeys.Stamina) < DataMgr.STAMINA_MAX)
            return;
        store.Set(SaveKeys.RechargeStart, run.Clocks.Device);
        waited[store.Mode] = TimeSpan.Zero;
    }

    /// <summary>Pays the points that are due.</summary>
    public void Check()
    {
        Recharge(GameMode.Normal);
        Recharge(GameMode.Hardcore);
    }

    void Recharge(GameMode mode)
    {
        var stamina = store.Get(SaveKeys.Stamina, mode);
        if (stamina >= DataMgr.STAMINA_MAX)
            return;

        var now = run.Clocks.Device;
        var start = store.Get(SaveKeys.RechargeStart, mode);
        waited[mode] = now - (start ?? now);
        var points = (long)waited[mode].TotalMinutes / MinutesPerPoint(mode);
        if (points > 0)
            store.Set(SaveKeys.Stamina, mode, (int)Math.Min(stamina + points, DataMgr.STAMINA_MAX));

        // The wait starts over at each payment, so the minutes beyond the last whole point are dropped.
        if (points > 0 || start is null)
        {
            store.Set(SaveKeys.RechargeStart, mode, now);
            waited[mode] = TimeSpan.Zero;
        }
    }

    static int MinutesPerPoint(GameMode mode) => mode == GameMode.Hardcore ? HardcoreMinutes : NormalMinutes;
}
