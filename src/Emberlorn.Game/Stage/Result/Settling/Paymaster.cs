namespace Emberlorn.Game.Stage;

/// <summary>Settles a battle in the frame in which it is won, long before a screen shows what it paid.</summary>
sealed class Paymaster : BattleComponent
{
    const int Noon = 12;

    DateTime raidDate;

    public Settlement Settlement => field ??= new(Run);

    public void StageWon()
    {
        if (Mode == PlayMode.DailyRaid)
            PayRaid(victory: true);
        else if (Mode == PlayMode.Sanctuary)
            Settlement.PaySanctuary();
        else
            PayClear();
    }

    public ClearPayout PayClear()
    {
        var clock = Object.Get<BattleClock>();
        var potions = Object.Get<PotionButton>().m_HpPotionUse_Count;
        return Settlement.PayClear(new(clock.m_PlayTime, clock.m_RankTime, potions), GameMgr.Total_Mobkill_Gold);
    }

    public RaidPayout PayRaid(bool victory) => Settlement.PayRaid(victory, raidDate);

    protected override void OnCreate()
    {
        // A night raid entered in the day's last seconds is still loading at midnight.
        var now = Run.Clocks.Steady;
        raidDate = DataMgr.m_DailyRaidState == DailyRaid.NightState && now.Hour < Noon ? now.AddDays(-1) : now;
    }

    /// <summary>A lost battle keeps the same however it is left: by its own buttons, the pause menu or closing the game.</summary>
    public void SettleLoss()
    {
        if (GameMgr.IsOver && Mode == PlayMode.DailyRaid)
            PayRaid(victory: false);
        else if (GameMgr.IsOver)
            Settlement.PayExperience();
    }

    protected override void OnQuit() => SettleLoss();
}
