using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Particles;

/// <summary>One particle at one moment, in its emitter's space.</summary>
readonly record struct Particle(Matrix3x2 Place, Colour Colour);

/// <summary>
/// One kind of particle. Nothing is simulated: a particle is a function of its dice and its age, worked out only when
/// it is drawn.
/// </summary>
sealed record Emitter(Sprite Shape)
{
    /// <summary>The particles that are born together.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The seconds from one birth to the next; 0 for a single one.</summary>
    public float Interval { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public Spread Life { get; init; } = 0.5f;

    public Vector2 Origin { get; init; }
    public Vector2 Area { get; init; }
    public Spread Radius { get; init; }
    public Spread Heading { get; init; } = new(0, 360);
    public Spread Speed { get; init; }
    public float Drag { get; init; }
    public float Gravity { get; init; }
    public float Wobble { get; init; }

    /// <summary>Degrees a second by which the heading turns, which swings the particle round the origin.</summary>
    public Spread Orbit { get; init; }

    /// <summary>What the height of all motion is multiplied by, which lays a circle on the ground.</summary>
    public float Flatten { get; init; } = 1;

    public Spread Size { get; init; } = 1;
    public float Aspect { get; init; } = 1;
    public Spread Turn { get; init; }
    public Spread Spin { get; init; }

    /// <summary>With a value, the shape points along its motion and lengthens by that many seconds of travel.</summary>
    public float? Stretch { get; init; }

    public float[] GrowX { get; init; } = [1];
    public float[] GrowY { get; init; } = [1];
    public float[] Fade { get; init; } = [1, 0];
    public Colour[] Colours { get; init; } = [Colour.White];
    public Blend Blend { get; init; } = Blend.Additive;
    public bool IsTinted { get; init; } = true;

    /// <summary>Whether a particle stays where it was born when its object moves on.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>When the last particle dies, counted from the start.</summary>
    public float End => Delay + (Interval > 0 ? Duration : 0) + Life.Largest;

    public Particle? At(ParticleDice dice, float age)
    {
        var progress = age / dice.Roll(Life);
        if (progress is < 0 or >= 1)
            return null;

        var orbit = float.DegreesToRadians(dice.Roll(Orbit));
        var (sin, cos) = float.SinCos(float.DegreesToRadians(dice.Roll(Heading)) + orbit * age);
        var (way, speed, slowing) = (new Vector2(cos, sin * Flatten), dice.Roll(Speed), float.Exp(-Drag * age));
        var distance = dice.Roll(Radius) + speed * (Drag > 0 ? (1 - slowing) / Drag : age);
        var position = Origin + Area * new Vector2(dice.Roll((-0.5f, 0.5f)), dice.Roll((-0.5f, 0.5f))) + way * distance;
        position.Y -= Gravity * age * age / 2;
        position.X += Wobble * progress * float.SinPi(dice.Roll((0, 2)) + age * dice.Roll((1, 3)));

        var size = dice.Roll(Size) * new Vector2(Along(GrowX, progress), Aspect * Along(GrowY, progress));
        var turn = float.DegreesToRadians(dice.Roll(Turn) + dice.Roll(Spin) * age);
        if (Stretch is { } stretch)
        {
            var velocity = way * speed * slowing + new Vector2(-sin, cos * Flatten) * orbit * distance;
            velocity.Y -= Gravity * age;
            var pointing = velocity == Vector2.Zero ? way : velocity;
            turn += float.Atan2(pointing.Y, pointing.X);
            size.X += velocity.Length() * stretch;
        }

        var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn);
        place.Translation = position;
        var (before, after, share) = Between(Colours, progress);
        return new(place, Colour.Lerp(before, after, share).Faded(Along(Fade, progress)));
    }

    static float Along(float[] curve, float progress)
    {
        var (before, after, share) = Between(curve, progress);
        return float.Lerp(before, after, share);
    }

    static (T Before, T After, float Share) Between<T>(T[] stops, float progress)
    {
        var place = progress * (stops.Length - 1);
        var index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
