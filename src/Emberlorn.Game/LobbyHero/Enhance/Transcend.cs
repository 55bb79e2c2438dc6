/*
 * Sells one tier step for the item selected in ItemInspector. Transcend_Btn_Click fills the pop-up
 * and opens it; its OK button checks the two counts kept from that fill and asks the player to
 * confirm; Tier_Transcend_Confirm_Click then looks the item up again, works out the cost afresh,
 * pays, raises the item and redraws the views that show it. The fill is the one writer of the kept
 * counts, so it has to run before the question can be asked.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Raises the open item's tier by one step, for power stones that grow with the tier and dark souls.</summary>
sealed class Transcend : LobbyComponent
{
    public const int Price = 100;
    public const string Name = "Transcend_PopUp";

    /// <summary>
    /// The ratio between one step's stones and the next's before rounding: tier 0 gives 1, tier 5
    /// gives 4.62 and so 5 stones, tier 10 gives 21.33 and so 21.
    /// </summary>
    const float Growth = 1.358f;

    /// <summary>
    /// Both counts are a snapshot taken by SetTranscendPopupInfo, and only the first check, before
    /// the question, relies on them.
    /// </summary>
    int PowerStone_OwnCnt;
    int PowerStone_NeedCnt;

    SceneObject m_TranscendPopup => PopUpNamed(Name);
    /// <summary>
    /// Read from the inspector at each use and not kept, so a confirmation acts on whatever is
    /// selected at that moment.
    /// </summary>
    ItemKey Item => Feature<ItemInspector>().Selected;
    Question Basic_AlertPopUp => PopUpNamed(Question.LobbyName).Get<Question>();

    /// <summary>
    /// SetTranscendPopupInfo finds these labels by name, so a name changed here must be changed
    /// there too.
    /// </summary>
    public static Node Layout() =>
        PopUp(
                Name,
                "Tier_Transcend",
                (1100, 744),
                Label("Label_Dec3", Styles.Small with { Size = 19 }, 860, 52).At(0, 228),
                ItemSide("Icon1").At(-230, 60),
                Icon("Arrow", Glyphs.ArrowRight, 60).Tint(Palette.Brass).At(0, 60),
                ItemSide("Icon2").At(230, 60),
                Label("Label_Stone", Styles.Value with { Size = 22, Wraps = false }, 600, 34).At(0, -146),
                BlankButton("OK_Btn", 300, 80, Primary)
                    .Add(Label("Label", Styles.Value with { Colour = Primary.Writing, Size = 21 }, 280, 70))
                    .OnClick(Lobby, nameof(Tier_Transcend_Ask_AlertPopUp))
                    .Dock(Side.Bottom, 0, 70)
            )
            .Closable(Lobby, nameof(Panel_Transcend_PopUp_Close_Click));

    /// <summary>The power stones for the step from an effective tier: 1.358 to its power, in single precision, to even.</summary>
    public static int StonesFor(int tier) => (int)MathF.Round(MathF.Pow(Growth, tier), MidpointRounding.ToEven);

    public void Transcend_Btn_Click()
    {
        Feature<SpecialMenu>().HideBtn_Reset();
        // Filling comes before showing, and also sets the counts that the OK button will compare.
        SetTranscendPopupInfo();
        m_TranscendPopup.Active = true;
    }

    public void Tier_Transcend_Ask_AlertPopUp()
    {
        // Nothing is spent here. A player short of both stones and souls is told of the stones, as
        // they are tested first.
        if (PowerStone_OwnCnt < PowerStone_NeedCnt)
            Overlay.ShowText(LocalizeMgr.Format("Tier_Transcend_LowStone", PowerStone_NeedCnt));
        else if (DataMgr.TOTAL_GEM < Price)
            Overlay.Show("DarkSoul_Low_DoNot");
        else
            Basic_AlertPopUp.Ask("Tier_Transcend_Ask", Lobby, nameof(Tier_Transcend_Confirm_Click));
    }

    /// <summary>Pays and transcends in one frame, with the counts as they are now, not as the pop-up last showed them.</summary>
    public void Tier_Transcend_Confirm_Click()
    {
        Basic_AlertPopUp.Hide();
        // With no row for the item, the method ends before anything is paid.
        if (DataMgr.FindItem(Item) is not { } row)
            return;
        // The cost follows the base tier plus the steps already taken: base 4 with 2 steps is 6,
        // and 1.358 to the 6th is 6.27, so 6 stones.
        var need = StonesFor(DataMgr.Definition(row.item).Tier + row.Transcend);
        // Souls are tested before stones because PowerStone_Use spends as it tests; called first,
        // it would take the stones of a player who then proved short of souls.
        if (DataMgr.TOTAL_GEM < Price)
            Overlay.Show("DarkSoul_Low_DoNot");
        else if (!ItemDataMgr.PowerStone_Use(need))
            Overlay.ShowText(LocalizeMgr.Format("Tier_Transcend_LowStone", need));
        else
        {
            ItemDataMgr.TierTranscend_MyItem(Item);
            DataMgr.TOTAL_GEM -= Price;
            // Flushed after both the raise and the payment, so that neither is left out of it.
            Run.Settings.Flush();
            Feature<CurrencyLabels>().SetGem();
            // The pop-up stays open, so it is filled again with the next step, its new cost and
            // the stones left.
            SetTranscendPopupInfo();
            Feature<ItemInspector>().ItemPopUp_Info(Item);
            // The grid is rebuilt without scrolling, which keeps the player's place in it.
            Feature<InventoryGrid>().CreateSlotObj(Reposition: false);
            // Recalculates the hero as well as redrawing the slots, which matters when the raised
            // item is one he wears.
            Feature<EquippedSlots>().ResetSlot();
            Overlay.Show("Tier_Transcend_Success");
            Sound.Play("Upgrade");
            m_TranscendPopup.Child("Icon1").Punch(1.15f);
        }
    }

    public void Panel_Transcend_PopUp_Close_Click()
    {
        m_TranscendPopup.Active = false;
    }

    void SetTranscendPopupInfo()
    {
        var popUp = m_TranscendPopup;
        // An item that can't be found leaves the labels and both counts as they were.
        if (DataMgr.FindItem(Item) is not { } row)
            return;
        popUp.LabelAt("OK_Btn/Label").Text =
            $"{LocalizeMgr.GetText("Tier_Transcend")}\n( -{Price} {LocalizeMgr.GetText("UI_DARKSOUL")} )";
        popUp.LabelAt("Label_Dec3").Text = LocalizeMgr.GetText("Tier_Transcend_Dec");
        var item = DataMgr.Definition(row.item);
        var (power, transcend) = HeroCalculateMgr.Get_Equip_Status(Item);
        // The leading space is part of each text. Slots without a case, such as wings, get a blank
        // in place of a stat name.
        var statName = item.Slot switch
        {
            EquipSlot.Sword => $" {LocalizeMgr.GetText("UI_DPS")}",
            EquipSlot.Helmet or EquipSlot.Armor => $" {LocalizeMgr.GetText("UI_Armor")}",
            EquipSlot.Ring or EquipSlot.Necklace => $" {LocalizeMgr.GetText("UI_RES")}",
            _ => " ",
        };
        var tier = LocalizeMgr.GetText("UI_TIER");
        var transcended = LocalizeMgr.GetText("UI_Transcend");
        // The left side shows the item as it is, the right side one step on: base tier 4 with 2
        // steps reads 6 and +2 here, then 7 and +3.
        Fill("Icon1", power, $"{item.Tier + transcend}{tier} ({transcended} +{transcend})");
        Fill(
            "Icon2",
            HeroCalculateMgr.Transcend_Next_Power(Item, transcend + 1),
            $"{item.Tier + transcend + 1}{tier} ({transcended} +{transcend + 1})"
        );

        PowerStone_OwnCnt = ItemDataMgr.PowerStone_Count();
        // Uses the same sum as the confirmation, so the cost shown and the cost charged agree
        // while the item is unchanged.
        PowerStone_NeedCnt = StonesFor(item.Tier + transcend);
        popUp.LabelAt("Label_Stone").Text =
            $"{LocalizeMgr.GetText("StoneName109")} ( {PowerStone_OwnCnt} / {PowerStone_NeedCnt} )";

        // Takes the item and stat name from the method around it, so the two sides can differ only
        // in power and tier text.
        void Fill(string side, int value, string count)
        {
            var place = popUp.Child(side);
            place.Get<ItemCell>("Icon").ShowItem(row.item, ItemTexts.LvText(row.level));
            DataMgr.WriteName(place.LabelAt("Name"), row.item, row.level);
            place.LabelAt("Label_Pow_Name").Text = statName;
            place.LabelAt("Label_Pow").Text = $"{value:N0}";
            place.LabelAt("TranscendCount").Text = count;
        }
    }

    /// <summary>
    /// Builds either side with the same child names, which lets one Fill serve both.
    /// </summary>
    static Node ItemSide(string name) =>
        Well(
            name,
            400,
            300,
            ItemCell.Layout("Icon", 120).At(0, 76),
            Label("Name", Styles.Heading with { Size = 21 }, 370, 34).At(0, -8),
            Label("Label_Pow_Name", Styles.Small with { Size = 18, Wraps = false }, 170, 30)
                .Align(Side.Right)
                .At(-96, -52),
            Label("Label_Pow", Styles.Value with { Colour = Palette.Gold, Size = 26, Wraps = false }, 180, 34)
                .Align(Side.Left)
                .At(92, -52),
            Label("TranscendCount", Styles.Value with { Size = 20, Wraps = false }, 370, 30).At(0, -104)
        );
}
