using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>An object that clips move, with the rest pose it had when it was bound.</summary>
sealed class Joint(SceneObject bone, float pixel)
{
    readonly Vector2 restScale = bone.LocalScale;
    readonly float restAlpha = bone.Find<DrawGroup>()?.Alpha ?? 1;
    DrawGroup? group;
    BonePose shown;

    public SceneObject Bone => bone;
    public Vector3 RestPosition { get; } = bone.LocalPosition;
    public float RestRotation { get; } = bone.Rotation;

    /// <summary>Whether a leg decides where this joint goes, so that a pose must not shift it.</summary>
    public bool IsFoot { get; set; }

    public Vector2 Shift(in BonePose pose) => new(pose[Channel.X] * pixel, -pose[Channel.Y] * pixel);

    /// <summary>The turn and placement of an object within an ancestor's space.</summary>
    public static (Matrix3x2 Matrix, float Rotation) Within(SceneObject inner, SceneObject ancestor)
    {
        var (matrix, rotation) = (Matrix3x2.Identity, 0f);
        for (var link = inner; link != ancestor && link is not null; link = link.Parent)
        {
            var local =
                Matrix3x2.CreateScale(link.LocalScale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(link.Rotation));
            local.Translation = link.LocalPosition.AsVector2();
            (matrix, rotation) = (matrix * local, rotation + link.Rotation);
        }
        return (matrix, rotation);
    }

    /// <summary>Writes only what the pose changes, so that code may own the position, size or alpha that no clip keys.</summary>
    public void Show(in BonePose pose)
    {
        bone.Rotation = RestRotation - pose[Channel.Angle];
        if (!IsFoot && Differs(pose, Channel.X, Channel.Y))
            bone.LocalPosition = RestPosition + new Vector3(Shift(pose), 0);
        if (Differs(pose, Channel.GrowX, Channel.GrowY))
            bone.LocalScale = restScale * new Vector2(1 + pose[Channel.GrowX], 1 + pose[Channel.GrowY]);
        if (Differs(pose, Channel.Alpha, Channel.AlphaWeight))
        {
            group ??= bone.Find<DrawGroup>() ?? bone.Add(new DrawGroup());
            group.Alpha = Math.Clamp(restAlpha * (1 - pose[Channel.AlphaWeight]) + pose[Channel.Alpha], 0, 1);
        }
        shown = pose;
    }

    bool Differs(in BonePose pose, Channel first, Channel second) =>
        pose[first] != shown[first] || pose[second] != shown[second];
}
