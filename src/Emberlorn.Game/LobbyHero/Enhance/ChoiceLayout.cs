using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>
/// A pop-up that compares what is now with what a reroll gave: "InfoNow" and "InfoReset" stand one over the other
/// while the new values are revealed, then part, each with a "Select_Btn" that keeps its side.
/// </summary>
static class ChoiceLayout
{
    public const string Now = "InfoNow";
    public const string Reset = "InfoReset";
    public const float ColumnWidth = 528;

    /// <summary>Tall enough to hide the item pop-up under the two columns.</summary>
    public const float ColumnHeight = 744;

    /// <summary>How far from the middle each column stands once they part.</summary>
    public const float Apart = 270;

    const string Lobby = LobbyComponent.ObjectName;

    public static Node Layout(string name, string keepNow, string keepNew, Func<Node> content) =>
        Panel(
                name,
                Veil("Backdrop"),
                Column(Now, keepNow, Plain, content()),
                Column(Reset, keepNew, Primary, content())
            )
            .Tag(Tags.PopUp)
            .Hidden();

    /// <summary>Puts both columns in the middle, and holds their choice.</summary>
    public static void Gather(SceneObject popUp)
    {
        foreach (var column in (string[])[Now, Reset])
        {
            var side = popUp.Child(column);
            side.StopWidgetTweens(TweenChannel.Position);
            (side.LocalX, side.LocalY) = (0, 0);
            Choosable(popUp, false);
        }
    }

    /// <summary>Slides the columns apart: the new one to the left, the present one to the right.</summary>
    public static void Part(SceneObject popUp, float apart, float seconds)
    {
        popUp.Child(Reset).SlideTo(-apart, 0, seconds);
        popUp.Child(Now).SlideTo(apart, 0, seconds);
    }

    public static void Choosable(SceneObject popUp, bool on)
    {
        foreach (var column in (string[])[Now, Reset])
        {
            popUp.Child($"{column}/Select_Btn").Clickable = on;
            popUp.Child($"{column}/Select_Btn/Label").Alpha = on ? 1 : 0.5f;
        }
    }

    static Node Column(string name, string handler, ButtonKind kind, Node content) =>
        Panel(
            name,
            Window("Window", ColumnWidth, ColumnHeight),
            Label("Label_Name", Styles.Title with { Size = 28 }, ColumnWidth - 60, 44).At(0, ColumnHeight / 2 - 50),
            Divider(ColumnWidth - 80).At(0, ColumnHeight / 2 - 82),
            content,
            Button("Select_Btn", "UI_KEEP", kind, 260, 68)
                .OnClick(Lobby, handler)
                .Dock(Side.Bottom, 0, -ColumnHeight / 2 + 58)
        );
}
