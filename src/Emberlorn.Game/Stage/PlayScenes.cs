/*
 * Registers one builder for both battle scenes and assembles the battle that the mode flags ask
 * for. Build turns away a daily raid without a stage, then makes the backdrop, the overlay and the
 * interface page, and only then the battle object, whose components are handed nodes of that page.
 * The HUD goes to all modes; the arena adds its fight and stops there, and the rest get defeat and
 * results, followed by the tower's floors or the sector course. The node paths used here have to
 * match the names that the layouts give.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Builds "Stage" and "Tower": the view, the panels, and the components of the object "GameMgr".</summary>
static class PlayScenes
{
    /// <param name="arenaFight">The fight of the arena, which comes from above the battle.</param>
    public static void Register(Catalog catalog, Func<Component> arenaFight)
    {
        // Both names share one builder, and the scene's name never reaches it: what gets built
        // depends on the mode flags alone, so they must be set before either scene is loaded.
        catalog.AddScene(SceneNames.Stage, scene => Build(scene, arenaFight));
        catalog.AddScene(SceneNames.Tower, scene => Build(scene, arenaFight));
    }

    static void Build(Scene scene, Func<Component> arenaFight)
    {
        var mode = PlayModes.Of(scene.Run.Get<DataMgr>(), scene.Run.Get<TutorialDataMgr>());
        if (mode == PlayMode.DailyRaid && DailyRaid.StageOf(scene.Run.Get<DataMgr>().m_DailyRaidState) is null)
        {
            // The window closed on the way here. An empty raid would still pay for being lost.
            scene.Load(SceneNames.Main);
            return;
        }

        // The fight wants every core; the stills of the stages ahead are painted once it is won.
        scene.SpareCores = 0;
        // Kept in a variable because BattleScenery takes it, and the arena or the tower adds its
        // own pieces to it further down.
        var backdrop = BattleView.Build(scene);
        BattleOverlayLayout.Layout.Build(scene);
        var view = Interface(mode).Build(scene).Child("UI_Camera");
        var anchor = view.Child("Anchor");
        // One banner serves both BattleOpening and, in the tower, TowerFloors, so the two write to
        // the same label.
        var banner = new CentreBanner(anchor.Child("MapName_Label"));

        // Layouts address their clicks to this object's name together with a method's name, so a
        // component whose method a button calls has to be added here.
        var battle = scene.Create(GameMgr.ObjectName);
        battle.Add(new GameMgr(mode, anchor));
        battle.Add(new StageMgr());
        battle.Add(new BattleScenery(backdrop));
        battle.Add(new BattleOpening(banner));
        battle.Add(new AutoBattle());
        battle.Add(new CameraFollow(anchor.Child("Button_Controll/TopObj/GoNext")));
        battle.Add(new CameraZoom(view.Get<Camera>()));
        battle.Add(new CameraShake());
        AddHud(battle, anchor);
        if (mode == PlayMode.Arena)
        {
            BattleView.AddArena(backdrop);
            // The factory is called anew for each arena that is built, so a fight's state does not
            // carry over from one scene to the next if the factory makes a new component.
            battle.Add(arenaFight());
            return;
        }

        battle.Add(new DefeatFlow(anchor.Child("Panel_GameOver")));
        ResultScreens.AddTo(battle, anchor, mode);
        if (mode == PlayMode.Tower)
        {
            TowerBgMgr.AddTo(backdrop);
            battle.Add(
                new TowerFloors(
                    anchor.LabelAt("Button_Controll/TopObj/NowFloor/Label"),
                    banner,
                    [
                        anchor.LabelAt("Panel_GameOver/Climb/Label_Climb"),
                        anchor.LabelAt("Panel_Pause/Climb/Label_Climb"),
                    ]
                )
            );
        }
        else
            AddCourse(battle, anchor);
    }

    /// <summary>
    /// Runs before the arena leaves Build, so the nodes looked up here are needed in every mode,
    /// not only in those with a course.
    /// </summary>
    static void AddHud(SceneObject battle, SceneObject anchor)
    {
        var top = anchor.Child("Button_Controll/TopObj");
        battle.Add(new BattleButtons());
        battle.Add(new PotionButton(anchor.Child("Button_Controll/Button_Group/Btn_Potion_HP")));
        battle.Add(new RageGauge(top.Child("Panel_PcState/Raging_Obj")));
        battle.Add(new GoldCounter(top.LabelAt("Panel_PcState/Label_Gold")));
        battle.Add(
            new BattleClock(top.LabelAt("NowFloor/CountDown_Label"), anchor.LabelAt("CountDown_Big_Label_Obj/Label"))
        );
        battle.Add(new PositonStateMgr(top.Child("PositionObj")));
        battle.Add(new StatusNotices(anchor.Child("Poison_Label_Panel/Poison_Label")));
        battle.Add(new PauseMenu(anchor.Child("Panel_Pause")));
    }

    /// <summary>What every mode has but the tower and the arena.</summary>
    static void AddCourse(SceneObject battle, SceneObject anchor)
    {
        var scene = battle.Run.Scene;
        // Comes before SectorCourse, which is handed Barricade_Obj by a lookup in the scene.
        BattleView.AddBarricades(scene);
        battle.Add(new SectorCourse(scene.Get("Barricade_Obj")));
        battle.Add(new Victory(anchor.Child("StageClear_Label")));
        battle.Add(new TimeExtension(anchor.Child("Panel_GameOver")));
        battle.Add(new BossIntro(anchor.Child("Boss_Warning")));
        battle.Add(new BattleTutorial(anchor.Child("Panel_Tutorial")));
        battle.Add(new IllustDialogue(anchor.Child("Illust_Panel")));
    }

    /// <summary>
    /// The conditions mirror the branches of Build: the tower has defeat and result panels but no
    /// tutorial or dialogue, and the arena has none of the four. An empty Many() stands in for what
    /// a mode lacks. Change both places together, or a component will look for a panel that was not
    /// laid out.
    /// </summary>
    static Node Interface(PlayMode mode) =>
        Ornaments.Page(
            HudLayout.Panels(mode),
            AnnouncementLayout.Panels,
            mode is PlayMode.Tower or PlayMode.Arena ? Many() : Many(TutorialLayout.Panel, IllustDialogue.Layout),
            mode == PlayMode.Arena ? Many() : Many(DefeatLayout.Panels(mode), ResultScreens.Panels(mode)),
            PauseMenu.Layout(mode)
        );
}
