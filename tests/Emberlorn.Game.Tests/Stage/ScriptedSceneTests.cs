/*
 * Covers the scenes that interrupt a battle or steer it: the first lessons, the tutorial battle
 * and the dragon's talk before stage 200. The tests watch which panels and buttons are open while
 * the talk runs, then check that control returns to the player. Starting the same stage again
 * shows whether a scene stays away once it is done.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class ScriptedSceneTests
{
    [Fact]
    public void The_lessons_hold_the_battle_take_no_early_click_and_are_given_once()
    {
        // Clearing this flag leaves the potion lesson still to be given.
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.Data.POTION_TUTORIAL = false);
        game.WaitFor(() => game.Shows("Panel_Tutorial/Btn_Move"));
        var played = game.OfBattle<BattleClock>().m_PlayTime;
        // While the lesson talks, Escape must not open the pause, and neither the attack nor the
        // next line may be clickable yet.
        game.Press(Key.Escape);
        Assert.False(game.CanClick("Btn_Next") || game.CanClick("Button_Atk") || game.Shows("Panel_Pause"));

        game.SkipTalk();
        // The battle clock may move by no more than 0.05 while the talk is skipped, which shows
        // that the fight was held.
        Assert.InRange(game.OfBattle<BattleClock>().m_PlayTime, played, played + 0.05);
        game.Play(1);
        Assert.True(game.CanClick("Button_Atk"));

        game.StartBattle(Battle.Stage(101)).WaitForBattle();
        Assert.False(game.PlayUntil(() => game.Shows("Panel_Tutorial"), seconds: 2));
    }

    [Fact]
    public void The_tutorial_battle_is_fought_to_the_dragon_lost_and_leads_to_the_lobby()
    {
        using var game = TestGame.InBattle(Battle.Tutorial);

        // PlayByAutoBattle returns false for a defeat, which is how this battle is meant to end.
        // The boss must have appeared by then.
        Assert.False(game.PlayByAutoBattle());
        Assert.Equal(TutorialDataMgr.BossIndex, game.StageMgr.Boss?.Index);
        game.WaitForScene(SceneNames.Main);

        Assert.False(game.Run.Get<TutorialDataMgr>().m_bTutorial);
        // The defeat pays no experience and leaves the record at stage 101.
        Assert.Equal((0L, 101), (game.Data.EXP, game.Data.STAGE_RECORD));
    }

    [Fact]
    public void The_dragon_speaks_before_the_last_stage_until_it_has_been_won()
    {
        using var game = TestGame.InBattle(Battle.Stage(200), game => game.Data.STAGE_RECORD = 200);
        var lines = new List<string>();
        // The loop ends when no line can be skipped for two seconds, so it needs no fixed number
        // of lines. The count is checked afterwards.
        while (game.PlayUntil(() => game.CanClick("Btn_Skip"), seconds: 2))
        {
            lines.Add(game.TextOf("Label_Dilog"));
            game.Click("Btn_Skip");
        }
        Assert.Equal(3, lines.Distinct().Count());
        Assert.True(game.CanClick("Button_Atk"));

        // A reached difficulty of 2 means that stage 200 has been won on the first one, so the
        // dragon stays silent.
        game.Data.STAGE_DIFFICILT = 2;
        game.StartBattle(Battle.Stage(200)).WaitForBattle();
        Assert.False(game.Shows("Illust_Panel"));
    }

    [Fact]
    public void Space_and_Enter_turn_the_lines_as_a_click_does_and_the_last_one_swings_no_sword()
    {
        using var game = TestGame.InBattle(Battle.Stage(200), game => game.Data.STAGE_RECORD = 200);
        var lines = new List<string>();
        // One key must turn exactly one line. If a press skipped two, the three lines would not
        // all be collected.
        foreach (var key in (Key[])[Key.Space, Key.Enter, Key.Space])
        {
            game.WaitFor(() => game.CanClick("Btn_Skip"));
            lines.Add(game.TextOf("Label_Dilog"));
            game.Press(key);
        }
        game.Play(0.5f);

        Assert.Equal(3, lines.Distinct().Count());
        Assert.False(game.Shows("Illust_Panel"));
        // The last key closes the talk and must not also reach the hero as an attack, so the
        // animation is checked after half a second.
        Assert.DoesNotContain("_Atk", game.Hero.Figure.Animator.State);
    }
}
