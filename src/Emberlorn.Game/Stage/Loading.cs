using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The scene before every battle (<see cref="PlayEntrance"/>): a tip over the place ahead, and then the scene that <see cref="DataMgr.m_NextScene"/> names.</summary>
sealed class Loading(Label m_TipLabel) : GameComponent
{
    public const int TipTotal = 25;

    const float ShowTime = 2;

    public static void BuildScene(Scene scene)
    {
        var data = scene.Run.Get<DataMgr>();
        var mode = PlayModes.Of(data, scene.Run.Get<TutorialDataMgr>());
        var place = BattleScenery.PieceOf(mode, data);
        scene.Run.Get<SoundManager>().Foresee(BattleScenery.MusicOf(mode, data));
        var root = Ornaments
            .Page(
                Group("Place").Do(made => Scenery.FillScreen(made, place, isFixed: true)).Covers(),
                Vignette("Vignette", Palette.Night),
                Ornaments.Spinner("Spinner", 88).Anchor(Side.BottomRight, -92, 108),
                Label("Label_Loading", Styles.Small, 160, 30)
                    .Anchor(Side.BottomRight, -92, 42)
                    .With(() => new LabeConnectUI("UI_LOADING")),
                Label("Label_TIP", Styles.Body with { Size = 27 }, 960, 90).Anchor(Side.Bottom, 0, 88).FadesIn(0.3f)
            )
            .Build(scene);
        scene.Create("LoadingMgr").Add(new Loading(root.LabelAt("UI_Camera/Anchor/Label_TIP")));

        // The battle's first picture waits for its backdrop's layers; this screen shows the same place, and has two
        // seconds to spare, in which their shapes are generated and the layers painted ahead, to be read back as the
        // battle opens. What is left of them goes to the stills of the stages after this one. On one core that was
        // the layers and two of a map's three stills; the screen draws little beside the theme's synthesis, and
        // spares two.
        scene.SpareCores = 2;
        Scenery.Foresee(scene, place);
        if (mode == PlayMode.Campaign)
            ForeseeStages(scene, ResultButtons.NextStage(data));
    }

    /// <summary>
    /// Has the stills of the loading screens of the stages from one on painted ahead, as many as a map has: the way
    /// onward, and the stages near it that the map selection shows.
    /// </summary>
    public static void ForeseeStages(Scene scene, int first)
    {
        var table = scene.Run.Get<StageTableMgr>();
        var last = Math.Min(first + MapSelectMgr.StagesPerMap, DataMgr.Last_Stage_Index + 1);
        Scenery.ForeseeStills(
            scene,
            Enumerable
                .Range(first, Math.Max(0, last - first))
                .Select(stage => table.GetStageInfo(stage).PrefabPath)
                .Distinct()
        );
    }

    protected override void OnCreate() =>
        m_TipLabel.Text = TutorialDataMgr.m_bTutorial ? "" : LocalizeMgr.GetText($"UI_TIP_DEC_{RanResult()}");

    protected override void OnFirstFrame() => Start(GoOn());

    int RanResult() => Run.Random.Range(1, TipTotal + 1);

    IEnumerator<Wait> GoOn()
    {
        yield return Wait.Seconds(ShowTime);
        Scene.Load(DataMgr.m_NextScene);
    }
}
