/*
 * Turns an item's rolled options into label text with inline colour codes. OptionLines makes one
 * line for each carried option and, for wings, adds the lines of WingLines; GetOptionList_Txt
 * finds an owned item and joins them. Both kinds of line use Mark to colour the value and Range to
 * print its limits, and take their words from LocalizeMgr.
 */
using Emberlorn.Game.Data;
using static Emberlorn.Game.Items.ItemTexts;

namespace Emberlorn.Game.Items;

/// <summary>An item's options as coloured lines; a value in the top tenth of its range stands out.</summary>
static class OptionTexts
{
    const string Top = "[00e4f5]";
    const string Plain = "[aed4e3]";
    const string Dim = "[999999]";
    const string Special = "[ff00ff]";

    extension(RandomOptionMgr roller)
    {
        /// <summary>All the lines of an owned item.</summary>
        public string GetOptionList_Txt(ItemKey key) =>
            roller.Run.Get<DataMgr>().FindItem(key) is { } item
                ? string.Concat(roller.OptionLines(item.item, new(item.Options, item.WingBonus)))
                : "";

        /// <summary>A line for each option and each wing bonus of a roll, every one ending in a line break.</summary>
        public IEnumerable<string> OptionLines(int itemIndex, OptionRoll roll)
        {
            // Select is lazy: the texts are looked up only when the caller walks the lines, and
            // again on each further walk.
            var lines = roll.Options.Carried.Select(option =>
                roller.OptionLine(itemIndex, option, roll.Options[option])
            );
            var isWing = roller.Run.Get<DataMgr>().Definition(itemIndex).Slot == EquipSlot.Wing;
            return isWing ? lines.Concat(roller.WingLines(itemIndex, roll.Wing)) : lines;
        }

        // The option's enum name is part of the text key, so renaming a member changes its key;
        // Intelli has a key that does not follow the pattern.
        public string OptName(ItemOption option) =>
            roller.Text(option == ItemOption.Intelli ? "Opt_Intelligence" : $"Opt_{option}");

        /// <summary>What an option of an item can roll, to follow its value: " [5 - 15]%".</summary>
        public string OptionRange(int itemIndex, ItemOption option)
        {
            var (min, max) = roller.GetOptionMinMax(itemIndex, option);
            // Seconds keep their decimals, while the limits of other units are rounded.
            var range = option.Unit == OptionUnit.Seconds ? Range(min, max) : Range(min.Rounded(), max.Rounded());
            return $" {range}{roller.UnitOf(option)}";
        }

        string OptionLine(int itemIndex, ItemOption option, float value)
        {
            // Fractions become percent before Mark compares them with the range, whose limits are
            // therefore in percent too: 0.15 is shown and compared as 15.
            var shown = option.Unit == OptionUnit.Fraction ? value * 100 : value;
            var mark = Mark(shown, roller.GetOptionMinMax(itemIndex, option).Max);
            var sign = option == ItemOption.CoolTime ? " -" : " +";
            var range = roller.OptionRange(itemIndex, option);
            return $"{mark}{roller.OptName(option)}{sign}{Real(shown)}{roller.UnitOf(option)}{Dim}{range}\n";
        }

        string UnitOf(ItemOption option) =>
            option.Unit switch
            {
                OptionUnit.Fraction => "%",
                OptionUnit.Seconds => roller.Text("UI_SECOND"),
                _ => "",
            };

        IEnumerable<string> WingLines(int wing, WingBonus bonus)
        {
            const float PercentMin = WingBonus.ShareMin * 100;
            const float PercentMax = WingBonus.ShareMax * 100;

            // The value is rounded before it goes to Mark, so the colour follows the number the
            // player reads rather than the exact roll.
            yield return Line("Wing_AddHp", (bonus.Hp * 100).Rounded(), PercentMin, PercentMax, "%");
            yield return Line("Wing_AddAtk", (bonus.Atk * 100).Rounded(), PercentMin, PercentMax, "%");
            yield return Line(
                "Wing_AddTime",
                bonus.KeepTime.Rounded(1),
                WingBonus.KeepTimeMin,
                WingBonus.KeepTimeMax,
                roller.Text("UI_SECOND")
            );
            // The pattern names the special and rejects None in one test, so a wing without one
            // gets no extra line.
            if (WingBonus.SpecialOf(wing) is var special and not WingSpecial.None)
                yield return $"{Special}{roller.Text($"Wing_Add{special}")}{Dim} \n";

            string Line(string key, float value, float min, float max, string unit) =>
                $"{Mark(value, max)}{roller.Text(key)}{Real(value)}{unit}{Dim}{Range(min, max)}{unit}\n";
        }

        string Text(string key) => roller.Run.Get<LocalizeMgr>().GetText(key);
    }

    /// <summary>
    /// The threshold is nine tenths of the maximum, whatever the minimum: with limits of 5 and 15
    /// it is 13.5, so 14 stands out and 13 does not.
    /// </summary>
    static string Mark(float value, float max) => value >= max + max * -0.1f ? Top : Plain;

    static string Range(float min, float max) => $"[{Real(min)} - {Real(max)}]";
}
