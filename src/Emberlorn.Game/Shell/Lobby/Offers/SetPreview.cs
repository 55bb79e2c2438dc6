using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// Dresses the lobby's hero in any of the five unique sets, so that a player sees what he could wear. Only the look
/// changes; closing puts back what he wears.
/// </summary>
sealed class SetPreview : LobbyComponent
{
    public const string Name = "Panel_UniqueInfo";

    const float DimmedTab = 0.35f;
    const int Berserker = 5;

    /// <summary>
    /// Each set's title, merits and tint, from the first set to the fifth, and the edge that keeps its title's colour
    /// readable on the red banner: light round the dark colours, dark round the light ones.
    /// </summary>
    static readonly ImmutableArray<(
        string Tab,
        string Title,
        string Mark,
        string Merit,
        Colour Tint,
        Colour Edge
    )> Sets =
    [
        ("INFERNO", "INFERNO_SET", "[ff0000]", "INFERNO_MERIT", new(1, 0, 0), Palette.Parchment),
        ("LIGHTNING", "LIGHTNING_SET", "[fff000]", "LIGHTNING_MERIT", new(1, 0.92156863f, 0.015686275f), Palette.Night),
        ("DARK_UNIQUE", "DARK_SET", "[ff00ff]", "DARK_MERIT", new(1, 0, 1), Palette.Parchment),
        ("BLIZZARD_UNIQUE", "BLIZZARD_SET", "[00ffff]", "BLIZZARD_MERIT", new(0, 1, 1), Palette.Night),
        ("BERSERKER_UNIQUE", "BERSERKER_SET", "[0000ff]", "BERSERKER_MERIT", new(0, 0, 1), Palette.Parchment),
    ];

    /// <summary>The pieces shown of a set: the five that make it, and its wing.</summary>
    static readonly ImmutableArray<EquipSlot> Shown = [.. UniqueSets.Slots, EquipSlot.Wing];

    int m_Unique_Reviw_Tab;
    bool m_Arady_Fullset;

    SceneObject m_Panel => PopUpNamed(Name);

    /// <summary>The lobby's way in: a button among the modes, tinted in the colour of the set last looked at.</summary>
    public static Node Opener() =>
        LobbyPieces
            .ModeButton("UniqueReview_Btn", "Icon_SwordSet5", "Preview")
            .OnClick(Lobby, nameof(UniqueReview_Btn_Click));

    /// <summary>Beside the hero, so that he shows while the player chooses a set.</summary>
    public static Node Layout() =>
        PopUp(
                Name,
                "",
                (700, 500),
                Row(8, [.. Sets.Select((set, index) => Tab(index + 1))]).At(0, 170),
                Well(
                        "Pieces_Well",
                        620,
                        104,
                        Row(10, [.. Shown.Select((_, piece) => ItemCell.Layout($"Piece{piece + 1}", 82))])
                    )
                    .At(0, 78),
                Text("Label_Status", null, Styles.Body with { Size = 21 }, 620, 76).At(0, -16),
                Text("Label_Dec", null, Styles.Small, 620, 44).At(0, -88),
                Button("GoShop_Btn", null, Primary, 300, 68)
                    .OnClick(Lobby, nameof(Panel_UniqueInfo_GoShop_Btn_Click))
                    .Dock(Side.Bottom, 0, 58)
            )
            .Edit("Backdrop", veil => veil.Tint(Palette.Night.Faded(0.05f)))
            .Closable(Lobby, nameof(Panel_UniqueInfo_CloseClick))
            .At(300, 0);

    static Node Tab(int set) =>
        Button($"Tab{set}", null, width: 124, height: 48).OnClick(Lobby, nameof(Panel_Unique_Bubble_TabClick), set);

    /// <summary>The preview of the fifth set, from the lobby's button or from the set's notice.</summary>
    public void UniqueReview_Btn_Click()
    {
        if (!CheckAlive())
            return;
        Feature<LobbyNotices>().HideUniqueNotice();
        m_Unique_Reviw_Tab = Berserker;
        UniqueCustom_Reviw(Berserker);
    }

    public void UniqueCustom_Reviw(int UniqueNum)
    {
        var panel = m_Panel;
        for (var tab = 1; tab <= Sets.Length; tab++)
        {
            panel.ImageAt($"Tab{tab}").Alpha = tab == UniqueNum ? 1 : DimmedTab;
            panel.LabelAt($"Tab{tab}/Label").Text = LocalizeMgr.GetText(Sets[tab - 1].Tab);
        }

        var set = (UniqueSet)UniqueNum;
        m_Arady_Fullset = UniqueNum is >= 1 and <= Berserker && Run.Get<ItemDataMgr>().Check_HaveUnique(set);
        var (button, description) = (
            m_Arady_Fullset ? "UI_INVEN" : "MOVE_SHOP",
            m_Arady_Fullset ? "AREADY_FULLSET" : "GET_ANY_LEVEL"
        );
        if (UniqueNum == Berserker && !m_Arady_Fullset)
            description = "BERSERKER_GET";
        var (title, status) = UniqueNum is >= 1 and <= Berserker
            ? (Sets[UniqueNum - 1].Mark + LocalizeMgr.GetText(Sets[UniqueNum - 1].Title), Status(UniqueNum))
            : ("", "");

        panel.LabelAt("Label_Title").Text = title;
        if (UniqueNum is >= 1 and <= Berserker)
        {
            var heading = panel.LabelAt("Label_Title");
            heading.Style = heading.Style with { Outline = Sets[UniqueNum - 1].Edge };
            for (var piece = 0; piece < Shown.Length; piece++)
                panel.Child($"Pieces_Well/Piece{piece + 1}").Get<ItemCell>().ShowItem(set.Piece(Shown[piece]));
        }
        panel.LabelAt("Label_Status").Text = status;
        panel.LabelAt("Label_Dec").Text = LocalizeMgr.GetText(description);
        panel.LabelAt("GoShop_Btn/Label").Text = LocalizeMgr.GetText(button);
        if (UniqueNum is >= 1 and <= Berserker)
        {
            Feature<HeroFigure>().Preview(set);
            UniqueReview_BtnColor(UniqueNum);
        }
        panel.Active = true;
    }

    string Status(int set) =>
        set == 1
            ? LocalizeMgr.GetText("INFERNO_MERIT") + LocalizeMgr.GetText("UniqueWing_Add")
            : LocalizeMgr.GetText(Sets[set - 1].Merit);

    public void Panel_Unique_Bubble_TabClick(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters <= 0 || aaa.Parameters == m_Unique_Reviw_Tab)
            return;
        m_Unique_Reviw_Tab = aaa.Parameters;
        UniqueCustom_Reviw(aaa.Parameters);
    }

    public void Panel_UniqueInfo_CloseClick()
    {
        m_Panel.Active = false;
        Dress();
    }

    /// <summary>To the pack when the set is owned whole; else to the limited shop for the fifth, and the shop's armoury for the rest.</summary>
    public void Panel_UniqueInfo_GoShop_Btn_Click()
    {
        Dress();
        m_Panel.Active = false;
        if (!m_Arady_Fullset && m_Unique_Reviw_Tab == Berserker)
            Feature<LimitedShop>().Panel_Limited_Shop_Show_Click();
        else if (m_Arady_Fullset)
            Feature<InventoryPanel>().Inven_Btn_Click();
        else
            Scene.Send(ShopMgr.ObjectName, nameof(ShopPanel.Show_Panel_Shop), ShopPanel.GachaTab);
    }

    /// <summary>Dresses the hero in what he wears, and gives the preview button its resting colour.</summary>
    void Dress()
    {
        Feature<EquippedSlots>().ResetSlot();
        UniqueReview_BtnColor(1);
    }

    /// <summary>Tints the lobby's preview button in a set's colour.</summary>
    public void UniqueReview_BtnColor(int Num)
    {
        if (Num is < 1 or > Berserker)
            return;
        var button = Screen.m_MainInfo.Child("UniqueReview_Btn");
        var tint = Sets[Num - 1].Tint;
        button.LabelAt("Label").Tint = tint;
        button.ImageAt("Icon").Tint = tint;
    }
}
