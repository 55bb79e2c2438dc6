/*
 * Swings one great blade down, lifts it, and swings it down again. Build makes the blade, the
 * trail effect and two hit volumes, and hands the first two to the component whose Show moves
 * them. The volumes run on timers of their own beside Show, and only the shared constants keep
 * harm and picture together.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>A giant likeness of the caster's sword, which comes down twice on all that is before him.</summary>
sealed class Skill_SmashSword(SceneObject blade, SceneObject blow) : BladePiece
{
    const float Size = 5.6f;
    const float Reach = 12;
    const float RaisedAngle = 35;
    /// <summary>
    /// Zero points straight up and positive angles lean back, so a sword swings from behind the
    /// caster to just below level in front.
    /// </summary>
    const float LandedAngle = -93;
    const float FallSeconds = 0.22f;
    const float RestSeconds = 0.65f;
    const float LiftSeconds = 0.75f;

    /// <summary>Just behind the caster, whom it would hide.</summary>
    static readonly Vector3 Grip = new(1, 0.5f, 0.01f);

    public static void Build(SceneObject root)
    {
        var blade = AddBlade(root, Size);
        (blade.LocalPosition, blade.Rotation) = (Grip, RaisedAngle);
        var blow = root.AddChild("Trail").AddEffect("Hero/Cleave");
        // The second stroke starts at 0.22 + 0.65 + 0.75 = 1.62, so the volumes are live from 0.22
        // to 0.87 and from 1.84 to 2.49. A wait changed in Show or Fall must be changed here as
        // well.
        foreach (var start in new[] { 0, FallSeconds + RestSeconds + LiftSeconds })
            TimedHit.AddTo(
                root,
                HitName.Skill,
                Box.From(-1, -1, Reach + 1, 8),
                (start + FallSeconds, start + FallSeconds + RestSeconds)
            );
        root.Add(new Skill_SmashSword(blade, blow));
    }

    protected override IEnumerator<Wait> Show()
    {
        yield return Wait.For(Start(Fall()));
        blade.RotateTo(RaisedAngle, LiftSeconds, Ease.SineInOut);
        yield return Wait.Seconds(LiftSeconds);
        yield return Wait.For(Start(Fall()));
        // Begins at 2.49 and ends at 2.64, just before the piece is destroyed at 2.7.
        blade.ScaleTo(blade.LocalScale with { X = 0 }, 0.15f, Ease.QuadIn);
    }

    IEnumerator<Wait> Fall()
    {
        blow.Replay();
        blade.RotateTo(LandedAngle, FallSeconds, Ease.QuadIn);
        yield return Wait.Seconds(FallSeconds);
        Sound.Play("GroundDown");
        yield return Wait.Seconds(RestSeconds);
    }
}
