using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;

namespace Emberlorn.Tools.Driving;

/// <summary>Ends the battle of a <see cref="TestGame"/> with spoils that are known beforehand.</summary>
static class ResultDriving
{
    extension(Battle)
    {
        /// <summary>A campaign stage that has not been won yet.</summary>
        public static Battle Frontier(int stage, int difficulty = 1) =>
            new(
                PlayMode.Campaign,
                data =>
                {
                    Battle.Stage(stage, difficulty).Choose(data);
                    (data.STAGE_RECORD, data.STAGE_DIFFICILT) = (stage, difficulty);
                }
            );
    }

    extension(TestGame game)
    {
        /// <summary>Books what kills would have earned.</summary>
        public TestGame Earn(int exp, int gold = 0, params int[] drops)
        {
            game.Run.Get<ExpCalculator>().MobKill_Exp((float)exp / game.Run.Get<MonStatusCalculateMgr>().GetAddExp());
            game.GameMgr.Total_Mobkill_Gold += gold;
            game.Run.Get<DropItemCalculateMgr>().GetItem.AddRange(drops);
            return game;
        }

        /// <summary>Wins in this frame, without a kill that would add to what was earned.</summary>
        public TestGame WinAtOnce()
        {
            game.SkipTalk();
            foreach (var enemy in game.Enemies.ToList())
                enemy.Active = false;
            game.OfBattle<Victory>().Claim();
            return game;
        }

        public TestGame LoseAtOnce()
        {
            game.LoseBattle();
            return game;
        }

        /// <summary>Plays until a button can be clicked.</summary>
        public TestGame Until(string button)
        {
            game.WaitFor(() => game.CanClick(button), what: button);
            return game;
        }
    }
}
