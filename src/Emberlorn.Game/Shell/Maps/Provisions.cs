/*
 * Fills the supplies side of the stage pop-up. OnCreate writes the potions' names and icons once,
 * then starts a one-second repeat that rewrites the stamina, its price and the times left. The
 * third potion has a count instead of a time, and the repeat leaves it alone, so ItemCount_Reset
 * must be called when that count changes.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The stage pop-up's stamina, potions and price, refreshed once a second.</summary>
sealed class Provisions(SceneObject popUp) : GameComponent
{
    const int FirstPotion = 101;
    const float SpentAlpha = 0.4f;

    public void ItemCount_Reset() => popUp.LabelAt("Info/Potion3/Label_Count").Show($"{DataMgr.MY_HP_POTION}");

    /// <summary>
    /// Rows are named from 1 and items numbered from FirstPotion, so Potion1 to Potion3 show items
    /// 101 to 103.
    /// </summary>
    protected override void OnCreate()
    {
        for (var row = 0; row < StageInfoLayout.PotionCount; row++)
        {
            var (line, potion) = (
                popUp.Child($"Info/Potion{row + 1}"),
                ConsumeItemTableMgr.GetItemInfo(FirstPotion + row)
            );
            line.LabelAt("Label_Name").Text = LocalizeMgr.GetText(potion.Name);
            line.ImageAt("Icon").SpriteName = potion.IconName;
        }
        ItemCount_Reset();
        Repeat(Available_Time_DisPlay, delay: 0, period: 1);
    }

    void Available_Time_DisPlay()
    {
        var gate = Run.Get<StaminaGate>();
        popUp.LabelAt("Info/Stamina/Label_Count").Show($"{DataMgr.STAMINA}");
        popUp.LabelAt("Btn_Start/Stamina/Label").Text = gate.CostText(StaminaGate.StageCost);
        ShowTime("Info/Stamina/Label_Name", PotionTimerMgr.TimeStamina_EndTime(), atZero: "STAMINA");
        ShowPotion("Info/Potion1", PotionTimerMgr.ExpPotion_EndTime());
        ShowPotion("Info/Potion2", PotionTimerMgr.NoTimeLimit_EndTime());
    }

    void ShowPotion(string row, TimeSpan left)
    {
        ShowTime(row + "/Available_time", left);
        popUp.Child(row).Alpha = left > TimeSpan.Zero ? 1 : SpentAlpha;
    }

    /// <summary>
    /// Hours are not wrapped into days: 26 hours and 5 minutes read 26:05:00. Less than a second
    /// either side of zero shows atZero, and a second or more below zero leaves the label blank.
    /// </summary>
    void ShowTime(string path, TimeSpan left, string atZero = "0:00:00")
    {
        var label = popUp.LabelAt(path);
        if (left.TotalSeconds >= 1)
            label.Show($"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
        else
            label.Text = left.TotalSeconds > -1 ? atZero : "";
    }
}
