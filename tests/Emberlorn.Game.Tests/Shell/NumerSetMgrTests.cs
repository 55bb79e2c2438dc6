/*
 * Checks the two ways a number is written for the player: in full with grouped thousands, and cut
 * to three digits with a unit.
 */
using Emberlorn.Game.Shell;
using Emberlorn.Game.Skin;

namespace Emberlorn.Game.Tests.Shell;

public class NumerSetMgrTests
{
    /// <summary>
    /// The short form first goes to the whole number further from zero, so 999.2 becomes 1.00K,
    /// then drops digits without rounding, so 12,399 gives 12.3K.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999.2, "999", "1.00K")]
    [InlineData(2.5, "3", "3")]
    [InlineData(12_000, "12,000", "12.0K")]
    [InlineData(12_399, "12,399", "12.3K")]
    [InlineData(120_000, "120,000", "120K")]
    [InlineData(999_999, "999,999", "999K")]
    [InlineData(1_500_000, "1,500,000", "1.5M")]
    [InlineData(-1234, "-1,234", "-1.23K")]
    [InlineData(-5.2, "-5", "-6")]
    public void A_number_has_a_long_and_a_short_form(double value, string grouped, string cut) =>
        Assert.Equal((grouped, cut), (NumerSetMgr.Comma3rd(value), NumerSetMgr.ChangeUINumber(value)));

    /// <summary>
    /// From 1e30 to 1e57 the first letter moves from K to M.
    /// </summary>
    [Theory]
    [InlineData(1e18, "1.00E")]
    [InlineData(1e30, "1.00KK")]
    [InlineData(1.2345e57, "1.23MK")]
    public void Units_take_a_second_letter_when_they_run_out(double value, string cut) =>
        Assert.Equal(cut, NumerSetMgr.ChangeUINumber(value));
}
