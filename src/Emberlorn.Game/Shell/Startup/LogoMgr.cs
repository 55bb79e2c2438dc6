/*
 * Plays the logo and then moves on to the data scene. The flame and the divider are children of
 * the title line, so fading that one object fades the whole picture, which starts at alpha 0.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The first scene: a flame and a line fade in and out.</summary>
sealed class LogoMgr(SceneObject logo) : GameComponent
{
    const float FadeTime = 1;
    const float ShowTime = 2;

    public static void BuildScene(Scene scene)
    {
        var root = Ornaments
            .Page(
                Ornaments.Hearth(),
                Text("Label_Title", "Logo_Line", Styles.Heading with { Size = 34, Bold = false }, 900, 60)
                    .At(0, -70)
                    .Add(Ornaments.Flame("Flame", 150).At(0, 160), Divider(420).At(0, 52))
                    .Alpha(0)
            )
            .Build(scene);
        scene.Create("LogoMgr").Add(new LogoMgr(root.Child("UI_Camera/Anchor/Label_Title")));
    }

    protected override void OnFirstFrame() => Start(Show());

    IEnumerator<Wait> Show()
    {
        // The fade runs during the wait: 1 second of fading in, 1 second at full strength, then 1
        // second of fading out, 3 in all.
        logo.FadeTo(1, FadeTime);
        yield return Wait.Seconds(ShowTime);
        logo.FadeTo(0, FadeTime);
        yield return Wait.Seconds(FadeTime);
        Scene.Load(SceneNames.GameData);
    }
}
