using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Physics;

/// <summary>Makes its object fly like a thing of mass 1.</summary>
public sealed class ThrownBody : Component
{
    public const float Gravity = 9.81f;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Applies a force for one physics step: (600, 200) gives (12, 4) units a second.</summary>
    public void Push(Vector2 force) => Velocity += force * GameTime.PhysicsDelta;

    protected internal override void OnPhysicsStep()
    {
        Push(new(0, -Gravity));
        Object.Position += new Vector3(Velocity * GameTime.PhysicsDelta, 0);
    }

    protected internal override void OnDisable() => Velocity = Vector2.Zero;
}
