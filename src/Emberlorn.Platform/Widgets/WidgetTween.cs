using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Widgets;

/// <summary>What a <see cref="WidgetTween"/> changes.</summary>
public enum TweenChannel
{
    Alpha,
    Colour,
    Position,
    Scale,
    Rotation,
}

public enum TweenRepeat
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Changes one property of its object in real time, so it also plays while the game is paused. Disabling holds it.</summary>
public sealed class WidgetTween(TweenChannel channel) : Component
{
    Vector4 start;
    int frames;

    public TweenChannel Channel => channel;

    /// <summary>The start value; without one, what the object has at the first step.</summary>
    public Vector4? From { get; set; }
    public Vector4 To { get; set; }
    public float Seconds { get; set; }
    public Ease Ease { get; set; }
    public TweenRepeat Repeats { get; set; }

    /// <summary>Whether it plays from its start each time its object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, in place of the object's other tweens of this channel.</summary>
    public void Play()
    {
        Object.StopWidgetTweens(channel);
        (IsPlaying, Enabled, frames) = (true, true, 0);
        if (Seconds <= 0)
            Finish();
        else if (From is { } from)
            Write(from);
    }

    /// <summary>Leaves the object as it is now.</summary>
    public void Halt() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        if (frames++ == 0)
            start = From ?? Read();

        var seconds = (double)frames / GameTime.FramesPerSecond;
        if (Repeats == TweenRepeat.Once && seconds + GameTime.Tolerance >= Seconds)
        {
            Finish();
            return;
        }
        var laps = seconds / Seconds;
        var share = Repeats == TweenRepeat.PingPong ? 1 - Math.Abs(laps % 2 - 1) : laps % 1;
        Write(start + (To - start) * Ease.At((float)share));
    }

    void Finish()
    {
        IsPlaying = false;
        Write(To);
    }

    Vector4 Read() =>
        channel switch
        {
            TweenChannel.Alpha => new(Object.Alpha),
            TweenChannel.Colour => Object.Get<Renderer>().Tint.AsVector(),
            TweenChannel.Position => new(Object.LocalPosition, 0),
            TweenChannel.Scale => new(Object.LocalScale, 0, 0),
            _ => new(Object.Rotation),
        };

    void Write(Vector4 value)
    {
        switch (channel)
        {
            case TweenChannel.Alpha:
                Object.Alpha = value.X;
                break;
            case TweenChannel.Colour:
                Object.Get<Renderer>().Tint = new(value.X, value.Y, value.Z, value.W);
                break;
            case TweenChannel.Position:
                Object.LocalPosition = new(value.X, value.Y, Object.LocalPosition.Z);
                break;
            case TweenChannel.Scale:
                Object.LocalScale = value.AsVector2();
                break;
            default:
                Object.Rotation = value.X;
                break;
        }
    }
}
