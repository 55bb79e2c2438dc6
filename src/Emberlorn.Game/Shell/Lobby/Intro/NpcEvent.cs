/*
 * Plays the keeper's visit as a run of events, each with its own lines. EventStart brings him in
 * and calls TellWhatWaits, which asks EventChecker for an event and shows its first line or, with
 * none left, starts Leave. Each press reaches EventEnd, which shows the next line or closes the
 * event and asks again. The event index and the line count carry the state between presses. Leave
 * then restores the menu that was hidden for the visit.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The opening in which the Lantern Keeper comes to speak with the hero, a line for each press.</summary>
sealed class NpcEvent : LobbyComponent, ILobbyVisit
{
    const float StandingX = 38;
    const float KeeperX = 250;
    const float SilenceBeforeSpeech = 2.5f;
    const float BubbleAlpha = 0.95f;
    const float NameGoneY = -733;
    /// <summary>
    /// Wider and higher than the layout needs, so that a press anywhere moves the talk on.
    /// </summary>
    const float Everywhere = 4000;

    int m_NpcEventIndex;

    /// <summary>The line on show, from 1. It is 0 before the first and after the last, when presses mean nothing.</summary>
    int m_NpcEvenCurCount;

    /// <summary>
    /// Stays true from the first step of EventStart to the last of Leave, which lets SetUpWatchdog
    /// see that an opening is running.
    /// </summary>
    public bool m_IsStartEvent => Visit.Active;

    SceneObject Visit => Screen.m_PanelNpc;
    SceneObject Bubble => Visit.Child("Panel_bubble");

    public static Node Layout() =>
        Panel(
                "Panel_Npc",
                Group(
                        "Keeper",
                        Image("Shadow", "Ui_Glow", 330, 50).Tint(Palette.Night),
                        Group("Body")
                            .With(made => new SpriteRenderer(
                                made.Run.Get<Sprites>().Get("Illustrations/LanternKeeper")
                            ))
                            .Plays(
                                TweenChannel.Scale,
                                new(1),
                                new(1, 1.014f, 0, 0),
                                1.7f,
                                Ease.SineInOut,
                                TweenRepeat.PingPong
                            )
                    )
                    .At(KeeperX, LobbyScreen.GroundY)
                    .Scale(0.84f),
                Ribbon("Ground_Bottom", 460, 46, Text("Label", "Lobby_Keeper", Styles.Heading, 320, 36))
                    .At(KeeperX, LobbyScreen.GroundY - 56),
                SpeechBubble("Panel_bubble", 560, 112, tailX: 220)
                    .Edit("Label", label => label.FontSize(25).With(() => new Typewriter()))
                    .At(0, 290)
                    .Hidden(),
                HitArea("Skip_Btn", Everywhere, Everywhere)
                    .Add(
                        Text("Label", "Lobby_Continue", Styles.Outlined, 400, 30)
                            .At(-StandingX, -350)
                            .Blinks(0.4f, 0.9f)
                    )
                    .OnClick(Lobby, nameof(EventEnd))
                    .Hidden()
            )
            .Hidden();

    /// <summary>
    /// The hero starts at 0.5 seconds and the keeper at 1, while the hero is still moving. The
    /// silence of 2.5 seconds includes the keeper's own entrance of 1, so he stands for 1.5 before
    /// he speaks.
    /// </summary>
    public IEnumerator<Wait> EventStart()
    {
        Visit.Active = true;
        Screen.m_ExpPer.Active = false;
        yield return Wait.Seconds(LobbyIntro.Pause);

        Feature<LobbyIntro>().BringInHero();
        yield return Wait.Seconds(LobbyIntro.Pause);

        Visit.MoveXTo(StandingX, LobbyIntro.EntranceTime, Ease.ExpoOut);
        Screen.m_UICamera.InputEnabled = true;
        yield return Wait.Seconds(SilenceBeforeSpeech);

        // Until now the hit area was hidden, so presses made during the entrance reach nothing
        // here although input is on.
        Visit.Child("Skip_Btn").Active = true;
        TellWhatWaits();
    }

    public void EventEnd()
    {
        if (m_NpcEvenCurCount == 0)
            return;

        // The count is the line now on show. With three lines, presses at 1 and 2 show the next
        // one, and the press at 3 ends the event.
        if (m_NpcEvenCurCount < NpcEventTableMgr.GetNpcEventInfo(m_NpcEventIndex).DilogueCount)
        {
            ShowNpcBubble();
            return;
        }
        // Progress moves on before the checker is asked again, so that its answer can take the
        // finished event into account.
        DataMgr.EVENT_PROGRESS++;
        TellWhatWaits();
    }

    /// <summary>
    /// Setting the count to 0 makes EventEnd ignore presses unless ShowNpcBubble raises it again.
    /// An index of 0 or less means that nobody has more to say.
    /// </summary>
    void TellWhatWaits()
    {
        (m_NpcEventIndex, m_NpcEvenCurCount) = (Run.Get<EventChecker>().LobbyNpcEvent(), 0);
        if (m_NpcEventIndex > 0)
            ShowNpcBubble();
        else
            Start(Leave());
    }

    void ShowNpcBubble()
    {
        // Raised before the text is looked up, because the keys count from 1: the first line of
        // event 2 is New_Dilogue2-1.
        m_NpcEvenCurCount++;
        Bubble.LabelAt("Label").Text = LocalizeMgr.GetText($"New_Dilogue{m_NpcEventIndex}-{m_NpcEvenCurCount}");
        Bubble.Get<Typewriter>("Label").Restart();
        // Set to 0 before the bubble is shown, so that each line fades in afresh instead of
        // flashing up at the strength of the last.
        Bubble.Alpha = 0;
        Bubble.Active = true;
        Bubble.FadeTo(BubbleAlpha, 0.3f);
    }

    IEnumerator<Wait> Leave()
    {
        Bubble.Active = Visit.Child("Skip_Btn").Active = false;
        Visit.Child("Ground_Bottom").MoveYTo(NameGoneY, 0.6f, Ease.ExpoOut);
        yield return Wait.Seconds(0.5f);

        Visit.MoveXTo(Feature<ScreenSetBtn_Lobby>().OffstageX, 1.2f, Ease.ExpoOut);
        yield return Wait.Seconds(0.8f);

        Screen.m_MainInfo.Active = true;
        Screen.m_ButtonGroup.FadeTo(1, 0.5f);
        // On the first count the tour is started by object name. Its own opening pause of 2
        // seconds outlasts the rest of this routine.
        if (DataMgr.APP_ACTION_COUNT == 1)
            Scene.Send(TutorialMgr.ObjectName, nameof(TutorialMgr.TutorialStart));
        yield return Wait.Seconds(0.5f);

        // The slide takes 1.2 seconds and 1.3 have passed since it began, so the panel is hidden
        // only after it has left the screen.
        Visit.Active = false;
        Screen.m_ExpPer.Active = true;
    }
}
