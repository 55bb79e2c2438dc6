using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Builds "Stage" and "Tower": the view, the panels, and the components of the object "GameMgr".</summary>
static class PlayScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Stage, Build);
        catalog.AddScene(SceneNames.Tower, Build);
    }

    static void Build(Scene scene)
    {
        var mode = PlayModes.Of(scene.Run.Get<DataMgr>(), scene.Run.Get<TutorialDataMgr>());
        var backdrop = BattleView.Build(scene);
        var anchor = Interface(mode).Build(scene).Child("UI_Camera/Anchor");
        var controls = anchor.Child("Button_Controll");
        var status = controls.Child("TopObj/Panel_PcState");

        var battle = scene.Create(GameMgr.ObjectName);
        battle.Add(new GameMgr(mode, anchor));
        battle.Add(new StageMgr());
        battle.Add(new BattleScenery(backdrop));
        battle.Add(
            new BattleClock(
                controls.LabelAt("TopObj/NowFloor/CountDown_Label"),
                anchor.LabelAt("CountDown_Big_Label_Obj/Label")
            )
        );
        battle.Add(new GoldCounter(status.LabelAt("Label_Gold")));
        battle.Add(new StatusNotices(anchor.Child("Poison_Label_Panel/Poison_Label")));
        battle.Add(new PauseMenu(anchor.Child("Panel_Pause")));

        if (mode == PlayMode.Tower)
            TowerBgMgr.AddTo(backdrop);
        else
            BattleView.AddBarricades(scene);
    }

    static Node Interface(PlayMode mode) =>
        Ornaments.Page(HudLayout.Panels(mode), AnnouncementLayout.Panels, DefeatLayout.Panels(mode), PauseMenu.Layout);
}
