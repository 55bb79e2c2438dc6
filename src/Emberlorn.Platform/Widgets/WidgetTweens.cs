using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Widgets;

/// <summary>Starts real-time tweens. Each replaces the one of its kind that runs on the object.</summary>
public static class WidgetTweens
{
    extension(SceneObject target)
    {
        public void FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, TweenChannel.Alpha, new(alpha), seconds, ease);

        public void TintTo(Colour colour, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, TweenChannel.Colour, colour.AsVector(), seconds, ease);

        public void SlideTo(float x, float y, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, TweenChannel.Position, new(x, y, 0, 0), seconds, ease);

        public void GrowTo(float scale, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, TweenChannel.Scale, new(scale), seconds, ease);

        /// <summary>Turns to an angle. Asking again for the turn that is running changes nothing.</summary>
        public void TurnTo(float degrees, float seconds, Ease ease = Ease.Linear)
        {
            var tween = OnRequest(target, TweenChannel.Rotation);
            if (!tween.IsPlaying || (tween.To.X, tween.Seconds, tween.Ease) != (degrees, seconds, ease))
                Begin(target, TweenChannel.Rotation, new(degrees), seconds, ease);
        }

        /// <summary>Leaves one property where its tweens have brought it.</summary>
        public void StopWidgetTweens(TweenChannel channel)
        {
            for (var i = 0; i < target.Components.Count; i++)
                if (target.Components[i] is WidgetTween tween && tween.Channel == channel)
                    tween.Halt();
        }
    }

    internal static Vector4 AsVector(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    static void Begin(SceneObject target, TweenChannel channel, Vector4 to, float seconds, Ease ease)
    {
        var tween = OnRequest(target, channel);
        (tween.To, tween.Seconds, tween.Ease) = (to, seconds, ease);
        tween.Play();
    }

    /// <summary>The tween that serves requests; those that came with the layout keep their values.</summary>
    static WidgetTween OnRequest(SceneObject target, TweenChannel channel)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is WidgetTween { From: null } tween && tween.Channel == channel)
                return tween;
        return target.Add(new WidgetTween(channel));
    }
}
