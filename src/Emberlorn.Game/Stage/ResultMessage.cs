namespace Emberlorn.Game.Stage;

/// <summary>What the end of a battle tells the result screens.</summary>
static class ResultMessage
{
    /// <summary>Sent in the frame of the win, so that it is paid before anything is shown.</summary>
    public const string StageWon = nameof(StageWon);

    public const string StageClear = nameof(StageClear);
    public const string SanctuaryEnd = nameof(SanctuaryEnd);
    public const string DarkDragonClear = nameof(DarkDragonClear);
    public const string DailyRaidClear_Panel_Enable = nameof(DailyRaidClear_Panel_Enable);
    public const string Panel_EXTRA_BONUS_Show = nameof(Panel_EXTRA_BONUS_Show);
}
