namespace Emberlorn.Game.Items;

/// <summary>The one rounding that the hero's numbers use: halves to even, in double precision.</summary>
static class Rounding
{
    public static float Rounded(this float value, int decimals = 0) => (float)Math.Round((double)value, decimals);

    public static int RoundedToInt(this float value) => (int)Math.Round((double)value);

    public static long RoundedToLong(this float value) => (long)Math.Round((double)value);
}
