/*
 * Turns each overridden hook into a short text and hands it to the test's callback at once, so the
 * order of the calls is the order of the hooks.
 */
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests;

/// <summary>A component that tells a test of each hook it gets.</summary>
sealed class Probe(Action<string> tell, int order = 0) : Component
{
    protected internal override int Order => order;

    protected internal override void OnCreate() => tell("create");

    protected internal override void OnFirstFrame() => tell("first");

    /// <summary>
    /// The name follows a single space, which ContactTests splits on.
    /// </summary>
    protected internal override void OnContact(Volume other) => tell($"touch {other.Object.Name}");

    protected internal override void OnFrame() => tell("frame");

    protected internal override void OnAnimate() => tell("animate");

    protected internal override void OnLateFrame() => tell("late");

    protected internal override void OnDestroy() => tell("destroy");

    protected internal override void OnQuit() => tell("quit");
}
