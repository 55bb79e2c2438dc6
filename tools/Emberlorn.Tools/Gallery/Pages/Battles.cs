/*
 * Plays battles to chosen moments so that each can be shown as a picture. Each opens a battle with
 * TestGame.InBattle, runs the given action to reach the moment, then plays on for a short time so
 * that what has just appeared can unfold. Opening instead stops a set time after StartBattle.
 * Fight, Rage, BreakThrough, SlayBoss, ScatterDrops and Learn are such actions, and Then serves
 * those that set something off and must wait for its panel.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>A battle at each of its moments, and every panel that opens over it before the result.</summary>
sealed class Battles : IGalleryPage
{
    const int BossStage = 103;
    const int SnowBossStage = 180;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Each("Fight", Battle.Stage(101), Fight),
            .. Each("Rage", Battle.Stage(102), Rage, game => game.Run.Get<PotionTimerMgr>().ExpPotionCnt(1)),
            .. Each("Onward", Battle.Stage(101), BreakThrough),
            .. Each("Boss", Battle.Stage(BossStage), game => game.MeetBoss(), after: 1.6f),
            .. Each("Boss of the snow", Battle.Stage(SnowBossStage), game => game.MeetBoss(), after: 1.6f),
            .. Each("Banner", Battle.Stage(101), game => Then(game.WinBattle, game, "StageClear_Label")),
            .. Each("Boss banner", Battle.Stage(BossStage), SlayBoss),
            .. Each("Drops", Battle.Stage(101), ScatterDrops, game => game.WearSet(UniqueSet.Berserker), after: 0.4f),
            .. Each("Pause", Battle.Stage(101), game => game.Click("Btn_Pause")),
            .. Each("Tower pause", Battle.Tower(3), game => game.Click("Btn_Pause")),
            .. Each("Defeat", Battle.Stage(101), game => Then(game.LoseBattle, game, "Panel_GameOver"), after: 2),
            .. Each("Tower defeat", Battle.Tower(3), game => Then(game.LoseBattle, game, "Panel_GameOver"), after: 2),
            .. Each("Time over", Battle.Stage(101), game => Then(game.RunOutOfTime, game, "TimeOver_Panel")),
            .. Each(
                "Hardcore death",
                Battle.Stage(101),
                game => Then(game.LoseBattle, game, "Panel_GameOver_HardCore"),
                game => game.Data.IS_HARDCORE = true
            ),
            .. Each("Dialogue", Battle.Stage(200), game => game.WaitFor(() => game.Shows("Btn_Skip"))),
            .. Each("Tower", Battle.Tower(floor: 2), Fight),
            .. Enumerable
                .Range(1, TutorialLayout.Lessons.Length)
                .SelectMany(lesson => Each($"Lesson {lesson}", Battle.Tutorial, game => Learn(game, lesson))),
            .. Opening("Opening", Battle.Stage(101), seconds: 1.5f),
            .. Opening("Opening of the tutorial", Battle.Tutorial, seconds: 2),
            .. Opening("Opening of the tower", Battle.Tower(floor: 21), seconds: 3),
            .. Opening("Opening of a dungeon", Battle.Dungeon(), seconds: 2),
        ];

    /// <summary>
    /// The optional prepare is handed to InBattle, while play gets the game that InBattle returns.
    /// For "Defeat", LoseBattle runs, Panel_GameOver is awaited, and the picture comes 2 seconds
    /// later instead of the default 0.7.
    /// </summary>
    static IEnumerable<GalleryEntry> Each(
        string name,
        Battle battle,
        Action<TestGame> play,
        Action<TestGame>? prepare = null,
        float after = 0.7f
    ) =>
        Windows.Each(
            $"Battle/{name}",
            setup =>
            {
                var game = TestGame.InBattle(battle, prepare, setup);
                play(game);
                game.Play(after);
                return game;
            }
        );

    static IEnumerable<GalleryEntry> Opening(string name, Battle battle, float seconds) =>
        Windows.Once(
            $"Battle/{name}",
            setup =>
            {
                // Starting from BeforeBattle lets the seconds count from the start of the battle:
                // the tower's picture comes 3 seconds in.
                var game = TestGame.BeforeBattle(setup).StartBattle(battle);
                game.Play(seconds);
                return game.Run;
            }
        );

    /// <summary>
    /// Waiting for the panel, rather than for a fixed time, makes the extra seconds in Each count
    /// from its appearance.
    /// </summary>
    static void Then(Action deed, TestGame game, string panel)
    {
        deed();
        game.WaitFor(() => game.Shows(panel));
    }

    static void Fight(TestGame game)
    {
        game.StartAutoBattle();
        var hero = game.GameMgr.m_Avatar;
        // The distance counts on either side and is read anew at each check: with the hero at 10,
        // an enemy at 13.5 is near enough, one at 14 is not.
        game.WaitFor(() => game.Enemies.Any(enemy => Math.Abs(enemy.LocalX - hero.LocalX) < 4));
    }

    static void Rage(TestGame game)
    {
        Fight(game);
        game.OfBattle<BattleClock>().Resume(secondsLeft: 9);
        game.OfBattle<RageGauge>().Add_Anger(long.MaxValue);
        var curse = game.Run.Get<LocalizeMgr>().GetText("HitDamageDebuff");
        // The notice's 2 seconds outlast the 0.7 that Each plays on, so it is still up in the
        // picture.
        game.OfBattle<StatusNotices>().ShowPoionLabel(new StatusNotice(curse, Palette.Good, Seconds: 2));
    }

    static void BreakThrough(TestGame game)
    {
        game.GameMgr.m_Avatar.LocalX = game.StageMgr.m_EndPoint - 9;
        // One enemy is spared, so that not all are slain before the next 2.5 seconds have played.
        // SlayUntil then goes on until the sector number is 2.
        game.Slay(game.Enemies.Skip(1));
        game.Play(2.5f);
        game.SlayUntil(() => game.StageMgr.m_NormalStage_NowSector == 2);
    }

    static void SlayBoss(TestGame game)
    {
        game.MeetBoss();
        game.WaitFor(() => game.GameMgr.m_BattleStart);
        // Last throws when there are no enemies, so this must follow MeetBoss. A last enemy at 20
        // puts the hero at 14.
        game.GameMgr.m_Avatar.LocalX = game.Enemies.Last().LocalX - 6;
        Then(game.WinBattle, game, "StageClear_Label");
    }

    /// <summary>The first falls at the hero's feet, and is being picked up.</summary>
    static void ScatterDrops(TestGame game)
    {
        // The index spaces the items 3.6 apart: 1101 at 0, 103 at 3.6, 1208 at 7.2 and 501 at
        // 10.8.
        foreach (var (place, item) in ((int[])[1101, 103, 1208, 501]).Index())
            DropItemMgr.Drop(game.Scene, item, x: 3.6f * place);
    }

    static void Learn(TestGame game, int lesson)
    {
        // Lessons count from 1: lesson 1 needs no click, lesson 3 needs two.
        for (var read = 1; read < lesson; read++)
            game.Click("Btn_Next");
        game.WaitFor(() => game.CanClick("Btn_Next"));
    }
}
