using Emberlorn.Platform;

namespace Emberlorn.Game.Combat;

/// <summary>The arithmetic that every damage rule is written in.</summary>
static class Arithmetic
{
    /// <summary>One multiplier: applied in single precision, then truncated. The result saturates.</summary>
    public static long Times(this long amount, float factor) => (long)(amount * factor);

    /// <summary>A roll from 1 to 1000. A chance in thousandths succeeds when the roll is below it.</summary>
    public static int RanResult(this RandomSource random) => random.Range(1, 1001);
}
