using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>When a button sends.</summary>
public enum Trigger
{
    OnClick,
    OnMouseOver,
    OnMouseOut,
    OnPress,
    OnRelease,
    OnDoubleClick,
}

/// <summary>Calls a handler by name when the pointer does something to its object. A target without that handler is a miss.</summary>
public class ButtonMessage : Component, IPointerListener
{
    public MessageTarget target { get; set; }
    public string functionName { get; set; } = "";
    public Trigger trigger { get; set; }

    /// <summary>Whether every active object from the target down gets the message, with the sender as its argument.</summary>
    public bool includeChildren { get; set; }

    public int Parameters { get; set; }
    public int Parameters2 { get; set; }
    public int Parameters3 { get; set; }
    public int Parameters4 { get; set; }
    public string strParameters { get; set; } = "";

    protected virtual ButtonMessageArgs Args =>
        new(Object, Parameters, strParameters, Parameters2, Parameters3, Parameters4);

    public void Send()
    {
        if (functionName == "" || target.Resolve(Object) is not { } receiver)
            return;
        if (!includeChildren)
            receiver.Send(functionName, Args);
        else
            foreach (var member in receiver.Tree().ToList())
                member.TrySend(functionName, Object);
    }

    public void OnHover(bool over) => SendOn(over ? Trigger.OnMouseOver : Trigger.OnMouseOut);

    public virtual void OnPress(bool down) => SendOn(down ? Trigger.OnPress : Trigger.OnRelease);

    /// <summary>Every click that reaches a handler sounds the interface's click, which the handler leaves alone.</summary>
    public void OnClick()
    {
        if (
            trigger == Trigger.OnClick
            && functionName != ""
            && Run.Made<SoundManager>() is { InterfaceClick: { } click } sounds
        )
            sounds.Play(click);
        SendOn(Trigger.OnClick);
    }

    public void OnDoubleClick() => SendOn(Trigger.OnDoubleClick);

    protected internal override void OnEnable()
    {
        if (HadFirstFrame)
            OnHover(Object.Find<HitArea>()?.IsHovered == true);
    }

    void SendOn(Trigger happening)
    {
        if (trigger == happening)
            Send();
    }
}
