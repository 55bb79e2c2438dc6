/*
 * Moves the hero's plate between three heights and fades the panels on it to match. The clicks and
 * FollowInventory only decide which opening comes next; Pull stores it and starts all the tweens,
 * so the field and the picture change together.
 */
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The hero's plate is the handle of a drawer: it rises to show his three main numbers, and then all of them.</summary>
sealed class StatusDrawer : LobbyComponent
{
    const float Width = 470;
    /// <summary>
    /// The heights of the whole ExpPer group, so the plate and both panels travel as one.
    /// </summary>
    const float ClosedY = -348;
    const float SummaryY = -268;
    const float FullY = 286;
    const float FadeTime = 0.2f;
    const float SlideTime = 0.5f;

    /// <summary>
    /// Starts as Closed, the enum's first value, which agrees with the layout's ClosedY and
    /// transparent panels.
    /// </summary>
    Opening opening;

    enum Opening
    {
        Closed,
        Summary,
        Full,
    }

    public static Node Layout() =>
        Group(
                "ExpPer",
                Panel("AllStatusInfo_Panel", StatusPanel.Details(Width)).At(0, -396).Alpha(0),
                Panel(
                        "StatusInfo_Panel",
                        BlankButton("AllStatusInfo_Btn", Width, 78).OnClick(Lobby, nameof(AllStatusInfo_Click)),
                        StatusPanel.Summary().At(-16, 0),
                        Chevron(0)
                    )
                    .At(0, -77)
                    .Alpha(0),
                BlankButton("StatusInfo_Btn", Width, 68).OnClick(Lobby, nameof(StatusInfo_BtnClick)),
                HeroLine.Layout(Width),
                Chevron(12)
            )
            .At(0, ClosedY);

    public void StatusInfo_BtnClick()
    {
        // A dead hero's plate does not move the drawer; the click leads to the rebirth offer
        // instead.
        if (HeroIsDead)
            Feature<HardcoreSwitch>().OfferRebirth();
        else
            Pull(opening == Opening.Closed ? Opening.Summary : Opening.Closed);
    }

    public void AllStatusInfo_Click()
    {
        // From Full this steps back to the summary, not to closed.
        Pull(opening == Opening.Summary ? Opening.Full : Opening.Summary);
    }

    public void FollowInventory(bool open)
    {
        // Acts only when the drawer disagrees with the request. Opening pulls a closed drawer to
        // Summary and leaves Full as it is; closing shuts either open state and ignores a closed
        // one.
        if (open == (opening == Opening.Closed))
            Pull(open ? Opening.Summary : Opening.Closed);
    }

    void Pull(Opening to)
    {
        opening = to;
        var drawer = Screen.m_ExpPer;
        // The summary stays visible in Full, while the details show in Full alone.
        drawer.Child("StatusInfo_Panel").FadeTo(to == Opening.Closed ? 0 : 1, FadeTime);
        drawer.Child("AllStatusInfo_Panel").FadeTo(to == Opening.Full ? 1 : 0, FadeTime);
        // The plate's chevron turns over for either open state, the summary's own only for Full.
        // Both are named Chevron and are told apart by their path.
        drawer.Child("Chevron").TurnTo(to == Opening.Closed ? 0 : 180, FadeTime);
        drawer.Child("StatusInfo_Panel/Chevron").TurnTo(to == Opening.Full ? 180 : 0, FadeTime);
        var y = to switch
        {
            Opening.Closed => ClosedY,
            Opening.Summary => SummaryY,
            _ => FullY,
        };
        drawer.MoveYTo(y, SlideTime, Ease.ExpoOut);
    }

    static Node Chevron(float y) => Icon("Chevron", Glyphs.ArrowUp, 22).Tint(Palette.Brass).At(Width / 2 - 30, y);
}
