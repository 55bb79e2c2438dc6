using Emberlorn.Platform.Tweens;

namespace Emberlorn.Platform.Animation;

/// <summary>A pose of every bone, and how it is reached; with no ease the motion flows through it.</summary>
sealed record KeyPose(float Time, Ease? Ease, BonePose[] Bones);

/// <summary>A message that a clip sends as it passes a moment.</summary>
sealed record ClipEvent(float Time, string Message, object? Argument);

/// <summary>The stretch of a clip during which one of the set's switches is on.</summary>
readonly record struct Window(float From, float To, int Switch);

/// <summary>One movement, which is also one state of the animator.</summary>
public sealed class Clip
{
    readonly KeyPose[] keys;
    readonly BonePose[][] slopes;

    /// <param name="keys">In order, from time 0 to the clip's end.</param>
    internal Clip(string name, bool loops, KeyPose[] keys)
    {
        (Name, Loops, this.keys) = (name, loops, keys);
        slopes = [.. keys.Select((_, index) => SlopesAt(index))];
    }

    public string Name { get; }
    public bool Loops { get; }
    public float Length => keys[^1].Time;
    public IEnumerable<float> KeyTimes => keys.Select(key => key.Time);

    /// <summary>How much faster than usual the swaying bones flutter.</summary>
    internal float Wind { get; init; } = 1;

    internal ClipEvent[] Events { get; init; } = [];
    internal Window[] Windows { get; init; } = [];
    internal Transition[] Exits { get; init; } = [];

    internal void Sample(float time, Span<BonePose> pose)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1].Bones, keys[next].Bones);
        var span = keys[next].Time - keys[next - 1].Time;
        var t = Math.Clamp((time - keys[next - 1].Time) / span, 0, 1);

        var (share, leaving, arriving) = keys[next].Ease is { } ease
            ? (ease.At(t), 0, 0)
            : (t * t * (3 - 2 * t), span * t * (1 - t) * (1 - t), span * t * t * (t - 1));
        var (slopesFrom, slopesTo) = (slopes[next - 1], slopes[next]);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = from[i] + (to[i] - from[i]) * share + slopesFrom[i] * leaving + slopesTo[i] * arriving;
    }

    BonePose[] SlopesAt(int key)
    {
        var last = keys.Length - 1;
        var isEnd = key == 0 || key == last;
        if (isEnd && !Loops)
            return new BonePose[keys[key].Bones.Length];
        var (before, after) = isEnd ? (last - 1, 0) : (key - 1, key);
        return [.. keys[key].Bones.Select((_, bone) => BonePose.SlopeBetween(Slope(before, bone), Slope(after, bone)))];
    }

    BonePose Slope(int key, int bone) =>
        (keys[key + 1].Bones[bone] - keys[key].Bones[bone]) * (1 / (keys[key + 1].Time - keys[key].Time));
}
