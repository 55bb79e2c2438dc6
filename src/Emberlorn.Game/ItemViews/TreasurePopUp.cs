using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>Which screen a treasure pop-up is on.</summary>
enum TreasurePopUpKind
{
    /// <summary>The inventory's: a treasure not yet owned shows locked, and the price of a level shows.</summary>
    Lobby,

    /// <summary>The shop's: it shows the treasure just drawn, so always as owned, and asks in its own question.</summary>
    Shop,
}

/// <summary>A treasure's effect now and after its next level, and the level bought with power stones.</summary>
sealed class TreasurePopUp(TreasurePopUpKind kind) : GameComponent
{
    public const string Name = "Panel_Treasure_PopUp";

    /// <summary>The question that the shop's pop-up carries as its own.</summary>
    public const string ShopQuestion = Question.ShopTreasureName;

    public const int EnchantStones = 30;
    const float UnownedAlpha = 0.2f;

    /// <summary>Raised with the treasure's number when a level is saved, and the pop-up shows it.</summary>
    public event Action<int>? Changed;

    /// <summary>The question to ask before a level is bought; the pop-up's own when none is given.</summary>
    public Question? Asker { get; set; }

    /// <summary>The treasure asked about last.</summary>
    public int Sel_Treasure_Index { get; private set; }

    Question Asking => Asker ?? Object.Get<Question>(ShopQuestion);
    TreasureDataMgr Treasures => Run.Get<TreasureDataMgr>();

    public static Node Layout(TreasurePopUpKind kind) =>
        PopUp(
                Name,
                null,
                (580, 640),
                Label("Label_Name", Styles.Title, 480, 44).At(0, 274),
                Divider(480).At(0, 244),
                Group(
                        "Icon",
                        Sunburst("aura", Palette.Gold.Faded(0.5f), 220),
                        ItemSlot("Frame", 128),
                        Image("Icon", "", 104, 104),
                        Icon("Lock", Glyphs.Lock, 44).Dock(Side.Centre, 52, 46),
                        Label("Label_Level", Styles.Outlined with { Size = 26, Wraps = false }, 110, 36)
                            .Align(Side.Right)
                            .At(12, -46)
                    )
                    .At(0, 152),
                Label("Label_MaxLV", Styles.Small with { Size = 19, Wraps = false }, 480, 28).At(0, 62),
                Well("Effect", 500, 176).At(0, -54),
                Label("Label_EffectDesc", Styles.Body with { Size = 21 }, 460, 160).At(0, -54),
                Label("Label_Dec", Styles.Small with { Size = 17 }, 480, 48).At(0, -172),
                Row(
                        20,
                        Button("Exit_Btn", "OK", Plain, 170, 76)
                            .OnClick(MessageTarget.Owner, nameof(TreasureExitButtonClick)),
                        BlankButton("Enchant_Btn", 270, 76, Primary)
                            .Add(Label("Label", Styles.Value with { Colour = Primary.Writing, Size = 21 }, 250, 66))
                            .OnClick(MessageTarget.Owner, nameof(TreasureEnchantButtonClick))
                            // The cover keeps clicks off; the button looks switched off by itself, to its cut corners.
                            .Add(Group("Enchant_Block").Size(270, 76).Blocks())
                    )
                    .Dock(Side.Bottom, 0, 64),
                kind == TreasurePopUpKind.Shop ? Question.Layout(ShopQuestion) : Many()
            )
            .With(() => new TreasurePopUp(kind))
            .OwnsButtons();

    public void TreasureOpenButtonClick(ButtonMessageArgs treasure)
    {
        if (kind == TreasurePopUpKind.Shop && treasure.Parameters <= 0)
            return;
        PopUp_Info_Set(treasure.Parameters);
        Object.Active = true;
    }

    public void TreasureExitButtonClick()
    {
        Object.Active = false;
    }

    /// <summary>Fills the pop-up with a treasure as it is saved now.</summary>
    public void PopUp_Info_Set(int Index)
    {
        var row = TreasureTableMgr.GetInfo(Index);
        var level = Treasures.GetInfo(Index).level;
        var owned = level > 0 || kind == TreasurePopUpKind.Shop;
        var atLimit = row.MaxLevel > 0 && level >= row.MaxLevel;

        Object.LabelAt("Label_Name").Text = LocalizeMgr.GetText(row.Name);
        Object.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Treasure_LvUp_Dec");
        Object.LabelAt("Exit_Btn/Label").Text = LocalizeMgr.GetText("OK");
        Object.LabelAt("Label_MaxLV").Text =
            LocalizeMgr.GetText("TREASURE_Max_LV")
            + (row.MaxLevel == 0 ? $" {LocalizeMgr.GetText("TREASURE_Unlimit")}" : $" {row.MaxLevel}");
        Object.LabelAt("Label_EffectDesc").Text = EffectText(LocalizeMgr, row, level, owned);

        var icon = Object.Child("Icon");
        icon.ImageAt("Icon").SpriteName = row.IconName;
        icon.Child("Icon").Alpha = owned ? 1 : UnownedAlpha;
        icon.Child("Lock").Active = !owned;
        icon.LabelAt("Label_Level").Text = owned ? $"+{level}" : "";
        icon.ImageAt("aura").Tint = owned ? Palette.Gold.Faded(0.5f) : Colour.Clear;

        var canRise = owned && !atLimit;
        Object.Child("Enchant_Btn").Clickable = canRise;
        Object.Child("Enchant_Btn/Enchant_Block").Active = !canRise;
        Object.Get<ButtonMessage>("Enchant_Btn").Parameters = Index;
        Object.LabelAt("Enchant_Btn/Label").Text = atLimit
            ? LocalizeMgr.GetText("UI_MAX_LEVEL")
            : LocalizeMgr.GetText("UI_POWER_UP")
                + (
                    kind == TreasurePopUpKind.Lobby
                        ? $"\n[7a3410]({LocalizeMgr.GetText("StoneName109")} -{EnchantStones})"
                        : ""
                );
    }

    public void TreasureEnchantButtonClick(ButtonMessageArgs treasure)
    {
        if (ItemDataMgr.PowerStone_Count() < EnchantStones)
        {
            Overlay.Show("TREASURE_NEED_DARK");
            return;
        }
        Sel_Treasure_Index = treasure.Parameters;
        Asking.Ask("TREASURE_LV_UP_DARK", Object, nameof(TreasureEnchant_Confirm_Click));
    }

    public void TreasureEnchant_Confirm_Click()
    {
        Asking.Hide();
        var row = TreasureTableMgr.GetInfo(Sel_Treasure_Index);
        var level = Treasures.GetInfo(Sel_Treasure_Index).level;
        if (level == 0)
            Overlay.ShowText("Zero Level");
        else if (row.MaxLevel != 0 && level >= row.MaxLevel)
            Overlay.ShowText("Max Level");
        else if (!ItemDataMgr.PowerStone_Use(EnchantStones))
            Overlay.Show("TREASURE_NEED_DARK");
        else
        {
            Treasures.TreasureLevelUP(Sel_Treasure_Index, 1);
            Run.Settings.Flush();
            PopUp_Info_Set(Sel_Treasure_Index);
            Overlay.Show("LvUP_Success");
            Sound.Play("Upgrade");
            Object.Child("Icon").Punch(1.15f);
            Changed?.Invoke(Sel_Treasure_Index);
        }
    }

    /// <summary>What a treasure does at its level, and at the next while it can still rise.</summary>
    public static string EffectText(LocalizeMgr texts, TreasureTableMgr.Info row, int level, bool owned)
    {
        var effect = texts.GetText(row.EffectDesc);
        if (row.Index > (int)TreasureKind.BonusGold)
            return effect;

        const string Gold = "[ffc444]";
        var sign = row.Index == (int)TreasureKind.CoolTime ? " -" : " +";
        var unit = row.Index < (int)TreasureKind.AttackSpeed ? "" : "%";
        string At(int levels) => $"{effect}{sign}{row.Value * levels}{unit}";

        if (!owned)
            return $"{effect}{Gold}{sign}{row.Value}{unit}";
        if (row.MaxLevel > 0 && level >= row.MaxLevel)
            return $"{Gold}{At(level)}";
        return $"{texts.GetText("NOW_EFF")}\n{Gold}{At(level)}[-] \n\n{texts.GetText("AFTER_EFF")}\n{Gold}{At(level + 1)}";
    }
}
