/*
 * Pins down the arithmetic behind damage and shown values: chained multipliers, rounding, and the
 * text of a real number. Each case is one where another precision or rounding mode would give a
 * different answer, or where a limit is met.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Tests.Combat;

public class NumberTests
{
    /// <summary>
    /// 7 times 0.5 is 3.5, cut to 3, and times 3 gives 9. In the last row the product passes the
    /// range of long and must stop at its maximum instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(100, 1.3f, 1, 130)] // in doubles, 129
    [InlineData(7, 0.5f, 3, 9)] // truncated after each step, so not 10
    [InlineData(long.MaxValue / 2, 4, 1, long.MaxValue)]
    public void Multipliers_are_single_precision_and_truncate_after_each_step(
        long amount,
        float first,
        float second,
        long expected
    ) => Assert.Equal(expected, amount.Times(first).Times(second));

    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(0.25f, 1, 0.2f)]
    public void Rounding_goes_half_to_even(float value, int decimals, float expected) =>
        Assert.Equal(expected, value.Rounded(decimals));

    /// <summary>
    /// 1234567.8 has eight digits, so the last is rounded away.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(1f / 3, "0.3333333")]
    [InlineData(1234567.8f, "1234568")]
    public void Shown_reals_have_at_most_seven_significant_digits(float value, string shown) =>
        Assert.Equal(shown, ItemTexts.Real(value));
}
