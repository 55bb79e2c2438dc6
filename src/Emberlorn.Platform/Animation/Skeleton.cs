/*
 * Binds a clip set's bones, switches, legs and lags to scene objects by index, then drives those
 * objects. The constructor resolves the bones first, since everything else looks them up by their
 * place in the set. After that, Show poses the bones and Switch sets what is enabled, each
 * skipping optional bones that were not found.
 */
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>The objects that a clip set moves. They are found once, so their names may change afterwards.</summary>
sealed class Skeleton
{
    /// <summary>What clips call the animator's own object.</summary>
    const string Self = "self";

    readonly ClipSet set;
    /// <summary>
    /// Runs parallel to the set's bones, and so to a pose; null marks an optional bone that the
    /// root lacks.
    /// </summary>
    readonly Joint?[] joints;
    readonly Volume?[] volumes;
    readonly (PlantedLeg Leg, int Foot)[] legs;
    readonly TrailingBone[] trailing;
    double waveTime;

    public Skeleton(SceneObject root, ClipSet set, float pixel)
    {
        this.set = set;
        joints = [.. set.Bones.Select(Bind)];
        volumes = [.. set.Switches.Select(entry => entry.IsVolume ? VolumeOf(entry.Bone) : null)];
        // A leg missing any of its three bones is left out whole. The foot's index is kept to look
        // up its pose later.
        legs =
        [
            .. set
                .Legs.Where(leg =>
                    joints[leg.Thigh] is not null && joints[leg.Shin] is not null && joints[leg.Foot] is not null
                )
                .Select(leg =>
                    (new PlantedLeg(root, joints[leg.Thigh]!, joints[leg.Shin]!, joints[leg.Foot]!), leg.Foot)
                ),
        ];
        trailing =
        [
            .. set
                .Lags.Where(lag => joints[lag.Bone] is not null)
                .Select(lag => new TrailingBone(root, joints[lag.Bone]!.Bone, lag.Seconds)),
        ];

        Joint? Bind(BoneName bone) =>
            (bone.Name == Self ? root : root.FindBelow(bone.Name) ?? root.FindChild(bone.Name)) is { } found
                ? new(found, pixel)
            : bone.IsOptional ? null
            : throw bone.Line.Error($"{root.Path} has no bone \"{bone.Name}\"");
    }

    /// <summary>Poses the bones, adding their sway and lag over the time since the last pose.</summary>
    public void Show(ReadOnlySpan<BonePose> pose, float delta, float wind)
    {
        for (var i = 0; i < joints.Length; i++)
            joints[i]?.Show(pose[i]);
        // Order matters: trailing bones read the rotations up to the root, so legs must be placed
        // first, and sway added afterwards stays out of what they follow.
        foreach (var (leg, foot) in legs)
            leg.Reach(pose[foot]);
        foreach (var bone in trailing)
            bone.Follow(delta);

        // Wind scales the passing of time, not the swing, so at zero wind the sway holds its
        // current angle.
        waveTime += delta * wind;
        foreach (var sway in set.Sways)
        {
            // Only the fraction of a wave reaches the float sine, which keeps precision as time
            // grows: 1.75 waves gives 0.75, a full swing to the negative side.
            var waves = waveTime / sway.Period + sway.Phase;
            joints[sway.Bone]?.Bone.Rotation +=
                sway.Degrees * MathF.Sin(MathF.Tau * (float)(waves - Math.Floor(waves)));
        }
    }

    /// <summary>Turns on the switches whose windows touch a stretch of a clip, however briefly, and all others off.</summary>
    public void Switch(Clip clip, float from, float to)
    {
        for (var i = 0; i < volumes.Length; i++)
        {
            var on = false;
            // A window includes its start but not its end: one from 0.2 to 0.3 is on for the
            // stretch 0.1 to 0.2, and off for 0.3 to 0.4.
            foreach (var window in clip.Windows)
                on |= window.Switch == i && window.From <= to && from < window.To;
            if (set.Switches[i].IsVolume)
                volumes[i]?.Enabled = on;
            else
                joints[set.Switches[i].Bone]?.Bone.Active = on;
        }
    }

    Volume? VolumeOf(int bone) =>
        joints[bone] is { } joint
            ? joint.Bone.Find<Volume>() ?? throw set.Bones[bone].Line.Error($"{joint.Bone.Path} has no volume")
            : null;
}
