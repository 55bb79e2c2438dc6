using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>A stick that the pointer pushes left or right; its knob moves up to <paramref name="reach"/> pixels.</summary>
public sealed class Joystick(SceneObject knob, float reach) : Component, IPointerListener
{
    const float DeadZone = 0.15f;

    /// <summary>From -1, fully left, to 1; exactly 0 at rest and while the stick is disabled or hidden.</summary>
    public float Axis { get; private set; }

    void IPointerListener.OnDrag(Vector2 point) => Push(point.X / reach);

    void IPointerListener.OnPress(bool down) => Push(0);

    protected internal override void OnDisable() => Push(0);

    void Push(float share)
    {
        share = Math.Clamp(share, -1, 1);
        knob.LocalX = share * reach;
        Axis = Math.Abs(share) < DeadZone ? 0 : share;
    }
}
