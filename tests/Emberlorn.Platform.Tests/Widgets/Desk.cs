/*
 * Builds an interface in a run of its own and drives it for the widget tests. The nodes hang below
 * a view named by Listener, whose Ear writes to Heard, so a button that sends Hear to that name
 * can be checked there. Pointer helpers step the run themselves, while Paint draws the scene as it
 * stands.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Platform.Tests.Widgets;

/// <summary>A run with one interface, and a hand on the mouse. Places are interface pixels.</summary>
sealed class Desk
{
    public const string Listener = "UI";
    public static readonly TextStyle Plain = new(20, Colour.White);

    public Desk(params ReadOnlySpan<Node> nodes)
        : this(new Vector2(1280, 720), nodes) { }

    public Desk(Vector2 window, params ReadOnlySpan<Node> nodes)
    {
        Run = new(new() { WindowSize = window });
        // The Ear holds this very list, so Heard must be emptied and never replaced.
        Root = View(Listener, 1, nodes).With(() => new Ear(Heard)).Build(Run.Scene);
        Run.Step();
    }

    public Run Run { get; }
    public SceneObject Root { get; }
    public List<ButtonMessageArgs> Heard { get; } = [];
    public SceneObject this[string path] => Root.Child(path);

    /// <summary>A button of 100 by 100 that is heard.</summary>
    public static Node Knob(string name) => Group(name).Size(100, 100).OnClick(Listener, nameof(Ear.Hear));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Run.Step();
    }

    public void Point(PointerAction action, float x = 0, float y = 0, float notches = 0)
    {
        // The root's own camera turns interface pixels into screen pixels, so places hold for any
        // window size.
        Run.Input.Point(action, Root.Get<Camera>().WorldToScreen(new(x, y, 0)), notches);
        Run.Step();
    }

    /// <summary>Clicks, and tells the name of the button that was heard, if any.</summary>
    public string? Click(float x = 0, float y = 0)
    {
        Heard.Clear();
        Point(PointerAction.Down, x, y);
        Point(PointerAction.Up, x, y);
        // Throws if more than one message was heard, so a click that reaches two buttons fails the
        // test.
        return Heard.SingleOrDefault()?.Sender.Name;
    }

    public DrawCommand[] Paint()
    {
        var list = new DrawList();
        new ScenePainter().Paint(Run.Scene, list);
        return [.. list.Commands];
    }

    public sealed class Ear(List<ButtonMessageArgs> heard) : Component
    {
        public void Hear(ButtonMessageArgs args) => heard.Add(args);

        public void Hear(SceneObject sender) => heard.Add(new(sender));
    }
}
