/*
 * Plays the game at random and checks the save after every turn, to find what breaks it. Trials
 * cuts the minutes asked for into lives, and each life builds one player whose seed settles the
 * clock, window, language and starting save. Live then repeats a turn until the life is over: Act
 * picks one deed by weighted chance, the game plays on a little, the save is checked, and the
 * screens seen are gathered for the summary. The player's choices all draw from one random source
 * in sequence, so adding, dropping or reordering a draw changes what a known seed plays.
 */
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>A player with no plan, who does whatever can be done and must never break anything.</summary>
sealed class Monkey
{
    /// <summary>
    /// Trials rounds up to whole lives of this length: 20 minutes asked for give (20 + 14) / 15 = 2
    /// lives, and 0 give none.
    /// </summary>
    const int LifeMinutes = 15;

    /// <summary>No screen may offer nothing to click for this long.</summary>
    const float DeadEndSeconds = 100;

    /// <summary>
    /// Escape is left out because Act presses it in a share of its own; Fight draws from the rest.
    /// </summary>
    static readonly IReadOnlyList<Key> Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];
    static readonly IReadOnlyList<Vector2> Windows =
    [
        new(1280, 720),
        new(1024, 768),
        new(1680, 720),
        new(640, 900),
        new(1920, 1080),
    ];
    /// <summary>
    /// Besides a plain name, these try what text handling may stumble on: another script, a colour
    /// tag, a separator, bare backspaces, a blank and a long name.
    /// </summary>
    static readonly IReadOnlyList<string> Words =
    [
        "Wren",
        "렌",
        "[ff0000]x",
        "a|b",
        "\b\b",
        " ",
        "Ember Knight The Very Long",
    ];

    /// <summary>Pop-ups that the monkey reports having reached, beside the scenes.</summary>
    static readonly string[] Panels =
    [
        "Panel_Egg",
        "Panel_Pet",
        "Panel_PetName",
        "PotterWheel_Popup",
        "Panel_ItemInfo",
        "PopUp_Friend_List",
        "PopUp_Sel_Info",
        "Panel_Sanctuary",
        "Panel_StatReset_Start",
        "ComposeListPopup",
        "ComposeListPopup_Confirm",
        "ComposeList_Info_PopUp",
        "Compose_MoreInfo_PopUp",
        "Compose_Gacha_Show",
        "SkillReset_Popup",
        "ChangePanel",
        "UpgradePanel",
        "ResetOption_PopUp",
        "Panel_OptionReset_Popup",
        "SuccessionListPopup",
        "Succession_Info_PopUp",
        "Succession_Process_PopUp",
        "Transcend_PopUp",
        "Basic_AlertPopUp",
        "Status_Reset_Panel",
        "Panel_StatusReset_Popup",
        "Panel_Treasure_PopUp",
        "TreasureQA_Panel",
        "Store_Dialog",
        "Ad_Dialog",
        "Offerwall_Dialog",
        "Panel_Limited_Shop",
        "Discount_LimitedPack_Popup",
        "Panel_MobileAds",
        "Panel_UniqueInfo",
        "Panel_UniqueNotice",
        "Panel_FriendFullPack",
        "Panel_SkillUpdate",
    ];

    readonly RandomSource random;
    /// <summary>
    /// A set in ordinal order, so the summary names each screen once and does not depend on the
    /// order of visits.
    /// </summary>
    readonly SortedSet<string> visited = new(StringComparer.Ordinal);
    readonly Queue<string> lastDeeds = [];
    TestGame game;
    /// <summary>
    /// Seconds played in the runs before the current one; without it a restart would set the life
    /// back to its beginning.
    /// </summary>
    double secondsOfPastRuns;

    Monkey(long seed)
    {
        random = new(seed);
        var setup = new TestSetup
        {
            Seed = seed,
            Now = new DateTime(2030, 1, 1).AddMinutes(random.Range(0, 365 * 24 * 60)),
            WindowSize = random.Pick(Windows),
            Language = random.Pick(["en", "ko"]),
        };
        // One life in four starts at a plain launch, and the others enter the lobby with a save
        // made by MakeVeteran. That method works on the game handed to it, since this field is not
        // assigned until InLobby returns.
        game = OneIn(4) ? TestGame.Launch(setup) : TestGame.InLobby(setup, MakeVeteran);
    }

    /// <summary>
    /// Counts on each run's clock starting from zero: a restart at 400 seconds and 50 more in the
    /// new run make 450.
    /// </summary>
    double Seconds => secondsOfPastRuns + game.Run.Time.RealNow;
    bool InBattle => game.Scene.Name is SceneNames.Stage or SceneNames.Tower;

    /// <summary>So many minutes, as lives with seeds of their own, so that a failing one can be played again alone.</summary>
    public static IReadOnlyList<Trial> Trials(long seed, int minutes) =>
        [
            .. Enumerable
                .Range(0, (minutes + LifeMinutes - 1) / LifeMinutes)
                .Select(life => new Trial(
                    $"monkey --seed {seed + life} --minutes {LifeMinutes}",
                    () => new Monkey(seed + life).Live()
                )),
        ];

    string Live()
    {
        try
        {
            // The time is looked at only between turns, so the last turn may run past the end of
            // the life.
            while (Seconds < LifeMinutes * 60)
            {
                Act();
                // A third of the turns let no time pass, so that the next deed can fall on a game
                // that has not yet reacted to this one.
                game.Play(OneIn(3) ? 0 : random.Range(0, 0.8f));
                // Checked after every deed rather than at the end, so that a failure comes close
                // to the deed that caused it.
                SaveChecks.Check(game);
                visited.Add(game.Scene.Name);
                SeePanels();
                NoteShopScreens();
                // A game that asks to quit has not failed: it is started again and the life goes
                // on.
                if (game.Run.QuitRequested)
                    Restart();
            }
            return string.Join(' ', visited);
        }
        catch (Exception failure)
        {
            // The driver's own exceptions explain themselves by their message; anything else keeps
            // its type and stack trace, because only this text goes into the exception thrown
            // below.
            var what = failure is PlayException or MissException ? failure.Message : failure.ToString();
            throw new PlayException($"{what}\nafter: {string.Join(", ", lastDeeds)}");
        }
    }

    void Act()
    {
        // The cases are rising bounds on one draw out of a thousand, so each one's chance is its
        // distance from the bound before: a restart has 2 in 1000, Escape 60 - 26 = 34. Their
        // order matters, and a new case takes its share from the one after it.
        switch (random.Range(0, 1000))
        {
            case < 2:
                Restart();
                break;
            case < 10:
                game.Run.Screen.WindowSize = random.Pick(Windows);
                break;
            case < 14:
                // The clock leaps by up to about ten hours without the game playing through them.
                game.Clock.Advance(TimeSpan.FromMinutes(random.Range(1, 600)));
                break;
            case < 20:
                // Focus goes and comes back with no frame played between.
                game.Run.SetFocus(false);
                game.Run.SetFocus(true);
                break;
            case < 26:
                Sell();
                break;
            case < 60:
                Note("Esc");
                game.Press(Key.Escape);
                break;
            case < 90:
                game.Type(random.Pick(Words));
                break;
            case < 140:
                Drag();
                break;
            case < 200:
                game.ClickAt(AnyPoint());
                break;
            // When a guard fails, the draw falls through to the cases below. A draw of 230
            // enhances in the main scene, fights in a battle whose jump button can be clicked, and
            // clicks something anywhere else.
            case < 260 when game.Scene.Name == SceneNames.Main:
                Enhance();
                break;
            case < 800 when InBattle && game.CanClick("Button_Jump"):
                Fight();
                break;
            default:
                ClickSomething();
                break;
        }
    }

    /// <summary>
    /// Taken from the enum itself, so an answer added to it is tried without a change here; the
    /// same holds for the two lists below.
    /// </summary>
    static readonly StoreScript[] StoreSteps = Enum.GetValues<StoreScript>();
    static readonly AdScript[] AdSteps = Enum.GetValues<AdScript>();
    static readonly VideoScript[] VideoSteps = Enum.GetValues<VideoScript>();

    /// <summary>
    /// Has the outside services answer in any way they can, and asks them as the selling and rewarding screens do, so
    /// that the store's and the advertisements' dialogues and outcomes come at random.
    /// </summary>
    void Sell()
    {
        if (game.Scene.Find(ShopMgr.ObjectName) is not { } shop)
            return;
        // All three services get an answer scripted, whichever of them is asked below.
        game.Store.Script(random.Pick(StoreSteps));
        game.MobileAds.Script(random.Pick(AdSteps));
        game.Videos.Script(random.Pick(VideoSteps));
        if (OneIn(4))
            game.Store.DeliverLate();
        // Of the calls that get this far, one in six opens the offerwall; the rest divide evenly
        // between a purchase and a video, 5 in 12 each.
        if (OneIn(6))
        {
            Note("offerwall");
            var wall = game.Run.Services.Offerwall;
            // None of these calls is awaited, so content is requested and shown without waiting
            // for the connection. A placement that is not given is passed over.
            _ = wall.ConnectAsync();
            var placement = wall.CreatePlacement("FreeSoul_Store_Unit");
            _ = placement?.RequestContentAsync();
            _ = placement?.ShowAsync();
        }
        else if (OneIn(2))
        {
            var product = random.Pick(StoreProducts.All_ProductIds);
            Note($"buy {product}");
            game.Run.Get<Overlay>().ShowLoading(true);
            shop.Get<EmberStoreAssets>().buyItem(product);
        }
        else
        {
            var kind = random.Range(1, 14);
            Note($"video {kind}");
            shop.Get<AdsWatchMgr>().CallAds(kind);
        }
    }

    /// <summary>
    /// Enemies are slain outright only in a battle that has begun, is not over and is not the
    /// tutorial; in every other case a random key is held for up to a second.
    /// </summary>
    void Fight()
    {
        // Left to himself he would hardly ever see a result screen.
        if (
            OneIn(5)
            && game.GameMgr is { m_BattleStart: true, IsOver: false }
            && !game.Run.Get<TutorialDataMgr>().m_bTutorial
        )
            game.Slay(game.Enemies);
        else
            game.Press(random.Pick(Keys), random.Range(0, 1f));
    }

    void ClickSomething()
    {
        var areas = game.Run.Pointer.Areas;
        if (!areas.Clickable.Any())
        {
            // Nothing clickable is allowed for a while, as during a transition, but not past the
            // limit. Asking to quit also ends the wait, and the turn then ends without a click.
            game.WaitFor(() => game.Run.QuitRequested || areas.Clickable.Any(), DeadEndSeconds, "anything to click");
            return;
        }

        // By name first, so that sixty cells of a grid are no likelier than the one button that closes it.
        var kinds = areas.Clickable.GroupBy(area => area.Object.Name.TrimEnd([.. "0123456789"])).ToList();
        // A kind is drawn first, then one of its members: with sixty numbered cells and one close
        // button, the button has a chance of 1 in 2 and each cell 1 in 120.
        var target = random.Pick(random.Pick(kinds).ToList());
        var point = areas.FindPointOn(target)!.Value;
        Note($"{target.Object.Parent?.Name}/{target.Object.Name}");
        game.ClickAt(point);
        // The second click goes to the same point, not the same target, so it hits whatever the
        // first click has put there.
        if (OneIn(6))
            game.ClickAt(point);
    }

    /// <summary>Left to himself he would hardly ever find the enhancements, four clicks deep behind the pack.</summary>
    void Enhance()
    {
        Note("enhance");
        // Escape closes whatever covers the pack button, one layer at a time; after six tries the
        // turn is given up.
        for (var tries = 0; tries < 6 && !game.CanClick("Inven_Btn"); tries++)
            game.Press(Key.Escape);
        if (!game.CanClick("Inven_Btn"))
            return;
        game.Click("Inven_Btn");
        if (OneIn(6))
        {
            if (game.CanClick("AllStatusInfo_Btn"))
                game.Click("AllStatusInfo_Btn");
            game.Play(0.6f);
            FollowUp("Status_Reset_Btn", "Status_Reset_Confirm_Btn");
            return;
        }
        var tab = random.Pick(["Tab1", "Tab2", "Tab3", "Tab5"]);
        if (game.CanClick(tab))
            game.Click(tab);
        var cells = game
            .Run.Pointer.Areas.Clickable.Where(area => area.Object.Name.StartsWith("Item", StringComparison.Ordinal))
            .ToList();
        if (cells.Count == 0)
            return;
        game.ClickAt(game.Run.Pointer.Areas.FindPointOn(random.Pick(cells))!.Value);
        // One time in four he stops with the item chosen, leaving what that opened to the turns
        // that follow.
        if (OneIn(4) || !game.CanClick("Specital_Btn"))
            return;
        game.Click("Specital_Btn");
        game.Play(0.4f);
        // Nothing checks that the path suits the item, since FollowUp ends at the first button
        // that cannot be clicked. The inner pick for the skill path is drawn whichever path is
        // chosen.
        string[] path = random.Pick<string[]>([
            [
                "Compose_Btn",
                "ComposeListPopup/Item_Panel/Item_Grid/Item1",
                "ComposeListPopup/Item_Panel/Item_Grid/Item2",
                "Btn_Compose",
                "Btn_Compose_Confirm",
            ],
            ["OptionReset_Btn", "ResetOption_PopUp/Ok_Btn"],
            ["PowerReset_Btn", "SuccessionListPopup/Item_Panel/Item_Grid/Item1", "Succession_Info_PopUp/Info/Ok_Btn"],
            ["Transcend_Btn", "Transcend_PopUp/OK_Btn"],
            ["SkillReset_Btn", random.Pick(["Skill1/Change_Show_Btn", "Skill1/Upgrade_Show_Btn"])],
        ]);
        FollowUp(path);
    }

    /// <summary>Clicks along a path while it can, and stops at a random step or where it cannot go on.</summary>
    void FollowUp(params string[] path)
    {
        foreach (var button in path)
        {
            // With every button there, each step goes ahead four times in five, so a path of two
            // is finished in about 64 of 100 tries and one of five in about 33.
            if (!game.CanClick(button) || OneIn(5))
                return;
            game.Click(button);
            game.Play(0.3f);
            // Looked at after each step, because a pop-up opened midway may be gone when Live
            // looks at the end of the turn.
            SeePanels();
        }
    }

    void SeePanels() => visited.UnionWith(Panels.Where(game.Shows));

    void Drag()
    {
        var input = game.Run.Input;
        var (start, end) = (AnyPoint(), AnyPoint());
        input.Point(PointerAction.Wheel, start, random.Range(-3, 4));
        input.Point(PointerAction.Down, start);
        // Time passes while the pointer is down, before and after the move, so that the game can
        // see a drag and not only its end.
        game.Play(0.1f);
        input.Point(PointerAction.Move, end);
        game.Play(random.Range(0, 0.6f));
        input.Point(PointerAction.Up, end);
    }

    void Restart()
    {
        Note("restart");
        // Must come before the game is replaced, because Seconds reads the clock of the run that
        // is ending.
        secondsOfPastRuns = Seconds;
        game = game.Restart();
    }

    /// <summary>Gives the player some way behind him, so that there is something to do on every screen.</summary>
    void MakeVeteran(TestGame start)
    {
        var data = start.Data;
        // The experience set below is one point short of the total in this level's row, so the
        // smallest gain reaches it.
        var level = random.Range(1, DataMgr.LEVEL_MAX + 1);
        (data.EXP, data.POTION_TUTORIAL) = (start.Run.Get<HeroEXpTableMgr>().Rows[level].Total_Exp - 1, true);
        (data.STAGE_RECORD, data.STAGE_DIFFICILT) = (random.Range(101, 201), random.Range(1, 6));
        (data.TOTAL_GOLD, data.TOTAL_GEM) = (
            random.Pick<long>([0, 50_000, 9_000_000_000]),
            random.Pick([0, 40, 90_000])
        );
        (data.MY_KEY, data.GACHA_TICKET_01_CNT, data.GACHA_TICKET_12_CNT) = (
            random.Pick([0, 60]),
            random.Range(0, 3),
            random.Range(0, 2)
        );
        (data.PetState, data.PetLevel) = (random.Pick([PetState.egg, PetState.pet]), random.Range(1, 61));
        data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        FriendsSaves.Scatter(start, random);

        data.AddMyList(ItemIds.PowerStone, addCnt: random.Pick([0, 40, 5_000]));
        data.SKILL_CHANGE_COUPON = random.Pick([0, 2, 50]);
        var items = start.Run.Get<HeroItemTableMgr>().Rows.Keys.ToList();
        // Pieces at a few levels, so that the succession has lower pieces to pass a level on to.
        for (var count = random.Pick([0, 30, 200]); count > 0; count--)
        {
            var item = OneIn(5) ? random.Range(101, 110) : random.Pick(items);
            // Stones, and pieces whose list is already full, go through AddMyList; the others are
            // given as pieces at a level from 0 to 5. The stone test comes first, so a stone's
            // definition is never looked up here.
            if (ItemIds.IsStone(item) || data.GetHashTable(data.Definition(item).Type).Count >= DataMgr.INVEN_SLOT_MAX)
                data.AddMyList(item);
            else
                start.Give(item, random.Range(0, 6));
        }
    }

    /// <summary>The shop's pages and dialogues that have shown, so that the monkey's summary says which it reached.</summary>
    void NoteShopScreens()
    {
        if (game.Scene.Find(ShopMgr.ObjectName)?.Find<ShopPanel>()?.Pop is not { ActiveInHierarchy: true } shop)
            return;
        visited.Add(ShopLayout.Name);
        foreach (var screen in ShopScreens)
        {
            // A page counts only while it is showing; one that exists but is hidden, or is not
            // there, is passed over.
            if (shop.FindChild(screen) is { ActiveInHierarchy: true })
                visited.Add(screen);
        }
    }

    static readonly IReadOnlyList<string> ShopScreens =
    [
        .. ShopLayout.Pages,
        ShopLayout.BuyPopUp,
        GachaLayout.Single,
        GachaLayout.Twelve,
        GachaLayout.RewardPopup,
        "ReSale_PopUp",
        TreasureLayout.Reveal,
        "Panel_Treasure_PopUp",
        "Panel_Treasure_PopUp/Treasure_LvUp_AlertPopUp",
    ];

    void Note(string deed)
    {
        // Most deeds are noted before they are done, so the last of the eight kept is often the
        // one under way when a life fails.
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > 8)
            lastDeeds.Dequeue();
    }

    /// <summary>
    /// True for 0 out of the numbers from 0 to chances - 1, so chances must be at least 1. Each
    /// call uses up a draw, whatever the answer.
    /// </summary>
    bool OneIn(int chances) => random.Range(0, chances) == 0;

    /// <summary>
    /// Scales with the window as it is now: in one of 1280 by 720, the fractions 0.5 and 0.25 give
    /// the point (640, 180).
    /// </summary>
    Vector2 AnyPoint() => game.Run.Screen.WindowSize * new Vector2(random.Range(0f, 1), random.Range(0f, 1));
}
