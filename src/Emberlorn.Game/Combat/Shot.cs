using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Combat;

/// <summary>How a shot's picture turns in the air.</summary>
enum Flight
{
    Pointing,
    Spinning,
}

/// <summary>Where a fighter's shots start, which way they go (-1 or 1), and whose hits they are.</summary>
readonly record struct Muzzle(
    SceneObject Bone,
    int Facing,
    Team Team,
    string HitName,
    string HitTag = SceneObject.Untagged
)
{
    public const string BoneName = "ShootBullet";

    const float Width = 0.9f;
    const float Depth = -0.5f;
    const float FlingSeconds = 0.4f;

    /// <summary>Throws with a force whose x is the way the fighter faces.</summary>
    public void Throw(string sprite, Vector2 force, Flight flight, float lifetime) =>
        Launch(sprite, flight, lifetime).Add(new ThrownBody()).Push(force with { X = force.X * Facing });

    /// <summary>Shoots in a straight line at a point in the ground.</summary>
    public void Fling(string sprite, Vector2 to, float lifetime) =>
        Launch(sprite, Flight.Pointing, lifetime).MoveTo(new(to, Depth), FlingSeconds);

    SceneObject Launch(string sprite, Flight flight, float lifetime)
    {
        var shot = Bone.Run.Scene.Create(sprite);
        (shot.Position, shot.Rotation) = (Bone.Position with { Z = Depth }, Facing > 0 ? 0 : 180);
        shot.Add(new SpriteRenderer(Bone.Run.Get<Sprites>().Get(sprite)));
        shot.Add(new Shot(flight));

        var hitbox = shot.AddChild(HitName);
        hitbox.Tag = HitTag;
        hitbox.Add(new Volume(Box.Around(Vector2.Zero, new(Width))).AsAttack(Team));
        shot.Destroy(after: lifetime);
        return shot;
    }
}

/// <summary>Turns a thrown thing in the air. Its art points right and is drawn in world units.</summary>
sealed class Shot(Flight flight) : Component
{
    const float DegreesPerSecond = 900;

    Vector3 lastPlace;

    protected override void OnCreate() => lastPlace = Object.Position;

    protected override void OnLateFrame()
    {
        var way = Object.Position - lastPlace;
        lastPlace = Object.Position;
        if (flight == Flight.Spinning)
            Object.Rotation -= Math.Sign(way.X) * DegreesPerSecond * Time.Delta;
        else if (way != Vector3.Zero)
            Object.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
