using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>A bone on a spring: it follows the direction that the pose gives it late, and swings a little past.</summary>
sealed class TrailingBone(SceneObject root, SceneObject bone, float seconds)
{
    const float Damping = 0.55f;
    const float FarthestBehind = 50;

    float? heading;
    float speed;

    public void Follow(float delta)
    {
        if (heading is null && delta == 0)
            return;
        var wanted = 0f;
        for (var link = bone; link != root && link is not null; link = link.Parent)
            wanted += link.Rotation;

        // An implicit step, which stays stable however long the frame.
        var stiffness = 1 / (seconds * seconds);
        var behind = Math.Clamp(BonePose.Shortest((heading ?? wanted) - wanted), -FarthestBehind, FarthestBehind);
        speed = (speed - stiffness * behind * delta) / (1 + 2 * Damping * delta / seconds + stiffness * delta * delta);
        behind += speed * delta;
        heading = wanted + behind;
        bone.Rotation += behind;
    }
}
