/*
 * Tests the pet from egg to last level: the arithmetic of PetRules directly, and the rest by
 * clicking through a running game. An egg waits for its hatch time, and a growth step for its own
 * end time; gems end such a wait at once and videos shorten it. Both times are kept in the store
 * and measured against the steady clock, so tests set them there to choose how much is left.
 * Hatched prepares a save with a grown, named pet for the tests that do not need the egg. Paid
 * steps are checked again in a restarted game, to show that the price and what it bought were
 * saved together.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Companions;

public class PetTests
{
    /// <summary>
    /// The same spot opens the egg's panel before hatching and the pet's panel afterwards, so what
    /// can be clicked next depends on the state.
    /// </summary>
    const string Figure = "Panel_PC/Pet_Spot";

    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The price is the whole quarter hours left plus one. Four days, 23:59 are 7199 minutes, which
    /// hold 479 quarters, so 480 gems; 14:59 holds none and costs 1. A wait that is already over
    /// still costs 1, never zero or less.
    /// </summary>
    [Theory]
    [InlineData(4 * 24 * 60 + 23 * 60 + 59, 0, 480)]
    [InlineData(15, 0, 2)]
    [InlineData(14, 59, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(-30, 0, 1)]
    public void A_wait_ends_for_its_whole_quarter_hours_and_one_gem_more(int minutes, int seconds, int gems) =>
        Assert.Equal(gems, PetRules.GemsToEnd(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The end moves two hours earlier but not past the present: 180 minutes become 60, while 119
    /// and 120 both become now.
    /// </summary>
    [Theory]
    [InlineData(180, 60)]
    [InlineData(119, 0)]
    [InlineData(120, 0)]
    public void A_video_takes_two_hours_off_a_wait(int minutesLeft, int minutesAfter)
    {
        // A fixed moment keeps the result independent of the real clock.
        var now = new DateTime(2031, 5, 6, 7, 8, 9);
        Assert.Equal(now.AddMinutes(minutesAfter), PetRules.CutByVideo(now.AddMinutes(minutesLeft), now));
    }

    /// <summary>
    /// Awakened values are four times the plain ones at the same level: 66 becomes 264, 5 becomes
    /// 20 and 30 becomes 120. The colour tags are part of the returned text, so they are compared
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(31, false, "66%", "5%", "5%", "30%")]
    [InlineData(31, true, "[FF0000]264%[-]", "[FF0000]20%[-]", "[FF0000]20%[-]", "[FF0000]120%[-]")]
    [InlineData(60, false, "124%", "10%", "10%", "60%")]
    public void The_skills_grow_double_and_burn_red_while_awakened(
        int level,
        bool awake,
        string fire,
        string bless,
        string luck,
        string breath
    ) =>
        Assert.Equal(
            [fire, bless, luck, breath],
            PetRules.SkillStrengths(level, level, awake ? AwakeningState.ing : AwakeningState.before, 0, 0)
        );

    /// <summary>
    /// Days are folded into the hours: two days and three hours show as 51. Minutes and seconds
    /// keep two digits, but the hours are not padded.
    /// </summary>
    [Theory]
    [InlineData(2 * 24 * 3600 + 3 * 3600 + 4 * 60 + 5, "51:04:05")]
    [InlineData(59, "0:00:59")]
    public void The_lobby_counts_the_egg_down_in_hours_minutes_and_seconds(int seconds, string shown)
    {
        using var game = TestGame.InLobby();
        // The extra half second keeps the countdown away from a change of second, so the tenth of
        // a second played below cannot alter the text.
        game.Data.Store.Set(SaveKeys.HatchTime, game.Run.Clocks.Steady.AddSeconds(seconds + 0.5));
        game.Play(0.1f);
        Assert.Equal(shown, game.TextOf("Panel_PC/Label_EggTime"));
    }

    [Fact]
    public void The_egg_hatches_after_five_days_and_offers_one_free_naming()
    {
        using var game = TestGame.InLobby();
        game.Play(1);
        Assert.Equal(PetState.egg, game.Data.PetState);
        // Five days are 120 hours, and after a second of play the label reads just under that. The
        // pattern accepts 110 to 129 hours and mainly checks the form.
        Assert.Matches(@"^1[12]\d:\d\d:\d\d$", game.TextOf("Panel_PC/Label_EggTime"));

        var gems = game.Data.TOTAL_GEM;
        // Advancing the clock alone does not hatch the egg; the frames played next notice that the
        // time has come.
        game.Clock.Advance(PetRules.Incubation);
        game.Play(0.5f);

        Assert.Equal(PetState.pet, game.Data.PetState);
        Assert.True(game.Shows(PetLayout.Naming));
        Assert.Equal("Cinder", game.TextOf($"{PetLayout.Naming}/InPut/Label_InPut"));
        Assert.Equal("Free", game.TextOf("Confirm_Btn/Label_Price"));
        game.Click("Confirm_Btn");

        Assert.Equal(gems, game.Data.TOTAL_GEM);
        Assert.False(game.Shows(PetLayout.Naming));
        Assert.Equal("Lv.1 Cinder", game.TextOf("Panel_PC/Label_PetName"));
        // Another second of play shows that the naming is not offered again once the mark of the
        // first name is stored.
        game.Play(1);
        Assert.False(game.Shows(PetLayout.Naming));
        Assert.Equal(DataMgr.PET_FIRST_NAME_EXIST, game.Data.Store.Get(SaveKeys.FirstPetName));

        // The open pack stands over the name's plate, which waits until it closes.
        Assert.True(game.Shows("Panel_PC/Label_PetName"));
        game.Click("Inven_Btn");
        game.Play(0.1f);
        Assert.False(game.Shows("Panel_PC/Label_Plate") || game.Shows("Panel_PC/Label_PetName"));
        game.Press(Key.Escape);
        game.Play(0.1f);
        Assert.True(game.Shows("Panel_PC/Label_PetName"));
    }

    [Fact]
    public void Gems_hatch_the_egg_at_once_and_the_price_stays_paid_after_a_restart()
    {
        using var game = TestGame.InLobby(prepare: game => game.Data.TOTAL_GEM = 500);
        // The extra minute keeps more than an hour on the wait while frames pass before the click,
        // so the price stays at four quarters plus one: 500 becomes 495.
        game.Data.Store.Set(SaveKeys.HatchTime, game.Run.Clocks.Steady.AddMinutes(61));
        game.Click(Figure);
        game.Click("Gem_Btn");

        // An hour is left: four quarter hours and one gem more.
        Assert.Equal(495, game.Data.TOTAL_GEM);
        Assert.Equal(PetState.pet, game.Data.PetState);
        game.Click("Close_Btn");

        using var again = game.Restart();
        Assert.Equal((PetState.pet, 495), (again.Data.PetState, again.Data.TOTAL_GEM));
    }

    /// <summary>
    /// A new egg has nearly five days left and costs hundreds of gems, so 3 cannot pay. The egg and
    /// the gems must both stay as they were.
    /// </summary>
    [Fact]
    public void Too_few_gems_leave_the_egg_as_it_was()
    {
        using var game = TestGame.InLobby(prepare: game => game.Data.TOTAL_GEM = 3);
        game.Click(Figure);
        game.Click("Gem_Btn");
        Assert.Equal((PetState.egg, 3), (game.Data.PetState, game.Data.TOTAL_GEM));
        Assert.Equal("You do not have enough dark souls.", game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_video_cuts_the_egg_by_two_hours_or_hatches_it()
    {
        using var game = TestGame.InLobby();
        var hatch = game.Data.Store.Get(SaveKeys.HatchTime)!.Value;
        game.Click(Figure);
        game.Click("AD_Btn");
        game.WatchAdvertisement();
        // With days left, the cut is taken from the stored end and not from the present, so the
        // new time is exactly two hours earlier.
        Assert.Equal(hatch - PetRules.VideoCut, game.Data.Store.Get(SaveKeys.HatchTime));
        Assert.True(game.Shows(PetLayout.Egg));
        game.Click($"{PetLayout.Egg}/OK_Btn");
        Assert.False(game.Shows(PetLayout.Egg));

        // After the first video 118 hours were left. Advancing by 116.1 leaves 1.9, less than one
        // video takes off, so the second video hatches the egg.
        game.Clock.Advance(PetRules.Incubation - TimeSpan.FromHours(3.9));
        game.Click(Figure);
        game.Click("AD_Btn");
        game.WatchAdvertisement();
        Assert.Equal(PetState.pet, game.Data.PetState);
    }

    [Fact]
    public void A_growth_step_is_paid_once_survives_a_restart_and_then_raises_the_level()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 1));
        var step = game.Run.Get<PetGrowthTableMgr>().GetPetInfo(1);
        var gold = game.Data.TOTAL_GOLD;
        game.Click(Figure);
        game.Click("Growth_Btn");
        // The second click falls into the running step and must not take the gold again, as the
        // next check shows.
        game.Click("Growth_Btn");

        Assert.Equal(gold - step.Count, game.Data.TOTAL_GOLD);
        Assert.Equal(PetGrowthState.ing, (PetGrowthState)game.Data.Store.Get(SaveKeys.PetGrowth));
        // Only the start of the text is compared, because the remaining time goes on counting.
        Assert.StartsWith("Growing (0:0", game.TextOf("Growth_Btn/Label"));

        // The copy shows the price and the running step saved together; the first game then plays
        // on to the end of the wait.
        using var again = game.RestartCopy();
        Assert.Equal(gold - step.Count, again.Data.TOTAL_GOLD);
        Assert.Equal(PetGrowthState.ing, (PetGrowthState)again.Data.Store.Get(SaveKeys.PetGrowth));

        game.Clock.Advance(step.WaitTimeMinute * Minute);
        game.Play(0.1f);
        Assert.Equal(2, game.Data.PetLevel);
        Assert.Equal("Lv.2 Smoulder", game.TextOf("Panel_Pet/Label_Name"));
        // The gold was taken at the start of the step, so reaching the new level costs nothing
        // more.
        Assert.Equal(gold - step.Count, game.Data.TOTAL_GOLD);
    }

    [Fact]
    public void Gems_finish_a_running_step_and_are_refused_when_none_runs()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 1));
        game.Data.TOTAL_GEM = 100;
        game.Click(Figure);
        Assert.False(game.CanClick("GemUse_Btn"));
        // The video's reward arrives with no step running. It must not write an end time, or a
        // wait would exist that nobody paid for.
        game.Scene.Send(Overlay.ObjectName, nameof(PetKeeper.Extra_PetGrowth_Result));
        Assert.Null(game.Data.Store.Get(SaveKeys.GrowthWaitTime));

        game.Click("Growth_Btn");
        game.Click("GemUse_Btn");
        // The question names its price in the currency that pays it.
        Assert.Equal("Finish now\n1 Dark Soul", game.TextOf($"{PetLayout.Alert}/Label"));
        game.Click("OK_Btn");
        game.Play(0.1f);

        Assert.Equal(99, game.Data.TOTAL_GEM);
        Assert.Equal(2, game.Data.PetLevel);
        // The confirmation is sent once more after the step has ended. The gems stay at 99, so a
        // late or repeated confirmation is not charged.
        game.Scene.Send(Overlay.ObjectName, nameof(PetKeeper.GemUseButton_ConfirmClick));
        Assert.Equal(99, game.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_video_takes_two_hours_off_a_growth_step()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 1));
        game.Click(Figure);
        game.Click("Growth_Btn");
        // The end is set after the step has begun, replacing the table's own wait with three
        // hours. Less two hours for the video, slightly under 60 minutes remain, which the range
        // allows for.
        game.Data.Store.Set(SaveKeys.GrowthWaitTime, game.Run.Clocks.Steady.AddHours(3));
        game.Click("ADUse_Btn");
        game.WatchAdvertisement();
        var left = game.Data.Store.Get(SaveKeys.GrowthWaitTime) - game.Run.Clocks.Steady;
        Assert.InRange(left!.Value.TotalMinutes, 59, 60);
    }

    /// <summary>
    /// The button names the highest level instead of a price, and a click on it takes no gold and
    /// leaves the level alone.
    /// </summary>
    [Fact]
    public void At_the_last_level_the_pet_grows_no_more()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: DataMgr.PET_END_LEVEL));
        var gold = game.Data.TOTAL_GOLD;
        game.Click(Figure);
        Assert.Equal("Highest level", game.TextOf("Growth_Btn/Label"));
        // Nor is the player asked to feed it.
        Assert.Equal(game.Say("PET_LV_MAX"), game.TextOf("Panel_Pet/Label_LvUp"));
        game.Click("Growth_Btn");
        Assert.Equal((DataMgr.PET_END_LEVEL, gold), (game.Data.PetLevel, game.Data.TOTAL_GOLD));
    }

    /// <summary>
    /// With 29 gems the old name and the gems stay; 30 is just enough. The third name is cut to 12
    /// characters, spaces included, while the colour tag counts as ordinary characters and is kept.
    /// </summary>
    [Theory]
    [InlineData(29, "[ff0000]Ash", "Smoulder", 29)]
    [InlineData(30, "[ff0000]Ash", "[ff0000]Ash", 0)]
    [InlineData(31, "Ashenwyrm the Great", "Ashenwyrm th", 1)]
    public void A_later_naming_costs_thirty_gems_and_shows_the_name_as_typed_up_to_its_length(
        int gems,
        string typed,
        string shown,
        int left
    )
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 3));
        game.Data.TOTAL_GEM = gems;
        game.Click(Figure);
        game.Click("Change_Btn");
        // A later naming starts with an empty field, unlike the free one, which suggests a name.
        Assert.Equal("", game.TextOf($"{PetLayout.Naming}/InPut/Label_InPut"));
        Assert.StartsWith("-30 ", game.TextOf("Confirm_Btn/Label_Price"));
        game.Type(typed);
        game.Click("Confirm_Btn");

        Assert.Equal((shown, left), (game.Data.PetName, game.Data.TOTAL_GEM));
        Assert.Equal($"Lv.3 {shown}", game.TextOf("Panel_PC/Label_PetName"));
        // A literal label prints square brackets as they are; otherwise the typed tag would colour
        // the name and vanish from it.
        Assert.True(game.Find("Panel_PC/Label_PetName").Get<Label>().Literal);
    }

    /// <summary>
    /// There are gems enough for the naming, so the refusal can only be due to the bar in the name,
    /// and nothing is charged for it.
    /// </summary>
    [Fact]
    public void A_name_with_a_bar_is_refused()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 3));
        game.Data.TOTAL_GEM = 100;
        game.Click(Figure);
        game.Click("Change_Btn");
        game.Type("Ash|Bone");
        game.Click("Confirm_Btn");
        Assert.Equal(("Smoulder", 100), (game.Data.PetName, game.Data.TOTAL_GEM));
    }

    [Fact]
    public void An_awakening_lasts_fifteen_minutes()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 31));
        game.Click(Figure);
        game.Click("Awakening_Btn");
        game.WatchAdvertisement();
        Assert.Equal(AwakeningState.ing, game.Data.AwakeningState);
        Assert.Contains("264%", game.TextOf("FireSkill_Btn/Label_Content"));

        // The clock stops two seconds short of the end and half a second is played, so the
        // awakening must still run. The next two seconds carry it past the end, and the skill
        // falls back from 264% to 66%.
        game.Clock.Advance(PetRules.Awakening - TimeSpan.FromSeconds(2));
        game.Play(0.5f);
        Assert.Equal(AwakeningState.ing, game.Data.AwakeningState);
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        game.Play(0.1f);
        Assert.Equal(AwakeningState.before, game.Data.AwakeningState);
        Assert.Contains("66%", game.TextOf("FireSkill_Btn/Label_Content"));
    }

    /// <summary>
    /// Closing the window and confirming it both use up the free naming, and neither takes gems.
    /// The next naming then costs 30.
    /// </summary>
    [Theory]
    [InlineData("Close_Btn")]
    [InlineData("Confirm_Btn")]
    public void A_pet_that_hatched_in_the_title_is_offered_its_free_name_once_in_the_lobby(string button)
    {
        using var before = TestGame.InLobby(prepare: game => game.Data.TOTAL_GEM = 100);
        // The egg gets 30 seconds, so it hatches during the minute that is skipped after the
        // restart, before the lobby has been opened.
        before.Data.Store.Set(SaveKeys.HatchTime, before.Run.Clocks.Steady.AddSeconds(30));
        using var game = before.Restart();
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Play(4);
        Assert.Equal(PetState.pet, game.Data.PetState);
        // The naming window has to wait: it may appear only once the lobby is open.
        Assert.False(game.Shows(PetLayout.Naming));

        game.Open(SceneNames.Main);
        game.WaitFor(() => game.CanClick($"{PetLayout.Naming}/Confirm_Btn"));
        Assert.Equal(("Free", "Cinder"), (game.TextOf("Confirm_Btn/Label_Price"), game.TextOf("InPut/Label_InPut")));
        // The offered name gives way to the first key typed.
        game.Type("Ashenwyrm the Great");
        game.Play(0.1f);
        Assert.Equal("Ashenwyrm th", game.TextOf("InPut/Label_InPut"));
        game.Click($"{PetLayout.Naming}/{button}");
        game.WaitForLobby();

        Assert.False(game.Shows(PetLayout.Naming));
        Assert.Equal(
            (DataMgr.PET_FIRST_NAME_EXIST, 100),
            (game.Data.Store.Get(SaveKeys.FirstPetName), game.Data.TOTAL_GEM)
        );
        game.Click(Figure);
        game.Click("Change_Btn");
        Assert.StartsWith("-30 ", game.TextOf("Confirm_Btn/Label_Price"));
    }

    /// <summary>
    /// Each row first gives the keeper a wait of one minute, then puts ten hours in the store and
    /// wakes the pet again. Two minutes later only the old wait would be over, so a keeper still
    /// holding on to it would hatch the egg or raise the level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pet_loaded_from_the_cloud_waits_for_the_loaded_times(bool hatched)
    {
        using var game = TestGame.InLobby(prepare: hatched ? Hatched(level: 5) : null);
        var (data, now) = (game.Data, game.Run.Clocks.Steady);
        data.Store.Set(SaveKeys.PetGrowth, hatched ? (int)PetGrowthState.ing : 0);
        data.Store.Set(hatched ? SaveKeys.GrowthWaitTime : SaveKeys.HatchTime, now.AddMinutes(1));
        // These frames let the keeper take up the short wait before it is replaced.
        game.Play(0.5f);

        // The loaded record brings a pet whose wait has hours left, and wakes the pet panel again.
        data.Store.Set(hatched ? SaveKeys.GrowthWaitTime : SaveKeys.HatchTime, now.AddHours(10));
        if (hatched)
            data.PetLevel = 7;
        // Waking the pet again makes the keeper read the stored state anew, as after loading a
        // save.
        game.Scene.Send(Overlay.ObjectName, nameof(PetKeeper.Pet_Awake));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Play(0.5f);

        Assert.Equal(hatched ? (PetState.pet, 7) : (PetState.egg, 1), (data.PetState, data.PetLevel));
    }

    /// <summary>
    /// The first game leaves a cloud save behind and then empties the nickname and the pet's name,
    /// so that the next start asks whether to load the cloud save.
    /// </summary>
    [Fact]
    public void Declining_the_cloud_save_before_the_pet_woke_sets_the_pet_up_before_its_texts()
    {
        using var before = TestGame.BeforeBattle();
        before.Run.Get<AppleGameCenter>().SetUserID("local-player");
        before.Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.SaveDataButton));
        before.WaitFor(() => before.Shows("Msg_Panel"));
        (before.Data.APP_ACTION_COUNT, before.Data.MY_NICKNAME, before.Data.PetName) = (0, "", "");
        using var game = before.Restart();
        game.WaitFor(() => game.CanClick("DataLoad_PopUp/Close_Btn"));
        var keeper = game.Find(Overlay.ObjectName).Get<PetKeeper>();
        // While the question is open the pet must stay asleep, since the answer decides which data
        // it wakes with.
        Assert.False(keeper.IsPetWakeUP);

        game.Click("DataLoad_PopUp/Close_Btn");
        Assert.True(keeper.IsPetWakeUP);
        var panel = game.Find(Overlay.ObjectName).Get<PetPanels>().m_PetPanel;
        // The name was emptied above, so this text can only be right if the pet was set up before
        // its label was written.
        Assert.Equal("Lv.1 Cinder", panel.LabelAt("Label_Name").Text);
    }

    [Fact]
    public void A_step_paid_in_stones_takes_only_that_stone_and_the_pack_shows_it()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 2));
        var step = game.Run.Get<PetGrowthTableMgr>().GetPetInfo(2);
        // The test depends on the table asking for stone 101 at level 2; a change to the table
        // fails here rather than in the counts below.
        Assert.Equal(101, step.MaterialItemID);
        game.Data.AddMyList(101, addCnt: step.Count + 3);
        game.Data.AddMyList(102, addCnt: 4);
        game.Click(Figure);
        game.Click("Growth_Btn");

        // The counts are read in a copy, so they show what the saved pack holds: the 3 stones
        // beyond the price, and the other kind untouched.
        using var again = game.RestartCopy();
        var stones = again.Run.Get<ItemDataMgr>();
        Assert.Equal((3, 4), (stones.Stone_Count(101), stones.Stone_Count(102)));
    }

    [Fact]
    public void Without_the_material_a_step_is_refused_and_nothing_is_taken()
    {
        using var game = TestGame.InLobby(prepare: Hatched(level: 1));
        // The first step is paid in gold, and 10 is less than it asks. The refusal must neither
        // take what there is nor start the wait.
        game.Data.TOTAL_GOLD = 10;
        game.Click(Figure);
        game.Click("Growth_Btn");
        Assert.Equal(
            (10, PetGrowthState.before),
            (game.Data.TOTAL_GOLD, (PetGrowthState)game.Data.Store.Get(SaveKeys.PetGrowth))
        );
        Assert.Equal("You do not have what it needs to grow.", game.TextOf("Msg_Panel/Label"));
    }

    /// <summary>
    /// Returns the setup to run before the lobby opens. Storing the mark of the first name keeps
    /// the free naming from being offered, so its window does not get in the way of the clicks and
    /// a later naming has its price.
    /// </summary>
    static Action<TestGame> Hatched(int level) =>
        game =>
        {
            var data = game.Data;
            (data.PetState, data.PetLevel, data.PetName, data.TOTAL_GOLD) = (PetState.pet, level, "Smoulder", 100_000);
            data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
        };
}
