/*
 * Plays the sanctuary slides in a panel that stays hidden until ShowEvent runs. The end of the
 * slides and the quit button both lead to End, which stores the story as seen and hides the panel.
 * The button sends its click to the MapSelectMgr object, so this component has to sit there.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Tells, over the map, how the hero found his companions. Skipping it also marks it as seen.</summary>
sealed class SanctuaryStory(SceneObject m_Update20_Event) : GameComponent
{
    public const string PanelName = "Update2.0_Event";

    public static Node Layout() =>
        SlidePlayer
            .Layout(PanelName, skippable: true)
            .Add(SlidePlayer.QuitButton().OnClick(MapSelectMgr.ObjectName, nameof(IlustAction_QuitClick)))
            .Hidden();

    public IEnumerator<Wait> ShowEvent()
    {
        m_Update20_Event.Active = true;
        yield return m_Update20_Event.Get<SlidePlayer>().Play(Story.Sanctuary);
        End();
    }

    public void IlustAction_QuitClick()
    {
        End();
    }

    void End()
    {
        Stop(nameof(ShowEvent));
        DataMgr.Store.Set(SaveKeys.SanctuaryStorySeen, true);
        m_Update20_Event.Active = false;
    }
}
