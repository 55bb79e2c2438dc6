using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Companions;

/// <summary>The pet's fire ball. It flies straight through the spot where its target stood until it hits something.</summary>
sealed class PetFire : Component, IProjectile
{
    public const string Template = "Projectile_Obj/PetFire";

    /// <summary>How many times a second it covers the way to its target.</summary>
    const float Speed = 4;

    const float Ground = -1;

    /// <summary>A ball that flies level or upwards never meets the ground.</summary>
    const float LongestFlight = 1.5f;

    Vector2 ShootAngle;
    Pool pool = null!;
    float flown;

    public static void Build(SceneObject root)
    {
        root.Name = HitName.PetFire;
        root.AddChild("FireFX").AddEffect("Fx_PetFire");
        root.Add(new Volume(Box.Around(Vector2.Zero, new(0.8f))).AsAttack(Team.Hero));
        root.Add(new PetFire());
    }

    public void Launch(Vector3 start, Vector2 aim, Pool home)
    {
        (ShootAngle, pool, flown) = (aim, home, 0);
        (Object.Position, Object.Rotation) = (start, float.RadiansToDegrees(MathF.Atan2(aim.Y, aim.X)));
        Object.Active = true;
    }

    public void Spend() => pool.Return(Object);

    // Moved by the physics steps, so that none of its way goes untested before it is put away.
    protected override void OnPhysicsStep()
    {
        flown += GameTime.PhysicsDelta;
        if (Object.LocalY <= Ground || flown > LongestFlight)
            Spend();
        else
            Object.LocalPosition += new Vector3(ShootAngle * Speed * GameTime.PhysicsDelta, 0);
    }
}
