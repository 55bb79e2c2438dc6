using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>
/// Takes the stamina for every start and replay of a battle. What a start paid is held until its play begins: a game
/// that ends on the way there, while the battle loads, gives it back when it starts again.
/// </summary>
sealed class StaminaGate(Run run)
{
    /// <summary>A campaign stage, or a climb of the tower.</summary>
    public const int StageCost = 1;
    public const int DungeonCost = 2;

    readonly DataMgr data = run.Get<DataMgr>();

    /// <summary>The 24-hour boost runs, so nothing is taken.</summary>
    public bool IsFree => run.Get<PotionTimerMgr>().TimeStamina_EndTime().TotalSeconds >= 1;

    public bool CanPay(int cost) => IsFree || data.STAMINA >= cost;

    /// <summary>Paid for a battle whose play has not begun yet.</summary>
    public int Held => data.Store.Get(SaveKeys.StaminaHeld);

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
            data.Store.Set(SaveKeys.StaminaHeld, Held + cost);
        }
        return true;
    }

    /// <summary>The battle's play has begun, or the player has left it: what it was paid is spent.</summary>
    public void Spend() => data.Store.Set(SaveKeys.StaminaHeld, 0);

    /// <summary>At a start: gives back, in both modes, what was paid for a battle whose play never began.</summary>
    public void ReturnHeld()
    {
        foreach (var mode in GameModes.Both)
            if (data.Store.Get(SaveKeys.StaminaHeld, mode) is > 0 and var held)
            {
                data.Store.Set(SaveKeys.Stamina, mode, data.Store.Get(SaveKeys.Stamina, mode) + held);
                data.Store.Set(SaveKeys.StaminaHeld, mode, 0);
            }
    }

    /// <summary>What a start button shows beside its stamina icon.</summary>
    public string CostText(int cost) => IsFree ? "24h\nFREE" : $"-{cost}";
}
