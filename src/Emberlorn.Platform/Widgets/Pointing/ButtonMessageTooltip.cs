namespace Emberlorn.Platform.Widgets;

/// <summary>A button message that repeats for as long as the button is held.</summary>
public sealed class ButtonMessageTooltip : ButtonMessage
{
    const float Interval = 0.28f;

    float sendTime;

    public ButtonMessageTooltip() => trigger = Trigger.OnPress;

    public bool NowPressing { get; private set; }

    protected override ButtonMessageArgs Args => base.Args with { Parameters4 = 0 };

    public override void OnPress(bool down) => NowPressing = trigger == (down ? Trigger.OnPress : Trigger.OnRelease);

    // A hidden button hears of no release.
    protected internal override void OnDisable() => NowPressing = false;

    protected internal override void OnFrame()
    {
        if (trigger == Trigger.OnPress)
            sendTime += Time.Delta;
        if (!NowPressing || sendTime <= Interval)
            return;
        sendTime = 0;
        Send();
    }
}
