/*
 * Feeds a run's InputState from two sources: MonoGame's window events bring keys and typed text,
 * and an SDL event watch brings the mouse, focus and minimising. Mouse events go straight to the
 * input as SDL reports them, in their order. Focus and minimising only set flags, which Host
 * compares with its own copies once a turn before it tells the run.
 */
using Emberlorn.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vector2 = System.Numerics.Vector2;

namespace Emberlorn.Window;

/// <summary>
/// Passes the keyboard and the mouse on to a run, and keeps track of the window's state. The mouse is read from events,
/// not polled, so that a click shorter than a frame is not lost.
/// </summary>
sealed class WindowEvents : IDisposable
{
    readonly InputState input;
    /// <summary>
    /// Held in a field because SDL keeps only a bare function pointer: a collected delegate would
    /// crash the next event. Removing the watch also needs this same delegate.
    /// </summary>
    readonly Sdl.Watcher watcher;
    Vector2 pointer;

    public WindowEvents(GameWindow window, InputState input)
    {
        this.input = input;
        // Keys are paired by name, so a Key other than Control whose name is missing from Keys
        // throws here. Control stands for two physical keys and is added by hand.
        var keys = Enum.GetValues<Key>()
            .Where(key => key != Key.Control)
            .ToDictionary(key => Enum.Parse<Keys>(key.ToString()));
        keys[Keys.LeftControl] = keys[Keys.RightControl] = Key.Control;
        if (OperatingSystem.IsMacOS())
            keys[Keys.LeftWindows] = keys[Keys.RightWindows] = Key.Control;

        window.KeyDown += (_, down) => Forward(down.Key, isDown: true);
        window.KeyUp += (_, up) => Forward(up.Key, isDown: false);
        window.TextInput += (_, typed) =>
        {
            // Backspace is let through as text; other control characters, such as Enter's, are
            // dropped.
            if (typed.Character == '\b' || !char.IsControl(typed.Character))
                input.Type(typed.Character.ToString());
        };
        Sdl.AddEventWatch(watcher = Watch, 0);

        void Forward(Keys physical, bool isDown)
        {
            if (!keys.TryGetValue(physical, out var key))
                return;
            if (isDown)
                input.Press(key);
            else
                input.Release(key);
        }
    }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.DelEventWatch(watcher, 0);

    int Watch(nint unused, in SdlEvent happening)
    {
        switch (happening)
        {
            case { Kind: SdlEventKind.MouseMotion }:
                input.Point(PointerAction.Move, pointer = new(happening.X, happening.Y));
                break;
            case { Kind: SdlEventKind.MouseDown or SdlEventKind.MouseUp, Button: SdlEvent.LeftButton }:
                input.Point(
                    happening.Kind == SdlEventKind.MouseDown ? PointerAction.Down : PointerAction.Up,
                    pointer = new(happening.X, happening.Y)
                );
                break;
            case { Kind: SdlEventKind.MouseWheel }:
                // The position is the one kept from the last motion or left click, as the wheel
                // event's own fields hold the scroll there.
                input.Point(PointerAction.Wheel, pointer, happening.Notches);
                break;
            case { Kind: SdlEventKind.Window, Change: SdlWindowChange.FocusGained or SdlWindowChange.FocusLost }:
                HasFocus = happening.Change == SdlWindowChange.FocusGained;
                break;
            // The range takes in 7 to 9: 7 sets the flag, while 8 and 9 clear it.
            case { Kind: SdlEventKind.Window, Change: >= SdlWindowChange.Minimised and <= SdlWindowChange.Restored }:
                IsMinimised = happening.Change == SdlWindowChange.Minimised;
                break;
        }
        return 0;
    }
}
