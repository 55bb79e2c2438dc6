using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Who gets a button's message: an object, a component's object, or whichever object has a name at the time.</summary>
public readonly struct MessageTarget
{
    readonly object? receiver;

    MessageTarget(object receiver) => this.receiver = receiver;

    /// <summary>Stands for the nearest node above the button that owns its buttons.</summary>
    public static MessageTarget Owner { get; } = new(new object());

    internal bool AwaitsOwner => ReferenceEquals(receiver, Owner.receiver);

    public static implicit operator MessageTarget(SceneObject target) => new(target);

    public static implicit operator MessageTarget(Component component) => new(component);

    public static implicit operator MessageTarget(string name) => new(name);

    /// <summary>The receiver, if there is one now. The default target is the sender itself.</summary>
    internal SceneObject? Resolve(SceneObject sender) =>
        receiver switch
        {
            SceneObject target => target,
            Component component => component.Object,
            string name => sender.Run.Scene.Find(name),
            _ => sender,
        };
}
