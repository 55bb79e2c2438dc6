using System.Globalization;

namespace Emberlorn.Game.Items;

/// <summary>Small pieces of label text for items and stats.</summary>
static class ItemTexts
{
    /// <summary>What follows an item's name: " +7", or nothing at level 0.</summary>
    public static string LvText(int level) => level > 0 ? $" +{level}" : "";

    /// <summary>What follows a stat: its bonus in green, or nothing.</summary>
    public static string AddStat_Text(int bonus) => bonus > 0 ? $"[3cee44](+{bonus})" : "";

    /// <summary>A number without the noise in a float's last digits, so that 0.15 × 100 reads 15.</summary>
    public static string Real(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
