/*
 * Shows a story's slides in turn, each a picture, a line of text or both, that fade in, hold and
 * fade out. Play starts DoIlustAction, which does the timing and calls FadeIn and FadeOut for the
 * looks. A click on the skip button only sets a flag, which the routine reads on the next frame to
 * cut the current slide's hold short. Without that button the slides run on time alone. Layout
 * builds the panel and hands its parts to the player.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Plays a <see cref="Story"/> on its own full-screen panel. Hiding the panel ends the show.</summary>
sealed class SlidePlayer(SceneObject m_BG, SceneObject m_DilogLabel, SceneObject? m_SkipBtn_Obj) : GameComponent
{
    const string Folder = "Illustrations/";
    const float SkipDelay = 1;
    const float LineHeight = 84;

    /// <summary>The picture is a little larger than the screen, and drifts across it at this many pixels a second.</summary>
    const float Drift = 4;
    /// <summary>
    /// Together with the speed this makes a path of 48 pixels, from 24 right of the centre to 24
    /// left of it; after that the picture rests.
    /// </summary>
    const float DriftTime = 12;
    const float Overscan = 1.03f;

    bool skipped;

    /// <summary>The panel, for the middle of a screen. With <paramref name="skippable"/>, "Btn_Skip" turns the page.</summary>
    public static Node Layout(string name, bool skippable) =>
        Panel(
                name,
                Veil("Night", 1),
                Group("Frame", Image("BG_Img", "").Scale(Overscan).Alpha(0)).Covers(),
                Shade("Shade", Palette.Night.Faded(0.9f), 0, 3 * LineHeight)
                    .FullWidth()
                    .Rotate(180)
                    .Anchor(Side.Bottom, 0, 1.5f * LineHeight),
                Ornaments.Motes(Weather.Fireflies, Palette.Ember.Faded(0.6f)),
                Label("DilogLabel", Styles.Outlined with { Size = 28, Bold = false }, 1000, 110)
                    .Alpha(0)
                    .Anchor(Side.Bottom, 0, LineHeight),
                skippable
                    ? RoundButton("Btn_Skip", Glyphs.ArrowRight, 76, primary: true)
                        .Anchor(Side.BottomRight, -84, LineHeight)
                        .OnClick(name, nameof(IlustAction_SkipClick))
                        .FadesIn(0.3f)
                        .Hidden()
                    : Many()
            )
            .With(made => new SlidePlayer(
                made.Child("Frame/BG_Img"),
                made.Child("DilogLabel"),
                made.FindChild("Btn_Skip")
            ));

    /// <summary>The button in the corner that ends a show early.</summary>
    public static Node QuitButton() =>
        Button("Btn_Quit", "UI_SKIP", width: 150, height: 50).Anchor(Side.TopRight, -104, -50);

    /// <summary>Starts a show, for a routine to wait on.</summary>
    public Wait Play(Story story) => Wait.For(Start(DoIlustAction(story)));

    public void IlustAction_SkipClick()
    {
        skipped = true;
    }

    IEnumerator<Wait> DoIlustAction(Story story)
    {
        m_SkipBtn_Obj?.Active = false;
        // Clears at once whatever an earlier show left on the panel.
        FadeOut(seconds: 0, picture: true);
        yield return Wait.Seconds(story.Lead);

        foreach (var (index, slide) in story.Slides.Index())
        {
            FadeIn(slide);
            // Both times count from the start of the fade-in, so Hold includes it. With a Hold of
            // 5 the button shows from second 1 to second 5; with 1 or less it does not show.
            var (skipTime, endTime) = (Time.Now + SkipDelay, Time.Now + slide.Hold);
            // The flag is cleared for each slide, so a click that came during the last fade-out
            // does not skip this one.
            for (skipped = false; !skipped && Time.Now < endTime; )
            {
                m_SkipBtn_Obj?.Active = Time.Now >= skipTime;
                yield return Wait.Frame;
            }

            m_SkipBtn_Obj?.Active = false;
            // The picture stays up if the next slide uses it too: with A, A, B only the text fades
            // after the first slide. After the last slide there is no next picture to match, so
            // its own fades out.
            FadeOut(slide.FadeOut, picture: story.Slides.ElementAtOrDefault(index + 1)?.Picture != slide.Picture);
            yield return Wait.Seconds(slide.FadeOut);
        }
        yield return Wait.Seconds(story.Tail);
    }

    void FadeIn(Slide slide)
    {
        m_DilogLabel.Get<Label>().Text = slide.Line is null ? "" : LocalizeMgr.GetText(slide.Line);
        // The panel's origin is the middle of the screen. A line without a picture stands there;
        // with one it goes LineHeight above the bottom edge, which is -276 on a screen 720 high.
        m_DilogLabel.LocalY = slide.Picture is null
            ? 0
            : LineHeight - Object.FindAbove<InterfaceCamera>()!.Extent.Y / 2;
        m_DilogLabel.FadeTo(1, slide.FadeIn);

        var (image, picture) = (m_BG.Get<Image>(), slide.Picture is null ? "" : Folder + slide.Picture);
        // A picture carried over from the slide before keeps drifting; starting again would make
        // it jump back.
        if (image.SpriteName != picture)
        {
            image.SpriteName = picture;
            m_BG.LocalX = Drift * DriftTime / 2;
            m_BG.SlideTo(-m_BG.LocalX, 0, DriftTime);
        }
        m_BG.FadeTo(1, slide.FadeIn);
    }

    void FadeOut(float seconds, bool picture)
    {
        m_DilogLabel.FadeTo(0, seconds);
        if (picture)
            m_BG.FadeTo(0, seconds);
    }
}
