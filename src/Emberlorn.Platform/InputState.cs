using System.Runtime.InteropServices;

namespace Emberlorn.Platform;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Control,
    F1,
    F2,
    A,
    B,
    D,
    E,
    F,
    M,
    N,
    Q,
    V,
    W,
}

public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,
}

/// <summary>Something the mouse did, at a place in window pixels with y down. A wheel turns in notches, up positive.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);

/// <summary>
/// Keyboard and mouse. The host or a test reports what happens at any time; the next frame sees all of it, so even a
/// press and release between two frames counts.
/// </summary>
public sealed class InputState
{
    readonly List<PointerEvent> queuedPointer = [];
    readonly List<PointerEvent> pointer = [];
    string queuedText = "";
    int physicallyDown;
    int queuedPresses;
    int held;
    int pressed;
    bool queuedPaste;

    public ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(pointer);

    /// <summary>Where the mouse is, in window pixels with y down.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>The characters typed for this frame; a backspace is '\b'.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether V went down while Control was, however soon both came up again.</summary>
    internal bool WantsPaste { get; private set; }

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>Whether the key went down this frame. Holding it does not repeat.</summary>
    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public void Press(Key key)
    {
        queuedPaste |= key == Key.V && (physicallyDown & (Bit(Key.Control) | Bit(Key.V))) == Bit(Key.Control);
        queuedPresses |= Bit(key) & ~physicallyDown;
        physicallyDown |= Bit(key);
    }

    public void Release(Key key) => physicallyDown &= ~Bit(key);

    public void Type(string text) => queuedText += text;

    public void Point(PointerAction action, Vector2 position, float notches = 0) =>
        queuedPointer.Add(new(action, position, notches));

    internal void ReleaseKeys() => physicallyDown = 0;

    internal void BeginFrame()
    {
        (pressed, queuedPresses) = (queuedPresses, 0);
        held = physicallyDown | pressed;
        (WantsPaste, queuedPaste) = (queuedPaste, false);
        (Typed, queuedText) = (queuedText, "");

        pointer.Clear();
        pointer.AddRange(queuedPointer);
        queuedPointer.Clear();
        if (pointer.Count > 0)
            PointerPosition = pointer[^1].Position;
    }

    static int Bit(Key key) => 1 << (int)key;
}
