/*
 * Follows the ways out of a finished battle: replay, next stage, main menu, sharing, automatic
 * replay and the request for a review. The tests end a battle at once, press the result buttons
 * and compare the scene, stamina, experience and stage that follow. Named and Looping prepare the
 * battles, the latter with automatic replay switched on and stamina for one round. Timed waits
 * matter in the automatic replay tests, since they place a press or a check just before or well
 * after the moment when the game would act by itself.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

public class LeavingTests
{
    const int Sword = 12301;

    [Theory]
    [InlineData(nameof(PlayMode.Campaign), 1, SceneNames.Stage)]
    [InlineData(nameof(PlayMode.Tower), 1, SceneNames.Tower)]
    [InlineData(nameof(PlayMode.DarkDungeon), 2, SceneNames.Loading)]
    [InlineData(nameof(PlayMode.Sanctuary), 0, SceneNames.Loading)]
    public void A_retry_takes_exactly_its_stamina_and_keeps_the_experience(string mode, int cost, string scene)
    {
        using var game = TestGame.InBattle(Named(mode)).Earn(100, 500).LoseAtOnce().Until("Btn_RePlay");
        var (exp, gold) = (game.Run.Get<ExpCalculator>().GetTotalMonsterExp(), game.Data.TOTAL_GOLD);
        // The price of a sanctuary stands in its table row, so the 0 in the test data is replaced
        // here.
        if (game.Data.IS_SANCTUARY)
            cost = game.Run.Get<SanctuaryTableMgr>().GetInfo(game.Data.SancIndexCur).NeedStamina;

        // One stamina too few must change nothing: the stamina stays, the experience is still
        // unpaid, and the alert leads to the stamina shop. After the shop closes, the same button
        // has to work with the exact price.
        game.Data.STAMINA = cost - 1;
        game.Click("Btn_RePlay");
        Assert.Equal((cost - 1, 0), (game.Data.STAMINA, game.Data.EXP));
        game.Click("Buy_AlertPopUp/OK_Btn");
        Assert.True(game.Shows("Panel_Shop/Panel_Stamina"));
        game.Click("Panel_Shop/Close_Btn");

        game.Data.STAMINA = cost;
        game.Click("Btn_RePlay");
        // Without this check an empty ledger would let the comparison below pass with no
        // experience paid. Gold stays as it was, so the 500 earned in the lost battle are not
        // handed out.
        Assert.True(exp > 0);
        Assert.Equal((scene, 0, exp, gold), (game.Scene.Name, game.Data.STAMINA, game.Data.EXP, game.Data.TOTAL_GOLD));
        Assert.False(game.Shows("Panel_GameOver"));
    }

    [Fact]
    public void The_boost_makes_a_replay_free_until_it_ends()
    {
        using var game = TestGame.BeforeLobby();
        var gate = game.Run.Get<StaminaGate>();
        game.Data.STAMINA = 0;
        Assert.False(gate.CanPay(1));

        // The boost lets TryPay succeed with 0 stamina and takes none. One day later the gate
        // refuses again.
        game.Run.Get<PotionTimerMgr>().Stmina24hCnt(1);
        Assert.True(gate.TryPay(2));
        Assert.Equal(0, game.Data.STAMINA);

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(gate.CanPay(1));
    }

    [Fact]
    public void A_dungeon_replay_draws_one_of_the_first_nine_and_costs_nothing_under_the_boost()
    {
        using var game = TestGame.InBattle(Battle.Dungeon(number: 11)).LoseAtOnce().Until("Btn_RePlay");
        game.Run.Get<PotionTimerMgr>().Stmina24hCnt(1);
        var (stamina, buttons, drawn) = (game.Data.STAMINA, game.OfBattle<ResultButtons>(), new SortedSet<int>());

        // TryPrepareReplay draws a new dungeon without leaving the scene, so it can be repeated.
        // With 200 draws from nine numbers it is very unlikely that one is missed, and the 11 that
        // was just played must not turn up. Drawing 4 sets the current stage to 30004.
        for (var replay = 0; replay < 200; replay++)
        {
            Assert.True(buttons.TryPrepareReplay());
            Assert.Equal(30000 + game.Data.m_D_DungeonNum, game.Data.STAGE_CURRENT);
            drawn.Add(game.Data.m_D_DungeonNum);
        }
        game.Click("Btn_RePlay");

        Assert.Equal(Enumerable.Range(1, 9), drawn);
        Assert.Equal((SceneNames.Loading, stamina), (game.Scene.Name, game.Data.STAMINA));
    }

    /// <summary>
    /// Stage 200 ends a difficulty: Next moves on to stage 101 of difficulty 2, while a replay
    /// stays at stage 200 of difficulty 1. The stars are read for difficulty 1, where the battle
    /// was won.
    /// </summary>
    [Theory]
    [InlineData(101, "Btn_Next", SceneNames.MapSelect, 102, 1)]
    [InlineData(101, "Btn_Main", SceneNames.Main, 101, 1)]
    [InlineData(200, "Btn_Next", SceneNames.MapSelect, 101, 2)]
    [InlineData(200, "Btn_RePlay", SceneNames.Stage, 200, 1)]
    public void The_buttons_lead_on_from_a_first_clear(int stage, string button, string scene, int next, int difficulty)
    {
        using var game = TestGame.InBattle(Battle.Frontier(stage)).WinAtOnce();

        game.Click("Btn_OK", patience: 45);
        game.Click(button);

        Assert.Equal(
            (scene, next, difficulty, 3),
            (game.Scene.Name, game.Data.STAGE_CURRENT, game.Data.CURRENT_STAGE_DIFFICILT, game.Data.Stars(stage, 1))
        );
    }

    [Fact]
    public void Sharing_a_clear_is_answered_and_leaves_the_result_as_it_was()
    {
        using var game = TestGame.InBattle(Battle.Frontier(101)).WinAtOnce();
        game.Click("Btn_OK", patience: 45);

        // The answer must not use up the result screen, so Next is pressed afterwards to show that
        // it still leads on.
        game.Click("Frame_Btn/Share_Btn");

        game.AssertTold("Share_NotKept");
        Assert.Equal((SceneNames.Stage, 101), (game.Scene.Name, game.Data.STAGE_CURRENT));
        game.Click("Btn_Next");
        Assert.Equal((SceneNames.MapSelect, 102), (game.Scene.Name, game.Data.STAGE_CURRENT));
    }

    /// <summary>
    /// The two counters set up a story that is waiting to be told. The replay button then goes to
    /// the main scene instead of the stage, and the 5 stamina stay untouched.
    /// </summary>
    [Fact]
    public void A_waiting_story_leads_a_replay_to_the_lobby_for_no_stamina()
    {
        using var game = TestGame.InBattle(Battle.Frontier(101)).LoseAtOnce().Until("Btn_RePlay");
        (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS, game.Data.STAMINA) = (1, 0, 5);

        game.Click("Btn_RePlay");

        Assert.Equal((SceneNames.Main, 5), (game.Scene.Name, game.Data.STAMINA));
    }

    /// <summary>
    /// The rows cover no press by hand, one press and two. A step taken by hand must also cancel
    /// its timer, or the game would press again on the following screen and pay twice.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("Hero_Status_Btn")]
    [InlineData("Hero_Status_Btn", "Btn_OK")]
    public void Auto_replay_takes_each_step_once_whoever_presses(params string[] pressed)
    {
        using var game = Looping(Battle.Stage(101)).Earn(1000, 0, Sword).WinAtOnce();
        var chimes = 0;
        // Counts the sounds that are cued while the final buttons are visible. The test expects
        // none.
        game.Run.Get<Platform.Audio.SoundManager>().Cued += cue => chimes += game.Shows("Frame_Btn") ? 1 : 0;
        foreach (var button in pressed)
        {
            // Waiting 4.5 seconds puts the press shortly before the automatic one, where a
            // leftover timer would do the most harm.
            game.Until(button).Play(4.5f);
            game.Click(button);
        }

        // After 4.5 seconds the stamina is still unspent, and within one more second the next
        // round loads. Together these hold the delay to between 4.5 and 5.5 seconds.
        game.Until("Btn_Next").Play(4.5f);
        Assert.Equal(1, game.Data.STAMINA);
        game.WaitForScene(SceneNames.Loading, seconds: 1);

        Assert.Equal((0, 0), (game.Data.STAMINA, chimes));
        // A result that was paid twice would leave two swords.
        Assert.Single(game.Data.AllItems, row => row.item == Sword);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("cramped")]
    [InlineData("tired")]
    [InlineData("dungeon")]
    public void Auto_replay_that_is_called_off_costs_nothing(string reason)
    {
        using var game = Looping(reason == "dungeon" ? Battle.Dungeon() : Battle.Stage(101));
        // Overrides the 1 stamina from Looping, so that tired is the one case that cannot pay.
        var stamina = game.Data.STAMINA = reason == "tired" ? 0 : 5;
        // The other reasons skip this loop. For cramped it fills the list up to 56 rows before the
        // win.
        while (reason == "cramped" && game.Data.NOW_SWORD_STATUS_HASHTABLE.Count < 56)
            game.Data.AddMyList(Sword);

        game.WinAtOnce().Until("Btn_OK").Click("Btn_OK");
        game.Until("Frame_Btn/Btn_Main");
        if (reason == "cancelled")
            game.Click("Btn_Cancel");
        // Seven seconds is longer than the automatic delay, so a replay that was not called off
        // would have left the stage by now.
        game.Play(7);

        Assert.Equal((SceneNames.Stage, stamina), (game.Scene.Name, game.Data.STAMINA));
        Assert.False(game.Shows("Panel_LoopStart"));
        // A dungeon has no next stage to offer, so its result shows no Next button.
        Assert.Equal(reason != "dungeon", game.Shows("Btn_Next"));
    }

    [Fact]
    public void The_review_is_asked_for_after_the_first_map()
    {
        using var game = TestGame.InBattle(Battle.Stage(110)).WinAtOnce();

        game.Until("Btn_OK").Click("Btn_OK");
        game.Click("User_Review_PopUp/OK_Btn");

        Assert.Single(game.Device.Opened);
        Assert.True(game.Data.USER_REVIEW);
    }

    /// <summary>
    /// Single throws unless exactly one of the four battles has the mode, so a misspelt or new mode
    /// name fails at once instead of testing the wrong battle.
    /// </summary>
    static Battle Named(string mode) =>
        new[] { Battle.Stage(101), Battle.Tower(), Battle.Dungeon(), Battle.Sanctuary(5) }.Single(battle =>
            $"{battle.Mode}" == mode
        );

    /// <summary>
    /// The flag and the stamina are set through the callback of InBattle, before the test goes on
    /// to end the battle.
    /// </summary>
    static TestGame Looping(Battle battle) =>
        TestGame.InBattle(battle, game => (game.Data.m_bLoopStart, game.Data.STAMINA) = (true, 1));
}
