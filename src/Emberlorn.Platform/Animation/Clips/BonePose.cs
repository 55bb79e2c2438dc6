using System.Runtime.Intrinsics;

namespace Emberlorn.Platform.Animation;

/// <summary>The numbers that a clip sets on a bone. All are 0 at rest.</summary>
enum Channel
{
    Angle,
    X,
    Y,
    GrowX,
    GrowY,
    Alpha,

    /// <summary>How much <see cref="Alpha"/> counts in place of the bone's own.</summary>
    AlphaWeight,

    /// <summary>How far a foot is released from the ground, to swing from the hip.</summary>
    Free,
}

/// <summary>How far one bone is from its rest pose: clockwise degrees, and pixels with y down, as in the art.</summary>
readonly record struct BonePose(Vector256<float> Channels)
{
    public float this[Channel channel] => Channels[(int)channel];

    public static BonePose operator +(BonePose left, BonePose right) => new(left.Channels + right.Channels);

    public static BonePose operator -(BonePose left, BonePose right) => new(left.Channels - right.Channels);

    public static BonePose operator *(BonePose pose, float share) => new(pose.Channels * share);

    /// <summary>The harmonic mean of two slopes, or none where they disagree: a curve with it never overshoots a key.</summary>
    public static BonePose SlopeBetween(BonePose before, BonePose after)
    {
        var product = before.Channels * after.Channels;
        var agree = Vector256.GreaterThan(product, Vector256<float>.Zero);
        return new(agree & (product * 2 / (before.Channels + after.Channels)));
    }

    /// <summary>The same direction, as an angle within half a turn of 0.</summary>
    public static float Shortest(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    public BonePose With(Channel channel, float value) => new(Channels.WithElement((int)channel, value));
}
