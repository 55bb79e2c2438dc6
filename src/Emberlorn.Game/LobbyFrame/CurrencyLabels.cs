using Emberlorn.Game.Data;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>The stamina, gold, gems and keys in the top bar. Whoever changes one asks for it to be redrawn.</summary>
sealed class CurrencyLabels : LobbyComponent
{
    public void SetGold() => Pill("Label_Gold/Label_MyGold").Show($"{DataMgr.TOTAL_GOLD:N0}");

    public void SetGem() => Pill("Label_Jwel/Label_MyJwel").Show($"{DataMgr.TOTAL_GEM:N0}");

    public void SetKey() => Pill("Label_Key/Label_MyKey").Show($"{DataMgr.MY_KEY:N0}");

    /// <summary>The stamina, after the time to its next point while it recharges.</summary>
    public void SetStamina()
    {
        var label = Pill("Label_Stamina/Label_MyStamina");
        var waited = (int)StaminaRechageMgr.DateDiff().TotalSeconds;
        var period = StaminaRechageMgr.ChageMin() * 60;
        var (minutes, seconds) = Math.DivRem(Math.Clamp(period - 1 - waited, 0, period - 1), 60);
        // At full stamina the time goes, but its colour marks and blanks stay, so the count keeps its place.
        var countDown = DataMgr.STAMINA < StaminaRechageMgr.MaxCnt() ? $"{minutes}:{seconds:00}" : "";
        label.Show($"[999999]{countDown}[-]   {DataMgr.STAMINA:N0}");
    }

    public void SetAll()
    {
        SetGold();
        SetGem();
        SetStamina();
        SetKey();
    }

    Label Pill(string path) => Screen.m_ButtonGroup.LabelAt(path);
}
