/*
 * Runs the offer from Offer to one of two ends: Continued_Yes_Click takes the gems and revives the
 * battle, while a refusal or the end of the countdown goes through Lapse to the ordinary game-over
 * panel. Both ends pass through Close, which lowers awaitsAnswer so that later clicks do nothing.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>
/// When time runs out, offers once in a stage to sell a little more, while a count runs down. The game-over panel's own
/// ways out wait behind the offer, so that the player meets one choice at a time.
/// </summary>
sealed class TimeExtension(SceneObject gameOver) : BattleComponent
{
    public const int Price = 1;

    const float ExtraSeconds = 32;
    const float ShieldSeconds = 2.5f;
    const int FirstCount = 9;
    const float CountSeconds = 2.5f;
    const float FadeSeconds = 0.5f;
    const int TimeOverOffers = 2;

    readonly SceneObject panel = gameOver.Child("TimeOver_Panel");
    readonly SceneObject[] waysOut = [gameOver.Child("Btn_Main"), gameOver.Child("Btn_RePlay")];
    bool wasOffered;
    bool awaitsAnswer;

    public void Offer()
    {
        if (wasOffered)
        {
            ShowOtherOffers();
            return;
        }
        wasOffered = awaitsAnswer = panel.Active = true;
        ShowWaysOut(false);
        Start(TimeOver_CountDown());
    }

    public IEnumerator<Wait> Continued_Yes_Click()
    {
        if (!awaitsAnswer)
            yield break;
        // Too few gems leave the offer open and the count running.
        if (DataMgr.TOTAL_GEM < Price)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            yield break;
        }

        DataMgr.TOTAL_GEM -= Price;
        Close();
        // Both flags must fall: IsOver would block the next defeat and hold back a win that
        // Victory has waiting, and m_TimeOver would make a later death pass for an expired clock.
        GameMgr.IsOver = GameMgr.m_TimeOver = false;
        Time.Scale = 1;
        Fighter.Revive(ShieldSeconds);
        GameMgr.ControllBtn_Show();
        gameOver.FadeTo(0, 0.3f);

        // The fading panel's own buttons would still leave the battle that has just been paid for.
        Overlay.SetBlind(true);
        // Outlasts the 0.3 s fade of the game-over panel and equals that of the offer, so neither
        // vanishes half faded.
        yield return Wait.RealSeconds(FadeSeconds);
        Overlay.SetBlind(false);
        panel.Active = gameOver.Active = false;
        ShowWaysOut(true);
        Object.Get<BattleClock>().Resume(ExtraSeconds);
    }

    public void Continued_No_Click()
    {
        if (!awaitsAnswer)
            return;
        Start(Lapse());
    }

    IEnumerator<Wait> TimeOver_CountDown()
    {
        var count = panel.LabelAt("Count_Label");
        // Ten numbers, 9 down to 0, at 2.5 s each give the player 25 s.
        for (var number = FirstCount; number >= 0; number--)
        {
            count.Show($"{number}");
            (count.Object.LocalScale, count.Object.Alpha) = (new(1.4f), 0);
            count.Object.GrowTo(1, 0.3f);
            count.Object.FadeTo(1, 0.3f);
            Sound.Play("button");
            yield return Wait.Seconds(CountSeconds);
        }
        // A routine of its own, so that Close can stop the countdown without cutting Lapse short.
        Start(Lapse());
    }

    IEnumerator<Wait> Lapse()
    {
        Close();
        yield return Wait.Seconds(FadeSeconds);
        panel.Active = false;
        ShowWaysOut(true);
        ShowOtherOffers();
    }

    void Close()
    {
        awaitsAnswer = false;
        Stop(nameof(TimeOver_CountDown));
        panel.FadeTo(0, FadeSeconds);
    }

    void ShowWaysOut(bool show)
    {
        foreach (var way in waysOut)
        {
            way.Active = show;
            // Starts from transparent each time, so that buttons coming back fade in.
            way.Alpha = 0;
            way.FadeTo(1, FadeSeconds);
        }
    }

    void ShowOtherOffers() => Object.Send(ResultMessage.Panel_EXTRA_BONUS_Show, TimeOverOffers);
}
