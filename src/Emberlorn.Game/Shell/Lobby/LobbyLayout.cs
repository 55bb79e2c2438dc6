/*
 * Builds the lobby's widget tree as nested nodes, which LobbyScene turns into scene objects with
 * Root().Build(scene). The tree has two views: one for the main screen, with the backdrop, the
 * hero's panels, the mode openers and the button bars, and one for the pop-ups. The features
 * supply their own nodes, and this class decides where they hang and at which offset. Other code
 * finds widgets by the path of names built here, such as "UI_Camera_PopUp/Anchor_PopUp/" followed
 * by a panel's name, so renaming or regrouping a node breaks those look-ups.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Companions;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Where the lobby's features stand. Each lays out its own widgets.</summary>
static class LobbyLayout
{
    const float BackdropWidth = 1920;

    /// <summary>
    /// The pop-ups have a view of their own with the greater depth, 20 against 10, so their order
    /// against the main screen does not hang on where a panel stands in either tree.
    /// </summary>
    public static Node Root() =>
        Group(
            "UI Root",
            View("UI_Camera", depth: 10, Group("Anchor_Main", Start())).Fitted(),
            View("UI_Camera_PopUp", depth: 20, PopUps()).Fitted()
        );

    static Node Start() =>
        Panel(
            "Panel_Start",
            Backdrop(),
            Panel("Panel_PC", LobbyFriends.Layout(), HeroFigure.Layout(), LobbyPet.Layout(), StatusDrawer.Layout()),
            MainInfo(),
            EquippedSlots.Layout().Anchor(Side.Left, 66, -36),
            InventoryPanel.Layout().Anchor(Side.Right, -356, -10),
            ButtonGroup(),
            NpcEvent.Layout()
        );

    /// <summary>
    /// The snow is laid out whatever the month; MainMenuMgr.OnCreate then finds it as "BG/FX_Snow"
    /// under the start panel and leaves it active only in December and January.
    /// </summary>
    static Node Backdrop() =>
        Group(
            "BG",
            Group("Scenery").Do(made => Scenery.FillScreen(made, "Lobby", isFixed: true)).Covers(BackdropWidth),
            Ornaments.Motes(Weather.Snow, Colour.White).Named("FX_Snow")
        );

    /// <summary>What gives way to the inventory: the modes, and the next stage.</summary>
    static Node MainInfo() =>
        Panel(
                "MainInfo",
                Row(52, DailyRaidEntry.Opener(), DarkDungeonEntry.Opener(), HardcoreSwitch.Opener())
                    .Anchor(Side.TopRight, -220, -136),
                SetPreview.Opener().Anchor(Side.TopRight, -500, -136),
                LobbyNotices.Openers().Anchor(Side.TopRight, -710, -136),
                DailyRaidEntry.TestButton().Anchor(Side.TopRight, -520, -250),
                CouponRewards.TestButton().Anchor(Side.TopRight, -520, -300),
                LobbyFriends.Opener().Anchor(Side.TopLeft, 80, -136),
                LimitedShop.Opener().Anchor(Side.TopLeft, 80, -268),
                FreeOffers.Openers().Anchor(Side.TopLeft, 80, -470),
                StoryProgress.Layout().Anchor(Side.BottomRight, -222, StoryProgress.Y)
            )
            .FadesIn(0.25f);

    /// <summary>
    /// Offsets run from the named corner, x to the right and y upwards: the top right pieces have
    /// both negative, while the bottom right row has y = 58 to stand above the edge. That row
    /// shares x = -356 with the inventory panel in Start.
    /// </summary>
    static Node ButtonGroup() =>
        Panel(
            "ButtonGroup",
            TopBar("TopBlock"),
            Image("Logo", "Illustrations/Logo", 186, 62).Anchor(Side.TopLeft, 112, -35),
            ClassSwitch.Layout().Anchor(Side.TopLeft, 316, -35),
            Shop.ShopEntry.Opener().Anchor(Side.TopLeft, 496, -35),
            Currencies().Anchor(Side.TopRight, -462, -35),
            OptionsMenu.Opener().Anchor(Side.TopRight, -48, -35),
            Row(12, InventoryPanel.Opener(), TowerEntry.Opener(), StageEntry.Opener())
                .Anchor(Side.BottomRight, -356, 58)
        );

    /// <summary>The stamina, gold, gems and keys that <see cref="CurrencyLabels"/> writes; each opens its page of the shop.</summary>
    static Node Currencies() =>
        Row(
            12,
            CurrencyPill("Label_Stamina", "Icon_Stamina", 190, "Label_MyStamina").Sells(ShopPanel.StaminaTab),
            CurrencyPill("Label_Gold", "coin", 226, "Label_MyGold").Sells(ShopPanel.GoldTab),
            CurrencyPill("Label_Jwel", "gem", 160, "Label_MyJwel").Sells(ShopPanel.DarkSoulTab),
            CurrencyPill("Label_Key", "Icon_Key", 136, "Label_MyKey").Sells(ShopPanel.TreasureTab)
        );

    /// <summary>
    /// LobbyScene looks up the wheel, the friend panel and its sanctuary directly under this group
    /// by name. The wheel and the sale question are given the name of the manager object, since
    /// that is where LobbyScene puts the components that answer their clicks.
    /// </summary>
    static Node PopUps() =>
        Group(
            "Anchor_PopUp",
            ItemInspector.Layout(),
            ComposeLayout.Layout(),
            SkillChangeLayout.Layout(),
            OptionReset.Layout(),
            Succession.Layout(),
            Transcend.Layout(),
            StatReset.Layout(),
            StonePopUp.Layout(),
            SaleViews.Question(MainMenuMgr.ObjectName),
            TowerEntry.Layout(),
            DarkDungeonEntry.Layout(),
            DailyRaidEntry.Layout(),
            HardcoreSwitch.Layout(),
            OptionsLayout.Layout(),
            NicknameChange.Layout(),
            CouponEntry.Layout(),
            AccountServices.Layout(),
            TreasurePanel.Layout(),
            LobbyNotices.Layout(),
            LimitedShop.Layout(),
            DiscountOffer.Layout(),
            SetPreview.Layout(),
            Question.Layout(),
            TutorialMgr.Layout(),
            SetUpWatchdog.Layout(),
            LobbyFriendPanel.Layout(),
            WheelLayout.Of(MainMenuMgr.ObjectName, nameof(DailyRoulette.Panel_SpinItem_Popup_Show_Click))
        );
}
