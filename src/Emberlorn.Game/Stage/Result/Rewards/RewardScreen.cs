/*
 * Runs the list of drops after a won stage, from the reveal until ResultFinish is sent. RewardShow
 * takes the drops from Paymaster, fills the icons at intervals, then unlocks the screen through
 * Confine. A click on an icon goes to RewardSale first and opens a pop-up only if that declines
 * it. RewardSale reads the same Icons, so a change to an item has to come back through Refresh.
 */
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Reveals the stage's drops one by one, and opens the pop-up of the one that is clicked.</summary>
sealed class RewardScreen(SceneObject panel, ItemPopUp itemPopUp, StonePopUp stonePopUp) : ResultComponent
{
    const float DropInterval = 0.6f;
    const float Dimmed = 0.3f;

    readonly SceneObject okButton = panel.Child("Btn_OK");

    public IReadOnlyList<RewardIcon> Icons { get; } = [.. panel.FindAll<RewardIcon>()];

    RewardSale Sale => Object.Get<RewardSale>();

    public IEnumerator<Wait> RewardShow()
    {
        // Settlement keeps the payout of the first call, so asking for the drops here does not add
        // them to the inventory again.
        var drops = Object.Get<Paymaster>().PayClear().Drops;
        panel.Child("Label_NoItem").Active = drops.Count == 0;
        foreach (var icon in Icons)
            icon.Object.Active = drops.Count > 0;
        yield return Wait.Seconds(0.3f);
        panel.Appear(0.4f);

        // Zip stops at the shorter list, so drops beyond the last icon are paid but not revealed.
        foreach (var (icon, drop) in Icons.Zip(drops))
        {
            yield return Wait.Seconds(DropInterval);
            icon.Show(drop);
            if (icon.Item is not null)
                Present(icon.Object.Child("Cell"), fromScale: 1.7f);
        }

        yield return Wait.Seconds(0.3f);
        okButton.Active = true;
        // OK takes the mirror image of the sell button's place, so a sell button at 150 puts it at
        // -150.
        if (Sale.Offer())
            okButton.LocalX = -panel.Child("Btn_Sell").LocalX;
        Confine(null);
        Object.Get<PowerUpTutorial>().Begin(drops);
        AutoReplay.LoopStart_Start(Finish);
    }

    /// <summary>Leaves one icon as all that can be clicked; with none, frees the whole screen.</summary>
    public void Confine(RewardIcon? only)
    {
        foreach (var icon in Icons.Where(icon => icon.Item is not null))
        {
            icon.Object.Clickable = only is null || icon == only;
            icon.Object.Alpha = icon.Object.Clickable ? 1 : Dimmed;
        }
        okButton.Clickable = only is null;
        Sale.IsAllowed = only is null;
    }

    public void RewardIcon_Click(ButtonMessageArgs click)
    {
        var icon = click.Sender.Get<RewardIcon>();
        // During a selection a sellable icon joins or leaves it and opens nothing; one that cannot
        // be sold still opens its pop-up.
        if (icon.Item is not { } item || Sale.TryToggle(icon))
            return;
        if (icon.IsStone)
            stonePopUp.Show(item.ItemIndex);
        else
            itemPopUp.Show(item);
    }

    public void RewardShowOK_Click()
    {
        Object.Get<ReviewRequest>().AskIfDue();
        Finish();
    }

    /// <summary>Follows what has been done to the drops.</summary>
    public void Refresh()
    {
        foreach (var icon in Icons)
            icon.Refresh();
        Sale.Refresh();
    }

    protected override void OnCreate() => itemPopUp.Changed += _ => Refresh();

    void Finish()
    {
        AutoReplay.Disarm();
        Sale.Withdraw();
        okButton.Active = itemPopUp.Object.Active = stonePopUp.Object.Active = false;
        foreach (var icon in Icons)
            icon.Object.Clickable = false;
        Object.Send(nameof(ClearScreen.ResultFinish));
    }
}
