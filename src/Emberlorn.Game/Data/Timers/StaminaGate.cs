using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>Takes the stamina for every start and replay of a battle.</summary>
sealed class StaminaGate(Run run)
{
    /// <summary>A campaign stage, or a climb of the tower.</summary>
    public const int StageCost = 1;
    public const int DungeonCost = 2;

    readonly DataMgr data = run.Get<DataMgr>();

    /// <summary>The 24-hour boost runs, so nothing is taken.</summary>
    public bool IsFree => run.Get<PotionTimerMgr>().TimeStamina_EndTime().TotalSeconds >= 1;

    public bool CanPay(int cost) => IsFree || data.STAMINA >= cost;

    /// <summary>Takes the cost and starts the recharge; when stamina is short, has the shop say so instead.</summary>
    public bool TryPay(int cost)
    {
        if (!CanPay(cost))
        {
            ShopRequests.Alert(run.Scene, ShopRequests.StaminaAlert);
            return false;
        }
        if (!IsFree)
        {
            run.Get<StaminaRechageMgr>().LAST_SAVE_TIME();
            data.STAMINA -= cost;
        }
        return true;
    }

    /// <summary>What a start button shows beside its stamina icon.</summary>
    public string CostText(int cost) => IsFree ? "24h\nFREE" : $"-{cost}";
}
