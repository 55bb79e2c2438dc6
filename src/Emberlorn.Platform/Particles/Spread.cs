namespace Emberlorn.Platform.Particles;

/// <summary>The range that a particle draws one of its properties from.</summary>
readonly record struct Spread(float From, float To)
{
    public float Largest => Math.Max(From, To);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);
}

/// <summary>The dice of one particle, which fall the same way each time it is drawn.</summary>
struct ParticleDice(uint seed)
{
    uint state = seed;

    public static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7feb352d;
        value = (value ^ value >> 15) * 0x846ca68b;
        return value ^ value >> 16;
    }

    public float Roll(Spread spread) =>
        float.Lerp(spread.From, spread.To, Mix(state += 0x9e3779b9) / (float)uint.MaxValue);
}
