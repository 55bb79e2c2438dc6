/*
 * Drops seven swords in a staggered order, each carrying its own hit volume. Build lays them out
 * hidden in the sky, and Show, which BladePiece starts on the first frame, finds them again by
 * name and number and wakes them in turn. A sword's hit timer counts from its own waking, so no
 * timetable is shared between the two methods.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>Seven great swords that fall across the field, one after another.</summary>
sealed class Skill_RaingSword : BladePiece
{
    const string SwordName = "Fx_RaingSword_single";
    const float Spacing = 2.9f;
    const float SkyHeight = 13;
    const float RestHeight = 1;
    const float FallSeconds = 0.5f;
    const float Interval = 0.3f;
    const float StaySeconds = 1.2f;

    /// <summary>So high that the point just bites the ground, and behind the fighters, whom it would hide.</summary>
    static readonly Vector3 Grip = new(0, 2.6f, 1);

    /// <summary>
    /// Sets both the order and the count, so it must hold each number from 1 to its length once. No
    /// two neighbours fall in succession.
    /// </summary>
    static readonly ImmutableArray<int> FallOrder = [2, 4, 6, 1, 3, 5, 7];

    public static void Build(SceneObject root)
    {
        for (var number = 1; number <= FallOrder.Length; number++)
        {
            // Number 4 is the middle of seven: the swords stand from -8.7 to 8.7, and their
            // volumes, one Spacing wide, meet edge to edge.
            var sword = root.AddChild(SwordName + number);
            (sword.Active, sword.LocalPosition) = (false, new((number - 4) * Spacing, SkyHeight, 0));
            var blade = AddBlade(sword.AddEffect("Hero/FallingSword"), size: 2.3f);
            (blade.LocalPosition, blade.Rotation) = (Grip, 180);
            TimedHit.AddTo(sword, HitName.Skill, Box.From(-Spacing / 2, -2, Spacing, 6), (0, FallSeconds));
        }
        root.Add(new Skill_RaingSword());
    }

    protected override IEnumerator<Wait> Show()
    {
        foreach (var number in FallOrder)
        {
            var sword = Object.Child(SwordName + number);
            sword.Active = true;
            sword.MoveYTo(RestHeight, FallSeconds, Ease.BackOut);
            // Counted from the waking, so 0.7 seconds remain once the fall is over.
            sword.Destroy(after: StaySeconds);
            Sound.Play("Attack01");
            yield return Wait.Seconds(Interval);

            // BackOut overshoots before it settles, so the sword is already down at 0.3 of its 0.5
            // seconds, when the dust rises.
            Scene.Instantiate("Effect/PC_01_SKILL01", new(sword.LocalX, 0, 0), Object).Child("dust").Active = true;
            Sound.Play("GroundDown");
        }
    }
}
