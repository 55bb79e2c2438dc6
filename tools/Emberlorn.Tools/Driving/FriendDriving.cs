using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Tools.Driving;

/// <summary>Finds its way about the companion panel as a player does.</summary>
static class FriendDriving
{
    const string Details = FriendPanelLayout.DetailsName + "/Close_Btn";
    const string List = FriendPanelLayout.ListName + "/Scroll View";
    const int MostTurns = 60;

    extension(TestGame)
    {
        /// <summary>
        /// A player whose portals open a sanctuary level at a difficulty, who goes into its battle from the map
        /// selection's sanctuary panel, by clicks. <paramref name="prepare"/> edits the save first.
        /// </summary>
        public static TestGame ThroughSanctuary(
            int level,
            int difficulty,
            Action<TestGame>? prepare = null,
            TestSetup? setup = null
        )
        {
            var game = TestGame.BeforeBattle(setup);
            prepare?.Invoke(game);
            var data = game.Data;
            var portals = game.Run.Get<SanctuaryTableMgr>().GetInfo(level).NeedPortal;
            for (var opened = 1; opened <= difficulty; opened++)
            {
                data.CURRENT_STAGE_DIFFICILT = opened;
                for (var stage = 0; stage < Math.Max(portals, SanctuaryLevels.SANC_PORTAL_MIN_CNT); stage++)
                    data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
            }
            (data.STAGE_DIFFICILT, data.CURRENT_STAGE_DIFFICILT) = (difficulty, 1);
            data.STAMINA = Math.Max(data.STAMINA, DataMgr.STAMINA_MAX);
            data.Store.Set(SaveKeys.SanctuaryStorySeen, true);
            game.Run.Get<HeroCalculateMgr>().Recalculate();

            game.Open(SceneNames.MapSelect).Click("Sanctuary_Btn");
            for (
                var turns = 0;
                data.SanctuaryDifficalt != difficulty && turns < SanctuaryLevels.SANC_DIFFICULT_MAX;
                turns++
            )
                game.Click("Difficult_Btn");
            var panel = game.Find(MapSelectMgr.ObjectName).Get<SanctuaryPanel>();
            while (panel.m_SancIndex_Cur > level)
                game.Click("Prev_Btn");
            if ((data.SanctuaryDifficalt, panel.m_SancIndex_Cur) != (difficulty, level))
                throw game.Failure($"The sanctuary panel does not offer level {level} at difficulty {difficulty}.");
            game.Click("GoSanctuary_Btn");
            game.WaitForScene(SceneNames.Stage);
            game.WaitForBattle();
            return game;
        }
    }

    extension(TestGame game)
    {
        /// <summary>
        /// Opens a companion's details: from the lobby's button or the sanctuary's, unless the panel is open, and
        /// scrolling its list to the companion's card. An open reroll's question, or a free spin still owed, stays for
        /// the caller to answer.
        /// </summary>
        public void ChooseFriend(int friend)
        {
            if (game.CanClick(Details))
                game.Click(Details);
            if (!game.Shows(FriendPanelLayout.ListName))
                game.Click(game.Scene.Name == SceneNames.Main ? "Friend_Btn" : "FriendList_Btn");

            // A reroll or a free spin paid for in an earlier run is asked first, over its own companion.
            if (game.Shows(FriendPanelLayout.ChoiceName) || game.ShowsPieceWheel())
                return;

            var card = $"ItemGrid/Friend{friend}";
            var view = game.Find(List);
            var areas = game.Run.Pointer.Areas;
            game.WaitFor(() => areas.FindPointOn(view.Get<HitArea>()) is not null, 5, "the list of companions");
            var over = areas.FindPointOn(view.Get<HitArea>())!.Value;
            for (var turns = 0; !game.CanClick(card) && turns < MostTurns; turns++)
            {
                var below = game.Find(card).Position.Y < view.Position.Y;
                game.Run.Input.Point(PointerAction.Wheel, over, notches: below ? -1 : 1);
                game.Play(0.1f);
            }
            game.Click(card);
            game.WaitFor(() => game.CanClick(Details));
        }

        /// <summary>Whether the companion-piece wheel of the screen is up.</summary>
        public bool ShowsPieceWheel() =>
            game.Find(game.Scene.Name == SceneNames.Main ? LobbyFriendPanel.PanelName : MapSelectMgr.ObjectName)
                .Get<PotterWheel>()
                .m_PotterWheel_Popup.ActiveInHierarchy;
    }
}
