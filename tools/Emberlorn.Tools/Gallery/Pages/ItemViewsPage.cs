/*
 * Shows item pop-ups over a backdrop, without opening a game screen. Stage builds a small view
 * holding both pop-ups and hands the game to the entry's action, which shows one of them and may
 * go on to press something in it. Most of the actions go through Open, which gives the player an
 * item, raises it and shows it. Stage then plays a last quarter of a second before the picture.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The item cells and pop-ups that the screens share.</summary>
sealed class ItemViewsPage : IGalleryPage
{
    const int Sword = 12509;
    const int SetSword = 505;
    const int Wing = 203;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Entry("compared", game => Open(game, Sword)),
            .. Entry("compared-korean", game => Open(game, Wing), "ko"),
            .. Entry("tooltip", Tooltip),
            .. Entry("limit-break", LimitBreak),
            .. Entry("sale", game => Open(game, SetSword).Click("Sell_Btn")),
            .. Entry("locked", game => Open(game, SetSword).Click("Lock_Btn")),
            .. Entry("stone", game => game.Find("UI_Camera").Get<StonePopUp>(StonePopUp.Name).Show(102)),
        ];

    /// <summary>
    /// The chosen language overrides the one in the setup, so an entry's name and its text agree
    /// whatever setup is handed in.
    /// </summary>
    static IEnumerable<GalleryEntry> Entry(string name, Action<TestGame> act, string device = "en") =>
        Windows.Once($"Items/{name}", setup => Stage(setup with { Language = device }, act));

    static Run Stage(TestSetup setup, Action<TestGame> act)
    {
        var game = new TestGame(setup);
        // The data must be ready before the actions run, as they add items to it.
        game.Data.Init();
        View(
                "UI_Camera",
                0,
                Image("Picture", "Illustrations/opening_01"),
                ItemPopUpLayout.Of(
                    "PopUp",
                    ItemPopUpParts.Lock | ItemPopUpParts.Comparison | ItemPopUpParts.SaleQuestion
                ),
                StonePopUp.Layout()
            )
            .Build(game.Scene);
        act(game);
        game.Play(0.25f);
        return game.Run;
    }

    /// <summary>
    /// Returns the game so that a click can be chained on. The item is raised before the pop-up is
    /// shown, and the 0.3 seconds let it open before the caller presses a button.
    /// </summary>
    static TestGame Open(TestGame game, int item, int level = 7)
    {
        // The key pairs what AddMyList returns with the item's index; both the raising and the
        // pop-up go by this key.
        var key = new ItemKey(game.Data.AddMyList(item), item);
        for (var i = 0; i < level; i++)
            game.Run.Get<ItemDataMgr>().LevelUpMyItem(key);
        game.Find("UI_Camera").Get<ItemPopUp>("PopUp").Show(key);
        game.Play(0.3f);
        return game;
    }

    /// <summary>
    /// Presses the skill icon and sends no release, so the pointer is still down when the picture
    /// is taken. The icon can only be found once Open has shown the pop-up.
    /// </summary>
    static void Tooltip(TestGame game)
    {
        var skill = Open(game, SetSword).Find("PopUp/Info/SkillIcon/Skill1");
        game.Run.Input.Point(PointerAction.Down, HitAreas.PlaceOf(skill)!.Value.Centre);
    }

    /// <summary>
    /// Meets the terms of a limit break before clicking: the stones of the sword's own Atb are
    /// added first, then the sword is raised MaxLevel(0) times instead of the usual 7.
    /// </summary>
    static void LimitBreak(TestGame game)
    {
        var sword = game.Data.Definition(Sword);
        game.Data.AddMyList(sword.Atb, addCnt: ItemDefinitions.StonesPerLimitBreak);
        Open(game, Sword, sword.MaxLevel(0)).Click("LvUp_Btn");
    }
}
