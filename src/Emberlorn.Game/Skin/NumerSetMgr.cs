using System.Globalization;

namespace Emberlorn.Game.Skin;

/// <summary>Large numbers as label text.</summary>
static class NumerSetMgr
{
    const string Units = "KMBTPEABC";
    const double UnitStep = 1000;

    /// <summary>The whole number, with thousands separators: 1,234,567.</summary>
    public static string Comma3rd(double value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>Three digits and a unit, for narrow labels: 1.23M. Digits are cut off, never rounded.</summary>
    public static string ChangeUINumber(double value)
    {
        var size = Math.Ceiling(Math.Abs(value));
        var steps = 0;
        for (; size >= UnitStep && double.IsFinite(size); steps++)
            size /= UnitStep;

        var digits = size.ToString(CultureInfo.InvariantCulture);
        return (value < 0 ? "-" : "") + (steps == 0 ? digits : Cut(digits) + Unit(steps - 1));
    }

    static string Cut(string digits) =>
        (digits.IndexOf('.'), digits.Length) switch
        {
            (-1, 1) => digits + ".00",
            (-1, 2) => digits + ".0",
            (-1 or 3, _) => digits[..3],
            _ => digits[..Math.Min(4, digits.Length)],
        };

    static string Unit(int index)
    {
        var (lap, letter) = Math.DivRem(index, Units.Length);
        return (lap == 0 ? "" : Unit(lap - 1)) + Units[letter];
    }
}
