/*
 * Adds animation to a node as one more build step, so calling a modifier moves nothing and returns
 * a changed copy. Modifiers whose end values are known up front go through Plays, some by way of
 * Swings. SlidesIn and Bobs instead wait for the made object, because their ends depend on where
 * it was placed. Both routes finish in Tween, which sets up the component that With attaches.
 */
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Widgets;

/// <summary>Modifiers that give a node a <see cref="WidgetTween"/> which plays whenever the node is shown.</summary>
public static class NodeMotion
{
    extension(Node node)
    {
        // The single number fills all four parts of the vector, which is the form that every
        // channel's values take here.
        public Node FadesIn(float seconds) => node.Plays(TweenChannel.Alpha, new(0), new(1), seconds, Ease.Linear);

        /// <summary>Springs to full size.</summary>
        public Node PopsIn(float fromScale = 0.92f, float seconds = 0.2f) =>
            node.Plays(TweenChannel.Scale, new(fromScale), new(1), seconds, Ease.BackOut);

        /// <summary>Slides to its place from that far away.</summary>
        public Node SlidesIn(float x, float y, float seconds, Ease ease = Ease.ExpoOut) =>
            node.With(made =>
            {
                // Furnish sets the local position before it runs the steps, so this reads the
                // place from the layout. It is read once per build. With home at (10, 0) and x =
                // -50, the slide starts at (-40, 0) and ends at (10, 0).
                var home = new Vector4(made.LocalPosition, 0);
                return Tween(
                    TweenChannel.Position,
                    home + new Vector4(x, y, 0, 0),
                    home,
                    seconds,
                    ease,
                    TweenRepeat.Once
                );
            });

        /// <summary>Swings that far from its place and back, for ever.</summary>
        public Node Bobs(float x, float y, float seconds) =>
            node.With(made =>
            {
                // Here home is the starting end, so the widget swings to one side of its place
                // only: y = 8 moves it between 0 and 8 above, not below.
                var home = new Vector4(made.LocalPosition, 0);
                return Tween(
                    TweenChannel.Position,
                    home,
                    home + new Vector4(x, y, 0, 0),
                    seconds,
                    Ease.SineInOut,
                    TweenRepeat.PingPong
                );
            });

        public Node Blinks(float lowAlpha, float seconds) =>
            node.Swings(TweenChannel.Alpha, new(1), new(lowAlpha), seconds);

        public Node Throbs(float scale, float seconds) => node.Swings(TweenChannel.Scale, new(1), new(scale), seconds);

        public Node Shimmers(Colour from, Colour to, float seconds) =>
            node.Swings(TweenChannel.Colour, from.AsVector(), to.AsVector(), seconds);

        /// <summary>Turns for ever, clockwise unless told otherwise.</summary>
        public Node Spins(float secondsPerTurn, bool clockwise = true) =>
            node.Plays(
                TweenChannel.Rotation,
                new(0),
                new(clockwise ? -360 : 360),
                secondsPerTurn,
                Ease.Linear,
                TweenRepeat.Loop
            );

        /// <summary>Eases from one value to another and back, for ever.</summary>
        public Node Swings(TweenChannel channel, Vector4 from, Vector4 to, float seconds) =>
            node.Plays(channel, from, to, seconds, Ease.SineInOut, TweenRepeat.PingPong);

        // The lambda makes a new tween at each build, so objects built from the same node don't
        // share one.
        public Node Plays(
            TweenChannel channel,
            Vector4 from,
            Vector4 to,
            float seconds,
            Ease ease,
            TweenRepeat repeat = TweenRepeat.Once
        ) => node.With(() => Tween(channel, from, to, seconds, ease, repeat));
    }

    static Component Tween(
        TweenChannel channel,
        Vector4 from,
        Vector4 to,
        float seconds,
        Ease ease,
        TweenRepeat repeat
    ) =>
        new WidgetTween(channel)
        {
            From = from,
            To = to,
            Seconds = seconds,
            Ease = ease,
            Repeats = repeat,
            PlaysWhenShown = true,
        };
}
