/*
 * Plays the slides that follow the dark dragon's defeat, chosen by the difficulty noted when the
 * component was created. DarkDragonClear ends at once above the final difficulty; otherwise it
 * shows the panel, waits for the slides to finish and puts the panel away.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>What follows the dark dragon's first fall at each difficulty. Twice he escapes; the third time ends the tale.</summary>
sealed class EndingStory(SceneObject panel) : GameComponent
{
    public const string PanelName = "Panel_DarkDragon_Ending";

    const int FinalDifficulty = 3;
    const int EscapeLines = 3;
    const int FinalLines = 5;

    /// <summary>The highest difficulty open before the win, which opens the next.</summary>
    int difficulty;

    public static Node Layout => SlidePlayer.Layout(PanelName, skippable: false).Hidden();

    public IEnumerator<Wait> DarkDragonClear()
    {
        if (difficulty > FinalDifficulty)
            yield break;
        panel.Appear(1.5f);
        yield return panel.Get<SlidePlayer>().Play(difficulty == FinalDifficulty ? Sunrise() : Escape());
        panel.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.5f);
        panel.Active = false;
    }

    /// <summary>
    /// Noted at creation because the win raises the value: read afterwards, a first win at 1 would
    /// play the lines of 2.
    /// </summary>
    protected override void OnCreate() => difficulty = DataMgr.STAGE_DIFFICILT;

    Story Escape() => new([.. Lines(EscapeLines).Select(line => new Slide(line, null, 0.6f, 4.5f, 0.5f))], Lead: 3);

    Story Sunrise() =>
        new(
            [
                new(null, "Ending_01", FadeIn: 1.5f, Hold: 3, FadeOut: 0),
                .. Lines(FinalLines).Select(line => new Slide(line, "Ending_01", 0.5f, 2.7f, 0.4f)),
                new(null, "Ending_02", FadeIn: 1, Hold: 5, FadeOut: 0.5f),
            ],
            Lead: 1
        );

    /// <summary>
    /// Builds the text keys, counting from 1: difficulty 3 with five lines gives DIFF3_CLEAR1 to
    /// DIFF3_CLEAR5.
    /// </summary>
    IEnumerable<string> Lines(int count) => Enumerable.Range(1, count).Select(line => $"DIFF{difficulty}_CLEAR{line}");
}
