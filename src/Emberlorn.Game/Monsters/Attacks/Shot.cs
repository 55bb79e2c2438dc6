using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Monsters;

/// <summary>How a shot's picture turns in the air.</summary>
enum Flight
{
    Pointing,
    Spinning,
}

/// <summary>Something that an enemy throws. It hurts like the enemy's weapon, and outlives the enemy.</summary>
sealed class Shot(Flight flight) : Component
{
    /// <summary>The bone that a puppet's shots start from.</summary>
    const string MuzzleBone = "ShootBullet";

    const float Width = 0.9f;
    const float DegreesPerSecond = 900;
    const float FlingSeconds = 0.4f;
    const float FlingEndHeight = -1;
    const float Depth = -0.5f;

    Vector3 lastPlace;

    /// <summary>Throws with a force whose x is the way the enemy faces.</summary>
    public static void Throw(EnemyInfo thrower, string sprite, Vector2 force, Flight flight, float lifetime) =>
        Launch(thrower, sprite, flight, lifetime)
            .Add(new ThrownBody())
            .Push(force with { X = force.X * thrower.Facing });

    /// <summary>Shoots in a straight line into the ground at <paramref name="x"/>.</summary>
    public static void Fling(EnemyInfo thrower, string sprite, float x) =>
        Launch(thrower, sprite, Flight.Pointing, FlingSeconds + 0.02f)
            .MoveTo(new(x, FlingEndHeight, Depth), FlingSeconds);

    /// <summary>Makes a shot at the enemy's muzzle. Its art points right and is drawn in world units.</summary>
    public static SceneObject Launch(EnemyInfo thrower, string sprite, Flight flight, float lifetime)
    {
        var shot = thrower.Run.Scene.Create(sprite);
        shot.Position = thrower.Figure.Bone(MuzzleBone).Position with { Z = Depth };
        shot.Rotation = thrower.Facing > 0 ? 0 : 180;
        shot.Add(new SpriteRenderer(thrower.Run.Get<Sprites>().Get(sprite)));
        shot.Add(new Shot(flight) { lastPlace = shot.Position });

        var hitbox = shot.AddChild(HitName.OfMonster(thrower.m_MonIndex));
        hitbox.Tag = thrower.AttackTag;
        hitbox.Add(new Volume(Box.Around(Vector2.Zero, new(Width))).AsAttack(Team.Enemy));
        shot.Destroy(after: lifetime);
        return shot;
    }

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
