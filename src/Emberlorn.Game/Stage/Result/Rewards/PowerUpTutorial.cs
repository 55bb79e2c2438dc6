using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Leads a new player to open the first boss's sword, to wear it and to power it up for nothing.</summary>
sealed class PowerUpTutorial(SceneObject rewards, ItemPopUp popUp) : BattleComponent
{
    readonly SceneObject pointer = rewards.Child("GlowSelect");
    readonly SceneObject hints = popUp.Card.Child("Now_Tutorial");

    RewardScreen Screen => Object.Get<RewardScreen>();

    /// <summary>Starts the lesson if this clear has earned it and there is a drop that it can be given with.</summary>
    public void Begin(IReadOnlyList<ItemKey> drops)
    {
        if (!StageMgr.IsPowerUp_Tutorial)
            return;
        var subject = drops.FirstOrDefault(IsFineSword, drops.Count > 0 ? drops[0] : default);
        var icon = Screen.Icons.FirstOrDefault(icon => icon.Item == subject);
        if (icon is null || icon.IsStone || DataMgr.Definition(subject.ItemIndex).CutLV > HeroCalculateMgr.HeroLevel)
            return;

        Screen.Confine(icon);
        pointer.LocalX = icon.Object.LocalX;
        SetRunning(true);
        popUp.Drawn += Guide;
        popUp.Changed += EndAtPowerUp;
    }

    bool IsFineSword(ItemKey drop) =>
        DataMgr.Definition(drop.ItemIndex) is { Slot: EquipSlot.Sword, Rarity: >= Grade.Rare };

    void Guide()
    {
        var worn = ItemDataMgr.IsEquippedItem(popUp.Item);
        pointer.Active = false;
        hints.Child("Label_Tuto02").Active = !worn;
        hints.Child("Label_Tuto03").Active = popUp.Card.Child("LvUp_Btn").Clickable = worn;
        popUp.Card.Child("ButtonGroup/Sell_Btn").Clickable = false;
    }

    void EndAtPowerUp(ItemChange change)
    {
        if (change != ItemChange.PoweredUp)
            return;
        popUp.Drawn -= Guide;
        popUp.Changed -= EndAtPowerUp;
        SetRunning(false);
        Screen.Confine(null);
    }

    void SetRunning(bool running)
    {
        pointer.Active = hints.Active = popUp.FreePowerUp = running;
        popUp.Card.Child("ButtonGroup/Exit_Btn").Clickable = !running;

        // The back key closes whatever is tagged.
        popUp.Object.Tag = running ? SceneObject.Untagged : Tags.PopUp;
    }
}
