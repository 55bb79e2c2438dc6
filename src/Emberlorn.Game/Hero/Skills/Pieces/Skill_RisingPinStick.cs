/*
 * Raises four thorn effects in turn, each with its own hit volume. Build adds them hidden as
 * children of the root, and Show wakes the children in that same order.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>Four crowns of thorns that burst from the ground, from the middle of the field outwards.</summary>
sealed class Skill_RisingPinStick : BladePiece
{
    const string PinName = "PinStick_0";
    const float Width = 5;
    const float Interval = 0.1f;

    /// <summary>
    /// Centres in widths, in waking order: times 5 they are -2.5, 2.5, -7.5 and 7.5, so the volumes
    /// cover -10 to 10 without a gap.
    /// </summary>
    static readonly ImmutableArray<float> Places = [-0.5f, 0.5f, -1.5f, 1.5f];

    public static void Build(SceneObject root)
    {
        foreach (var (index, place) in Places.Index())
        {
            var pin = root.AddChild(PinName + (index + 1));
            (pin.Active, pin.LocalX, pin.Turned) = (false, place * Width, place < 0);
            TimedHit.AddTo(
                pin.AddEffect("Hero/Thorns"),
                HitName.Skill,
                Box.From(-Width / 2, -1, Width, 6),
                (0.2f, 2.1f)
            );
        }
        root.Add(new Skill_RisingPinStick());
    }

    protected override IEnumerator<Wait> Show()
    {
        // Takes every child for a pin, so anything else added under the root would also be woken
        // and cost an interval.
        foreach (var pin in Object.Children)
        {
            pin.Active = true;
            yield return Wait.Seconds(Interval);
        }
    }
}
