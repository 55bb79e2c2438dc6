namespace Emberlorn.Platform;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public class RandomSource(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public virtual int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public virtual float Range(float min, float max)
    {
        const int Steps = (1 << 24) - 1;
        return float.Lerp(min, max, (Next() >> 40) / (float)Steps);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var bits = state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
