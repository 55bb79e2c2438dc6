using System.Runtime.CompilerServices;
using Emberlorn.Game;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Tools.Driving;

/// <summary>Starts the battles of a <see cref="TestGame"/> and plays them, fairly or not.</summary>
static class BattleDriving
{
    /// <summary>Longer than any stage's time limit.</summary>
    const float LongestBattle = 900;

    extension(TestGame)
    {
        /// <summary>
        /// A returning player in a battle that has just handed over the controls. <paramref name="prepare"/> edits the
        /// save first.
        /// </summary>
        public static TestGame InBattle(Battle battle, Action<TestGame>? prepare = null, TestSetup? setup = null)
        {
            var game = TestGame.BeforeBattle(setup);
            prepare?.Invoke(game);
            game.StartBattle(battle).WaitForBattle();
            return game;
        }

        /// <summary>A player who has seen the lobby and been taught the controls, in an empty scene.</summary>
        public static TestGame BeforeBattle(TestSetup? setup = null)
        {
            var game = TestGame.BeforeLobby(setup);
            (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS, game.Data.POTION_TUTORIAL) = (2, 1, true);
            return game;
        }
    }

    extension(TestGame game)
    {
        public GameMgr GameMgr => game.OfBattle<GameMgr>();
        public StageMgr StageMgr => game.OfBattle<StageMgr>();

        /// <summary>The living enemies, the stage boss last.</summary>
        public IEnumerable<SceneObject> Enemies =>
            game.Scene.WithTag(Tags.Monster).Concat(game.Scene.WithTag(Tags.BossMob));

        /// <summary>A component of the object "GameMgr".</summary>
        public T OfBattle<T>()
            where T : class => game.Scene.Get(GameMgr.ObjectName).Get<T>();

        /// <summary>Goes straight to a battle, at no cost, and plays its first frame.</summary>
        public TestGame StartBattle(Battle battle)
        {
            game.Choose(battle);
            return game.Open(battle.Scene);
        }

        /// <summary>Goes to a battle by way of the loading screen, at no cost, and stops before its first frame.</summary>
        public void LoadBattle(Battle battle)
        {
            game.Choose(battle);
            PlayEntrance.Open(game.Scene, battle.Scene);
            game.WaitForScene(SceneNames.Loading);
            game.WaitFor(() => game.Scene.Name == battle.Scene);
        }

        void Choose(Battle battle)
        {
            var data = game.Data;
            data.IS_PVP = battle.Mode == PlayMode.Arena;
            data.IS_TOWER = battle.Mode == PlayMode.Tower;
            data.IS_DAILY_RAID = battle.Mode == PlayMode.DailyRaid;
            data.IS_DARKDUNGEON = battle.Mode == PlayMode.DarkDungeon;
            data.IS_SANCTUARY = battle.Mode == PlayMode.Sanctuary;
            game.Run.Get<TutorialDataMgr>().m_bTutorial = battle.Mode == PlayMode.Tutorial;
            battle.Choose(data);
            game.Run.Get<HeroCalculateMgr>().Recalculate();
        }

        /// <summary>Plays through the loading screen, if there is one, and the battle's opening.</summary>
        public void WaitForBattle() =>
            game.WaitFor(() =>
                !game.Scene.IsLoadPending && (game.Shows("StickJoystick") || game.Shows("Illust_Panel"))
            );

        /// <summary>Clicks through the first battle's lessons or a dialogue, if either shows.</summary>
        public void SkipTalk()
        {
            foreach (
                var (panel, button) in ((string, string)[])
                    [("Panel_Tutorial", "Btn_Next"), ("Illust_Panel", "Btn_Skip")]
            )
                while (game.Shows(panel))
                    if (game.CanClick($"{panel}/{button}"))
                        game.Click($"{panel}/{button}");
                    else
                        game.Step();
        }

        /// <summary>Switches auto play and auto skill on with their buttons.</summary>
        public void StartAutoBattle()
        {
            game.SkipTalk();
            if (!game.OfBattle<AutoBattle>().m_IsAutoPlay)
                game.Click("Btn_AutoPlay");
            if (!game.OfBattle<AutoBattle>().m_IsAutoSkill)
                game.Click("Btn_AutoSkill");
        }

        /// <summary>Lets auto battle fight until the battle is decided, and tells whether it was won.</summary>
        public bool PlayByAutoBattle()
        {
            game.StartAutoBattle();
            var (battle, stage) = (game.GameMgr, game.StageMgr);
            game.WaitFor(() => battle.IsOver || stage.IsWon, LongestBattle, "the end of the battle");
            return stage.IsWon;
        }

        /// <summary>Strikes every enemy dead as it appears, with its usual rewards, until something holds.</summary>
        public void SlayUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "") =>
            game.WaitFor(
                () =>
                {
                    if (done())
                        return true;
                    game.Slay(game.Enemies);
                    return false;
                },
                LongestBattle,
                what
            );

        public void Slay(IEnumerable<SceneObject> enemies)
        {
            foreach (var enemy in enemies.ToList())
                enemy.Get<EnemyInfo>().BossClearDie();
        }

        /// <summary>Wins without a fight. The result follows after the banner.</summary>
        public void WinBattle()
        {
            var stage = game.StageMgr;
            game.SlayUntil(() => stage.IsWon);
        }

        /// <summary>Has the hero fall on the spot. The defeat's panel follows.</summary>
        public void LoseBattle() => game.Scene.Send(GameMgr.ObjectName, BattleMessage.PcDie);

        /// <summary>Lets the clock run out within a second or so.</summary>
        public void RunOutOfTime()
        {
            var battle = game.GameMgr;
            game.OfBattle<BattleClock>().Resume(secondsLeft: 0);
            game.WaitFor(() => battle.m_TimeOver);
        }

        /// <summary>Clears the way and walks the hero up to the stage boss, whose introduction then begins.</summary>
        public void MeetBoss()
        {
            var stage = game.StageMgr;
            game.SlayUntil(() => stage.m_IsBossStage);
            game.GameMgr.m_Avatar.LocalX = stage.m_StartPoint;
            game.WaitFor(() => game.Shows("Boss_Warning"));
        }
    }
}
