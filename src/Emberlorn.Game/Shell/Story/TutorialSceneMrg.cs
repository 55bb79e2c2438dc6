/*
 * Plays the opening slides and then enters the stage as a tutorial. The routine and the quit
 * button share StartBattle, so a skipped story leads to the same battle as one watched to its end.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The story scene: tells a new player how it all began, and leads into the scripted first battle.</summary>
sealed class TutorialSceneMrg(SlidePlayer player) : GameComponent
{
    public static void BuildScene(Scene scene)
    {
        // Made before the page, since the quit button needs it as its target; its component
        // follows after the build, when the slide player exists.
        var manager = scene.Create(nameof(TutorialSceneMrg));
        var root = Ornaments
            .Page(
                SlidePlayer.Layout("Story", skippable: true),
                SlidePlayer.QuitButton().OnClick(manager, nameof(IlustAction_QuitClick))
            )
            .Build(scene);
        manager.Add(new TutorialSceneMrg(root.Get<SlidePlayer>("UI_Camera/Anchor/Story")));
    }

    public void IlustAction_QuitClick()
    {
        StartBattle();
    }

    protected override void OnFirstFrame() => Start(Tell());

    IEnumerator<Wait> Tell()
    {
        yield return player.Play(Story.Opening);
        StartBattle();
    }

    void StartBattle()
    {
        // Set before the stage is opened, so that the scenes on the way find it; Loading, for one,
        // leaves its tip empty while it is true.
        TutorialDataMgr.m_bTutorial = true;
        PlayEntrance.Open(Scene, SceneNames.Stage);
    }
}
