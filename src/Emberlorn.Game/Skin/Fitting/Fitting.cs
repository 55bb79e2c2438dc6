using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The layout words that make a screen hold at every aspect.</summary>
static class Fitting
{
    const float IllustrationWidth = 1880;

    extension(Node node)
    {
        /// <summary>Gives a view a <see cref="ScreenSet"/>.</summary>
        public Node Fitted() => node.Do(made => made.Add(new ScreenSet(made.Get<InterfaceCamera>())).Fit());

        /// <summary>Makes a full-screen picture, and all on it, grow until no edge of it shows.</summary>
        public Node Covers(float width = IllustrationWidth, float height = Screen.InterfaceHeight) =>
            node.With(() => new ScreenCover(new(width, height)));
    }
}
