/*
 * Starts tweens on scene objects. Each method pairs a target value with a property that reads and
 * writes the object through a Vector3, and Begin hands the new tween to the tweener of the
 * object's run, which advances it at each step until it lands or is cancelled.
 */
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tweens;

/// <summary>Moves, scales and turns objects over game time. All values are local.</summary>
public static class ObjectTweens
{
    static readonly Tween.Property Place = new(o => o.LocalPosition, (o, value) => o.LocalPosition = value);
    /// <summary>
    /// A single number travels in the X component, the only one written back. As X and Y are
    /// separate properties, MoveXTo and MoveYTo can run together on one object.
    /// </summary>
    static readonly Tween.Property X = new(o => new(o.LocalX), (o, value) => o.LocalX = value.X);
    static readonly Tween.Property Y = new(o => new(o.LocalY), (o, value) => o.LocalY = value.X);
    static readonly Tween.Property Scale = new(
        o => new(o.LocalScale, 0),
        (o, value) => o.LocalScale = value.AsVector2()
    );
    static readonly Tween.Property Angle = new(o => new(o.Rotation), (o, value) => o.Rotation = value.X);

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, Place, position, seconds, ease);

        public Tween MoveXTo(float x, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, X, new(x), seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, Y, new(y), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, Scale, new(scale, 0), seconds, ease);

        // Degrees are blended as plain numbers, not along the shorter arc: from 350 to 10, a
        // linear turn passes 180 halfway.
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
            Begin(target, Angle, new(degrees), seconds, ease);

        /// <summary>Ends this object's tweens where they are, except the uncancellable ones.</summary>
        public void CancelTweens() => target.Run.Tweens.Cancel(target);
    }

    /// <summary>
    /// The starting value is read here, when the tween is made, not at its first step.
    /// </summary>
    static Tween Begin(SceneObject target, Tween.Property property, Vector3 to, float seconds, Ease ease) =>
        target.Run.Tweens.Add(new(target, property, to, seconds, ease));
}
