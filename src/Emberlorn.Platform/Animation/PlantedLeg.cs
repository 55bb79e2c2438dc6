using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>Bends a leg so that its foot stays where the clip puts it, whatever the body above does.</summary>
sealed class PlantedLeg
{
    readonly SceneObject root;
    readonly Joint thigh;
    readonly Joint shin;
    readonly Joint foot;
    readonly Vector2 footPlace;
    readonly float footTurn;
    readonly (float Length, float Heading) upper;
    readonly (float Length, float Heading) lower;

    /// <summary>The side to which the knee is bent at rest: 1 if the shin turns anticlockwise from the thigh.</summary>
    readonly float bend;

    public PlantedLeg(SceneObject root, Joint thigh, Joint shin, Joint foot)
    {
        (this.root, this.thigh, this.shin, this.foot) = (root, thigh, shin, foot);
        var rest = Joint.Within(foot.Bone, root);
        (footPlace, footTurn) = (rest.Matrix.Translation, rest.Rotation);
        (upper, lower) = (Polar(shin.RestPosition.AsVector2()), Polar(foot.RestPosition.AsVector2()));
        bend = BonePose.Shortest(lower.Heading + shin.RestRotation - upper.Heading) < 0 ? -1 : 1;
        foot.IsFoot = true;
    }

    public void Reach(in BonePose footPose)
    {
        var planted = 1 - footPose[Channel.Free];
        if (planted <= 0)
            return;
        var hip = Joint.Within(thigh.Bone.Parent!, root);
        if (!Matrix3x2.Invert(hip.Matrix, out var toHip))
            return;

        var target = Vector2.Transform(footPlace + foot.Shift(footPose), toHip);
        var (distance, heading) = Polar(target - thigh.Bone.LocalPosition.AsVector2());
        var thighTurn = heading - bend * Corner(upper.Length, distance, lower.Length) - upper.Heading;
        var shinTurn = upper.Heading + bend * (180 - Corner(upper.Length, lower.Length, distance)) - lower.Heading;
        Turn(thigh, thighTurn, planted);
        Turn(shin, shinTurn, planted);
        Turn(foot, footTurn - footPose[Channel.Angle] - hip.Rotation - thighTurn - shinTurn, planted);
    }

    static void Turn(Joint joint, float rotation, float share) =>
        joint.Bone.Rotation += BonePose.Shortest(rotation - joint.Bone.Rotation) * share;

    static (float Length, float Heading) Polar(Vector2 way) => (way.Length(), 180 * float.Atan2Pi(way.Y, way.X));

    /// <summary>The angle between two sides of a triangle, flat or folded where the third side cannot close it.</summary>
    static float Corner(float left, float right, float opposite)
    {
        var cosine = (left * left + right * right - opposite * opposite) / Math.Max(2 * left * right, float.Epsilon);
        return 180 * float.AcosPi(Math.Clamp(cosine, -1, 1));
    }
}
