/*
 * Covers what the player sees and presses during a battle: clock, rage gauge, potions, pause
 * panel, radar, auto battle and attack button. Labels and buttons are found by their path in the
 * scene, and the values behind them are read from the battle's own objects or from Data. Many
 * tests switch m_BattleStart off so that enemies do not disturb a measurement, while input and the
 * clock keep working. Durations are chosen just before and just after a limit, so changing one
 * usually means changing its neighbours.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Game.Tests.Hero;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class HudTests
{
    const string Clock = "NowFloor/CountDown_Label";

    [Fact]
    public void The_clock_turns_red_for_its_last_seconds_and_ends_at_zero()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.OfBattle<BattleClock>().Resume(secondsLeft: 12.5f);

        // Leaves 11.4 seconds, shown as 00:11 and still without the big label. One more second
        // leaves 10.4, which is inside the red range.
        game.Play(1.1f);
        Assert.Equal("00:11", game.TextOf(Clock));
        Assert.False(game.Shows("CountDown_Big_Label_Obj/Label"));

        game.Play(1);
        Assert.Equal("[fe1010]00:10", game.TextOf("CountDown_Big_Label_Obj/Label"));

        game.WaitFor(() => game.GameMgr.m_TimeOver);
        // The countdown must stop at exactly zero, although the last frame will usually overshoot
        // it.
        Assert.Equal(0, game.OfBattle<BattleClock>().m_CountDownTime);
    }

    [Fact]
    public void A_time_potion_lifts_the_limit_but_the_play_is_still_timed()
    {
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.Run.Get<PotionTimerMgr>().TimePotionCnt(1));
        // Without fighting the hero survives the whole wait, so only the time limit could end the
        // battle.
        game.GameMgr.m_BattleStart = false;

        game.Play(210);

        Assert.Equal((false, "No limit"), (game.GameMgr.IsOver, game.TextOf(Clock)));
        Assert.InRange(game.OfBattle<BattleClock>().m_PlayTime, 210, 211);
    }

    [Fact]
    public void Rage_fills_with_damage_cools_slowly_and_sends_the_hero_berserk_when_full()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.GameMgr.m_BattleStart = false;
        var (rage, hero) = (game.OfBattle<RageGauge>(), game.GameMgr.m_HeroController);

        // Two fifths of maximum health fills half the gauge, so damage worth four fifths would
        // fill it.
        rage.Add_Anger(hero.m_Pc_State.m_MaxHP * 2 / 5);
        game.Play(5);
        Assert.Equal(0.5, game.Data.AngerGauge_SavedVal, tolerance: 0.01);
        var hot = game.Data.AngerGauge_SavedVal;
        // Twenty quiet seconds cost 0.05, which is 0.0025 a second.
        game.Play(20);
        Assert.Equal(hot - 0.05, game.Data.AngerGauge_SavedVal, tolerance: 0.001);

        // At the same rate half of maximum health adds 0.625. On top of the remaining 0.45 that
        // passes 1 and sets off the berserk state.
        rage.Add_Anger(hero.m_Pc_State.m_MaxHP / 2);
        // Checks at 6.9 and 7.1 seconds pin the berserk state to about seven seconds, after which
        // the gauge is empty.
        game.Play(6.9f);
        Assert.True(hero.Fighter.m_BerserkerMode_On && game.Shows("Raging_Obj/Fire"));
        game.Play(0.2f);
        Assert.False(hero.Fighter.m_BerserkerMode_On);
        Assert.Equal("Rage [ff00ff]0%", game.TextOf("Label_Rage"));
    }

    [Fact]
    public void The_berserker_s_set_keeps_the_gauge_full_and_burning()
    {
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.WearSet(UniqueSet.Berserker));

        game.OfBattle<RageGauge>().Add_Anger(100);
        // Longer than the seven seconds an ordinary rage lasts, so only the set can explain the
        // fire still burning.
        game.Play(8);

        // The saved value is 0 while the bar on the screen is full: the set fills the display, not
        // the stored rage.
        Assert.Equal((0f, 1f), (game.Data.AngerGauge_SavedVal, game.Find("RAGE_bar").Get<Image>().FillAmount));
        Assert.True(game.Shows("Raging_Obj/Fire"));
    }

    [Fact]
    public void Rage_from_the_last_stage_keeps_until_the_hero_is_hit()
    {
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.Data.AngerGauge_SavedVal = 0.75f);
        game.GameMgr.m_BattleStart = false;

        // Ordinary cooling would take 0.05 in this time and show 70%, so the label proves that
        // carried-over rage has not begun to cool.
        game.Play(20);

        Assert.Equal("Rage [ff00ff]75%", game.TextOf("Label_Rage"));
    }

    [Fact]
    public void Hardcore_allows_three_potions_and_none_is_wasted_on_a_whole_hero()
    {
        using var game = TestGame.InBattle(
            Battle.Stage(101),
            game => (game.Data.IS_HARDCORE, game.Data.MY_HP_POTION) = (true, 5)
        );
        var hero = game.GameMgr.m_HeroController.m_Pc_State;
        game.Click("Btn_Potion_HP");
        // The hero is still at full health, so the click must cost nothing and must not count
        // towards the three.
        Assert.Equal(5, game.Data.MY_HP_POTION);

        game.Press(Key.D, seconds: 2.5f);
        for (var press = 0; press < 4; press++)
        {
            // A potion is refused at full health, so each press waits for a wound. Otherwise a
            // press could fail for that reason and not because of the limit.
            game.WaitFor(() => hero.m_NowHp < hero.m_MaxHP);
            game.Click("Btn_Potion_HP");
        }

        // Four presses use three potions, 5 down to 2. The label shows the uses left, not the
        // stock.
        Assert.Equal((2, 3), (game.Data.MY_HP_POTION, game.OfBattle<PotionButton>().m_HpPotionUse_Count));
        Assert.Equal("0", game.TextOf("Btn_Potion_HP/Label"));
    }

    [Fact]
    public void The_potion_and_companion_keys_do_what_their_buttons_do_but_not_while_paused()
    {
        using var yard = new Yard(game => game.Data.MY_HP_POTION = 5);
        var game = yard.Game;
        // The hero is hurt before the pause, so the refused potion can only be due to the pause;
        // the same key works once play resumes.
        yard.Suffer();
        game.Press(Key.Escape);
        game.Press(HudKeys.Potion);
        Assert.Equal(5, game.Data.MY_HP_POTION);

        game.Click("Btn_Resume");
        game.Play(1);
        game.Press(HudKeys.Potion);
        Assert.Equal(4, game.Data.MY_HP_POTION);

        game.Press(HudKeys.Friend);
        Assert.DoesNotContain("Bull_Slash", yard.Sounds);
        // The companion's key does nothing until enough hits are counted, so the same press is
        // tried before and after.
        yard.CountHits(8);
        game.Press(HudKeys.Friend);
        Assert.Contains("Bull_Slash", yard.Sounds);
    }

    [Theory]
    [InlineData(false, false, "lose all")]
    [InlineData(true, false, "floors you have won are kept")]
    [InlineData(false, true, "yours to keep")]
    public void The_pause_panel_says_what_leaving_would_cost(bool tower, bool won, string warning)
    {
        using var game = TestGame.InBattle(tower ? Battle.Tower(3) : Battle.Stage(101));
        if (won)
            game.WinBattle();
        game.Press(Key.Escape);
        Assert.Contains(warning, game.TextOf("Panel_Pause/Label_Dec"));
    }

    [Fact]
    public void The_back_key_stops_time_and_lets_it_go_on()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.Press(Key.Escape);
        var played = game.OfBattle<BattleClock>().m_PlayTime;
        game.Play(2);
        // Two seconds are played, but the clock may gain no more than 0.02.
        Assert.InRange(game.OfBattle<BattleClock>().m_PlayTime, played, played + 0.02);
        Assert.False(game.CanClick("Button_Atk"));

        // Pausing again while the panel is still on its way out must bring it back whole.
        game.Click("Btn_Resume");
        game.Click("Btn_Pause", patience: 0.4f);
        game.Play(1);
        Assert.True(game.Run.Time.Scale == 0 && game.CanClick("Btn_Resume"));

        game.Press(Key.Escape);
        game.Play(1);
        Assert.True(game.Run.Time.Scale == 1 && game.CanClick("Button_Atk"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_lost_battle_by_the_pause_menu_keeps_what_its_own_buttons_would(bool raid)
    {
        using var game = TestGame.InBattle(raid ? Battle.Raid() : Battle.Stage(101));
        var gold = game.Data.TOTAL_GOLD;
        // The result panel must be up before the pause menu is opened, as this is about leaving a
        // battle already lost.
        game.Earn(100, 750).LoseAtOnce().Until(raid ? "Next_Btn" : "Btn_RePlay");

        game.Press(Platform.Key.Escape);
        game.Click("Btn_GoMain");
        game.WaitForScene(SceneNames.Main);

        // A lost stage keeps the 100 experience but not the gold. A lost raid is the reverse: no
        // experience, but 10,000 gold.
        Assert.Equal((raid ? 0 : 100L, gold + (raid ? 10_000 : 0)), (game.Data.EXP, game.Data.TOTAL_GOLD));
    }

    [Fact]
    public void Leaving_by_the_pause_menu_drops_all_that_the_kills_earned()
    {
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.Data.m_bLoopStart = true);
        var gold = game.Data.TOTAL_GOLD;
        game.SlayUntil(() => game.GameMgr.Total_Mobkill_Gold > 0);
        // The label already counts the gold of the kills while the saved total does not. Waiting
        // for it to change proves there was something to drop.
        game.WaitFor(() => game.TextOf("Label_Gold") != $"{gold:N0}");

        game.Click("Btn_Pause");
        game.Click("Btn_GoMain");
        game.WaitForScene(SceneNames.Main);

        Assert.Equal((gold, 0L, false), (game.Data.TOTAL_GOLD, game.Data.EXP, game.Data.m_bLoopStart));
    }

    [Fact]
    public void The_radar_shows_living_enemies_within_eighty_units()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.GameMgr.m_BattleStart = false;
        var enemies = game.Enemies.ToList();
        (enemies[0].LocalX, enemies[1].LocalX) = (-79, 80);

        game.Slay(enemies.Skip(2));
        game.Play(0.3f);

        // The radar draws 3 units for each unit of distance, so -79 becomes -237.
        Assert.Equal(-237, Assert.Single(game.All("Mobs/Mob")).LocalX);
    }

    [Fact]
    public void In_the_arena_the_radar_shows_the_opponent()
    {
        using var game = TestGame.InBattle(Battle.Arena());

        game.Play(0.3f);

        Assert.Equal(3 * 28, Assert.Single(game.All("Mobs/Mob")).LocalX, tolerance: 1);
    }

    [Fact]
    public void Auto_battle_heads_for_the_nearest_enemy_on_the_course_unless_the_player_steers()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        var (hero, enemies) = (game.GameMgr.m_HeroController.Fighter, game.Enemies.ToList());
        game.GameMgr.m_BattleStart = false;
        // All enemies stand past the end of the course, where auto battle must ignore them and
        // leave the hero standing.
        enemies.ForEach(enemy => enemy.LocalX = game.StageMgr.m_EndPoint + 5);
        hero.Object.LocalX = 20;
        game.Press(Key.F1);
        Assert.Equal(0, Heading());

        (enemies[0].LocalX, enemies[1].LocalX) = (40, 2);
        // From 20 the enemy at 2 is 18 away and the one at 40 is 20 away, so he turns left.
        Assert.Equal(-1, Heading());

        var before = hero.Object.LocalX;
        game.Press(Key.D, seconds: 1);
        Assert.True(hero.Object.LocalX > before + 3);
        // The key has carried him past 21, the midpoint between the two enemies, so the one at 40
        // is now the nearer.
        Assert.Equal(1, Heading());

        // Reading the heading plays half a second, so the hero also moves during each call; that
        // is why his position is taken again before the key press.
        float Heading()
        {
            game.Play(0.5f);
            return hero.m_JoyBtn_PozX;
        }
    }

    [Fact]
    public void Auto_skill_needs_auto_play_and_both_are_remembered()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.Press(Key.F2);
        Assert.False(game.Data.IS_AUTOSKILL);

        game.Press(Key.F1);
        game.Click("Btn_AutoSkill");
        // Starts a second battle in the same game, so the settings must come from the saved data
        // and not from the old scene.
        game.StartBattle(Battle.Stage(101)).WaitForBattle();
        game.Play(1);
        Assert.True(game.Shows("Btn_AutoSkill/Ring") && game.GameMgr.m_Avatar.LocalX > 3);
        Assert.False(game.CanClick("Button_Atk"));

        game.Click("Btn_AutoPlay");
        var stoppedAt = game.GameMgr.m_Avatar.LocalX;
        game.Play(0.3f);
        // He may drift a little, but no more than 0.3 units in 0.3 seconds. Turning auto play off
        // must take auto skill with it.
        Assert.Equal(stoppedAt, game.GameMgr.m_Avatar.LocalX, tolerance: 0.3);
        Assert.False(game.Data.IS_AUTOPLAY || game.Data.IS_AUTOSKILL);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Holding_the_attack_button_kills_with_either_class(bool archer)
    {
        using var game = TestGame.InBattle(
            Battle.Stage(101),
            game => game.Data.HeroClass = archer ? HeroClass.Archer : HeroClass.Berserker
        );
        var before = game.Enemies.Count();
        game.Press(Key.D, seconds: 1.5f);

        game.Hold("Button_Atk", seconds: 12);

        Assert.Equal(archer, game.GameMgr.m_HeroController is HeroController_Archer);
        // Clearing a sector brings new enemies and can raise the count again, so reaching a later
        // sector is accepted as proof too.
        Assert.True(game.Enemies.Count() < before || game.StageMgr.m_NormalStage_NowSector > 1);
    }
}
