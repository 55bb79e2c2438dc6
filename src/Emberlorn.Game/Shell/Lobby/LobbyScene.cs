/*
 * Assembles the lobby scene in a fixed order: first the widgets, then the feature components, then
 * the manager object that carries them, and last the tutorial's object. The widgets come first
 * because some components are constructed with the root or with a child found by path. MainMenuMgr
 * is among the components and drives the others from its own OnCreate.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shell;

/// <summary>The scene "Main": its widgets, and the object that carries a component for each feature.</summary>
static class LobbyScene
{
    public static void Build(Scene scene)
    {
        var root = LobbyLayout.Root().Build(scene);
        // MainMenuMgr stands second, yet its OnCreate asks for features listed after it, so a
        // feature it uses must be in this list.
        Component[] features =
        [
            new LobbyScreen(root),
            new MainMenuMgr(),
            new ScreenSetBtn_Lobby(),
            new LobbyIntro(),
            new NpcEvent(),
            new CurrencyLabels(),
            new Shop.ShopEntry(),
            new HeroLine(),
            new StoryProgress(),
            new SetUpWatchdog(),
            new StageEntry(),
            new TowerEntry(),
            new DailyRaidEntry(),
            new DarkDungeonEntry(),
            new HardcoreSwitch(),
            new OptionsMenu(),
            new LanguageMenu(),
            new NicknameChange(),
            new CouponEntry(),
            new AccountServices(),
            new HeroFigure(),
            new LobbyPet(),
            new DailyRoulette(root.Child($"UI_Camera_PopUp/Anchor_PopUp/{WheelLayout.Name}")),
            new EquippedSlots(),
            new StatusPanel(),
            new StatusDrawer(),
            new ClassSwitch(),
            new InventoryPanel(),
            new InventoryGrid(),
            new ItemInspector(),
            new MultiSale(),
            new TreasurePanel(),
            new SpecialMenu(),
            new ComposeFlow(),
            new SkillChange(),
            new OptionReset(),
            new Succession(),
            new Transcend(),
            new StatReset(),
            new LimitedShop(),
            new LobbyNotices(),
            new DiscountOffer(),
            new PackGrants(),
            new FreeOffers(),
            new SetPreview(),
            new CouponRewards(),
            new LobbyFriends(),
            new LobbyFriendPanel(
                root.Child("UI_Camera_PopUp/Anchor_PopUp/" + LobbyFriendPanel.PanelName),
                root.Child("UI_Camera/Anchor_Main/Panel_Start/Panel_PC_Info")
            ),
        ];
        // This is the same panel that LobbyFriendPanel received above; the potter's wheel is added
        // to the panel itself and not to the manager.
        var sanctuary = root.Child("UI_Camera_PopUp/Anchor_PopUp/" + LobbyFriendPanel.PanelName);
        sanctuary.Add(PotterWheel.AddTo(sanctuary, LobbyFriendPanel.PanelName));
        var manager = scene.Create(MainMenuMgr.ObjectName);
        foreach (var feature in features)
            manager.Add(feature);
        // The tutorial lives on its own object and takes the LobbyScreen from the manager, so this
        // has to follow the loop that adds the features.
        scene.Create(TutorialMgr.ObjectName).Add(new TutorialMgr(manager.Get<LobbyScreen>()));
    }
}
