/*
 * Checks how tweens move a scene object as game time passes. xUnit builds the class anew for each
 * test, so no test sees another's run or target. A test starts tweens, plays some seconds and
 * reads the position.
 */
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Tests.Tweens;

public class TweenTests
{
    readonly Run run = new(new());
    readonly SceneObject target;

    public TweenTests() => target = run.Scene.Create("Target");

    [Fact]
    public void Every_easing_lands_exactly_and_leaves_the_other_axes_alone()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            target.LocalPosition = new(0.1f, 0, 2);
            target.MoveXTo(0.7f, 0.5f, ease);
            run.Play(0.25f);
            // Y changes in mid-flight: a tween that wrote back its whole starting position would
            // undo this.
            target.LocalY = 5;
            run.Play(0.25f);

            Assert.Equal(new(0.7f, 5, 2), target.LocalPosition);
        }
    }

    [Fact]
    public void Of_two_tweens_the_later_writes_last_and_both_stand_still_with_game_time()
    {
        target.MoveXTo(100, 1);
        target.MoveXTo(-10, 1);
        // Halfway the two stand at 50 and -5, and the later one's -5 is what remains.
        run.Play(0.5f);
        run.Time.Scale = 0;
        run.Play(1);

        Assert.Equal(-5, target.LocalX, tolerance: 0.001);
    }

    [Fact]
    public void Cancelling_leaves_the_object_where_it_is_and_spares_the_second_group()
    {
        target.MoveXTo(10, 1);
        target.MoveYTo(10, 1).Uncancellable();
        run.Play(0.5f);

        target.CancelTweens();
        run.Play(1);

        Assert.Equal(5, target.LocalX, tolerance: 0.001);
        Assert.Equal(10, target.LocalY);
        Assert.Empty(run.Misses.All);
    }
}
