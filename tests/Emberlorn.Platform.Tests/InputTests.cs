/*
 * Checks that key events arriving between frames become per-frame state: a test calls Press or
 * Release, steps the run, then asks WasPressed and IsHeld.
 */
namespace Emberlorn.Platform.Tests;

public class InputTests
{
    readonly Run run = new(new());

    InputState Input => run.Input;

    [Fact]
    public void A_held_key_is_pressed_once_however_often_the_system_repeats_it()
    {
        Input.Press(Key.Escape);
        run.Step();
        var first = Input.WasPressed(Key.Escape);

        Input.Press(Key.Escape);
        run.Step();

        Assert.Equal((true, false, true), (first, Input.WasPressed(Key.Escape), Input.IsHeld(Key.Escape)));
    }

    [Fact]
    public void A_tap_between_two_frames_is_seen_by_the_next_one_and_then_let_go()
    {
        Input.Press(Key.Space);
        // Released before any step, yet the next frame must still report the key as both pressed
        // and held.
        Input.Release(Key.Space);
        run.Step();
        var tapped = (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space));
        run.Step();

        Assert.Equal(((true, true), false), (tapped, Input.IsHeld(Key.Space)));
    }
}
