/*
 * Confirms and carries out a limit break for one item. Show_Panel_LimitBreakPopUp stores the key
 * that the private properties read, so the stone, its colour, the level and the new cap all follow
 * from that one field. It then either opens the question or tells which stones are missing. The
 * buttons set up in Layout call the click handlers by name: cancel hides the question and clears
 * the key, while OK spends through ItemActions, saves, and raises Broken.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>Asks whether to spend stones on raising an item's level cap.</summary>
sealed class LimitBreakPopUp : GameComponent
{
    public const string Name = "Limit_Break_PopUp";

    ItemKey item;

    /// <summary>Raised when the stones are spent, with the announcement of the new cap.</summary>
    public event Action<string>? Broken;

    /// <summary>
    /// The item's Atb doubles as the item index of the stone it needs: the stone's name and icon
    /// are looked up by it.
    /// </summary>
    int Stone => DataMgr.Definition(item.ItemIndex).Atb;
    string StoneColour => LocalizeMgr.GetText($"StoneColor{Stone}");
    int Level => ItemDataMgr.Get_Item_Level(item);
    /// <summary>
    /// Worked out on each read from the item's level at that moment; no cap is stored here.
    /// </summary>
    int NewCap => Level + ItemDefinitions.LevelsPerLimitBreak;

    public static Node Layout() =>
        PopUp(
                Name,
                "UI_LIMIT_BREAK",
                (580, 420),
                Sunburst("aura", Palette.Gold.Faded(0.4f), 190).At(0, 104),
                Icon("Icon", "", 92).At(0, 104),
                Label("Label_Lv", Styles.Value with { Size = 32 }, 480, 44).At(0, 22),
                Label("Label_Dec", Styles.Body, 490, 80).At(0, -52),
                Row(
                        24,
                        Button("Cancel_Btn", "CANCEL").OnClick(MessageTarget.Owner, nameof(Limit_Break_Cancel_Click)),
                        Button("OK_Btn", "OK", Primary).OnClick(MessageTarget.Owner, nameof(Limit_Break_OK_Click))
                    )
                    .Dock(Side.Bottom, 0, 62)
            )
            .With(() => new LimitBreakPopUp())
            .OwnsButtons();

    /// <summary>Opens the question, or says which stones are missing.</summary>
    public void Show_Panel_LimitBreakPopUp(ItemKey key)
    {
        // Must come first, since StoneColour and Stone on the next line read this field.
        item = key;
        var stones = $"{StoneColour}{ItemDefinitions.StonesPerLimitBreak} {DataMgr.NameOf(Stone)}";
        // Only a lack of stones is stopped here. Any other refusal comes out at OK, where the
        // result of LimitBreak decides.
        if (ItemActions.CheckLimitBreak(key) == ItemOutcome.NotEnoughStones)
        {
            Overlay.ShowText(LocalizeMgr.Format("UI_REQUIRE_STONE", stones));
            return;
        }
        Object.ImageAt("Icon").SpriteName = DataMgr.Definition(Stone).IconName;
        Object.LabelAt("Label_Lv").Text = $"[999999]Lv.{Level}  ▶ {StoneColour}Lv.{NewCap}";
        Object.LabelAt("Label_Dec").Text = LocalizeMgr.Format("UI_CONSUM_STONE_ASK", stones);
        Object.Active = true;
    }

    /// <summary>Closes the question and forgets the item, so that nothing is left to break by mistake.</summary>
    public void Limit_Break_Cancel_Click()
    {
        Object.Active = false;
        item = default;
    }

    public void Limit_Break_OK_Click()
    {
        Object.Active = false;
        if (ItemActions.LimitBreak(item) != ItemOutcome.Done)
            return;
        // The spend is saved before Broken is raised, so listeners run on a state already flushed.
        Run.Settings.Flush();
        Broken?.Invoke($"[999999] Max Level Up !!  {StoneColour}Max Lv.{NewCap}");
    }
}
