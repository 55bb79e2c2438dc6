using Emberlorn.Game.Data;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Shows the player's gold together with what this stage has earned so far.</summary>
sealed class GoldCounter(Label label) : BattleComponent
{
    public void SetAddGold() => label.Show($"{DataMgr.TOTAL_GOLD + GameMgr.Total_Mobkill_Gold:#,##0}");

    protected override void OnCreate() => SetAddGold();
}
