using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tweens;

/// <summary>A change of one property of an object over game time, from the value it had when the tween began.</summary>
public sealed class Tween
{
    readonly Property property;
    readonly Vector3 to;
    readonly float duration;
    readonly Ease ease;
    readonly Vector3 from;
    double elapsed;

    internal Tween(SceneObject target, Property property, Vector3 to, float duration, Ease ease)
    {
        (Target, this.property, this.to, this.duration, this.ease) = (target, property, to, duration, ease);
        from = property.Read(target);
    }

    public bool IsRunning { get; internal set; } = true;

    internal SceneObject Target { get; }
    internal bool IsCancellable { get; private set; } = true;

    /// <summary>Puts this tween in the second group, which cancelling an object's tweens spares.</summary>
    public Tween Uncancellable()
    {
        IsCancellable = false;
        return this;
    }

    /// <returns>Whether it has landed.</returns>
    internal bool Advance(float delta)
    {
        elapsed += delta;

        var landed = elapsed + GameTime.Tolerance >= duration;
        property.Write(Target, landed ? to : Vector3.Lerp(from, to, ease.At((float)elapsed / duration)));
        return landed;
    }

    internal sealed record Property(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write);
}
