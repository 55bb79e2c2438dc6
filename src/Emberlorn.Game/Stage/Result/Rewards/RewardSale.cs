using Emberlorn.Game.ItemViews;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Sells several drops at once: a first press marks all that can be sold, and a second asks.</summary>
sealed class RewardSale(SceneObject button, SceneObject question) : BattleComponent
{
    public bool IsAllowed
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    IReadOnlyList<RewardIcon> Icons => Object.Get<RewardScreen>().Icons;
    bool IsMultiSell_Ready => Icons.Any(icon => icon.IsMarked);
    bool HasGoods => Icons.Any(icon => icon.IsSellable);

    /// <summary>Shows the button if there is something to sell, and says whether there is.</summary>
    public bool Offer() => button.Active = HasGoods;

    public void Withdraw() => button.Active = question.Active = false;

    public void Refresh()
    {
        button.Clickable = IsAllowed && HasGoods;
        button.LabelAt("Label").Text = LocalizeMgr.GetText(IsMultiSell_Ready ? "Choose_Sell_Btn" : "Choose_Sell_All");
    }

    /// <summary>Takes a click on an icon as a change of the selection, if one is being made and the icon can join it.</summary>
    public bool TryToggle(RewardIcon icon)
    {
        if (!IsMultiSell_Ready || !icon.IsSellable)
            return false;
        icon.IsMarked = !icon.IsMarked;
        Refresh();
        return true;
    }

    public void Btn_Sell_Click()
    {
        if (IsMultiSell_Ready)
            question.Active = true;
        else
            MarkAll(true);
    }

    public void ReSale_PopUp_Ok_Click()
    {
        DataMgr.SellAndTell(Icons.Where(icon => icon.IsMarked).Select(icon => icon.Item!.Value));
        ReSale_PopUp_Cancel_Click();
        Object.Get<RewardScreen>().Refresh();
    }

    public void ReSale_PopUp_Cancel_Click()
    {
        question.Active = false;
        MarkAll(false);
    }

    void MarkAll(bool marked)
    {
        foreach (var icon in Icons)
            icon.IsMarked = marked && icon.IsSellable;
        Refresh();
    }
}
