/*
 * Bridges the way into a play scene with a short wait and a random tip. Open stores the target in
 * DataMgr and loads this scene; OnCreate then fills the tip label, and the routine started on the
 * first frame loads the stored target after 2 seconds.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The scene before every battle: a tip, and then the scene that <see cref="DataMgr.m_NextScene"/> names.</summary>
sealed class Loading(Label m_TipLabel) : GameComponent
{
    /// <summary>
    /// Texts UI_TIP_DEC_1 to UI_TIP_DEC_25 must exist; raise this together with a new text.
    /// </summary>
    public const int TipTotal = 25;

    const float ShowTime = 2;

    /// <summary>Goes to a play scene by way of this one.</summary>
    public static void Open(Scene scene, string playScene)
    {
        // Set before the load, because GoOn reads it to learn where to go.
        scene.Run.Get<DataMgr>().m_NextScene = playScene;
        scene.Load(SceneNames.Loading);
    }

    public static void BuildScene(Scene scene)
    {
        var root = Ornaments
            .Page(
                Ornaments.Hearth(),
                Ornaments.Spinner("Spinner", 170).At(0, 110),
                Label("Label_Loading", Styles.Heading, 400, 40).At(0, -20).With(() => new LabeConnectUI("UI_LOADING")),
                Divider(520).At(0, -66),
                Label("Label_TIP", Styles.Body with { Size = 27 }, 900, 90).At(0, -136).FadesIn(0.3f)
            )
            .Build(scene);
        scene.Create("LoadingMgr").Add(new Loading(root.LabelAt("UI_Camera/Anchor/Label_TIP")));
    }

    protected override void OnCreate() =>
        m_TipLabel.Text = TutorialDataMgr.m_bTutorial ? "" : LocalizeMgr.GetText($"UI_TIP_DEC_{RanResult()}");

    protected override void OnFirstFrame() => Start(GoOn());

    /// <summary>
    /// The end of the range is left out, hence the + 1 that lets tip 25 come up.
    /// </summary>
    int RanResult() => Run.Random.Range(1, TipTotal + 1);

    IEnumerator<Wait> GoOn()
    {
        yield return Wait.Seconds(ShowTime);
        Scene.Load(DataMgr.m_NextScene);
    }
}
