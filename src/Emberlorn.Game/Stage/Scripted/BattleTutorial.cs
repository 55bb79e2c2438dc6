using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>In a player's first battle, holds the clock and explains the controls, a few with each click.</summary>
sealed class BattleTutorial(SceneObject panel) : BattleComponent
{
    const float ReadingSeconds = 1;

    int lesson;

    public bool IsShowing => panel.Active;

    static ImmutableArray<ImmutableArray<TutorialLayout.Hint>> Lessons => TutorialLayout.Lessons;

    SceneObject Next => panel.Child("Btn_Next");

    /// <summary>The routine ends when the first lesson can be clicked away.</summary>
    public Routine Begin() => Start(Open());

    public IEnumerator<Wait> Panel_Tutorial_Click()
    {
        Next.Active = false;
        Show(false);
        if (++lesson < Lessons.Length)
        {
            Start(Teach(after: 0.4f));
            yield break;
        }

        yield return Wait.Seconds(0.3f);
        panel.Active = false;
        Hold(false);
        yield return Wait.Seconds(0.5f);
        DataMgr.POTION_TUTORIAL = true;
        Object.Get<AutoBattle>().m_StopAutoPlay = false;
    }

    IEnumerator<Wait> Open()
    {
        panel.Active = Object.Get<AutoBattle>().m_StopAutoPlay = true;
        yield return Wait.Seconds(0.1f);
        Hold(true);
        yield return Wait.For(Start(Teach(after: 0.8f)));
    }

    IEnumerator<Wait> Teach(float after)
    {
        yield return Wait.Seconds(after);
        Show(true);
        yield return Wait.Seconds(ReadingSeconds);
        Next.Active = true;
    }

    void Hold(bool on) =>
        (GameMgr.m_isPlayTime_Hold, GameMgr.m_StickJoystick.Enabled, Fighter.m_JoyBtn_PozX) = (on, !on, 0);

    /// <summary>Shows or hides the lesson's hints, and lifts the controls that they explain out of the gloom.</summary>
    void Show(bool on)
    {
        foreach (var hint in Lessons[lesson])
        {
            panel.Child(hint.Name).Active = on;
            foreach (var control in hint.Controls.Select(GameMgr.m_Anchor.Child))
                (control.Find<Panel>() ?? control.Add(new Panel())).Depth = on ? TutorialLayout.LiftedDepth : 0;
        }
    }
}
