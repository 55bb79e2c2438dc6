/*
 * Pins the odds of the gacha, of drops and of composing by trying each roll in a range instead of
 * sampling. Starts runs an outcome function over the range and writes "roll:outcome" wherever the
 * outcome changes, so one string holds a whole ladder, and Name gives a band its short form. A
 * band's width is the next start minus its own, so moving one boundary changes the odds on both
 * sides of it. No state is shared between the tests.
 */
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Tests.Items;

/// <summary>Walks every roll of every ladder, and compares where each band begins.</summary>
public class OddsTests
{
    /// <summary>
    /// Rolls run from 0 to 99,999, so a width reads as a share of 100,000: the first band ends at
    /// 2399 and has 2.4 per cent.
    /// </summary>
    [Fact]
    public void Gacha_bands() =>
        Assert.Equal(
            "0:2/4 2400:2/6#1 2618:3/6#3 2818:1/4 6418:1/6#4 6512:1/6#5 6606:1/3 31423:1/6#3 31473:2/6#3 31873:2/5 "
                + "33373:3/5 33973:2/6#4 34191:2/6#5 34409:3/3 50643:1/6#2 50737:1/5 51637:2/6#2 51855:2/3 93030:4/6 "
                + "93530:3/6#2 93718:3/6#1 93906:3/6#4 94024:3/6#5 94142:2/4 99906:1/6#1",
            Starts(0, 99_999, roll => Name(GachaOdds.Bands.At(roll)))
        );

    [Fact]
    public void Rare_drop_bands_up_to_expert() =>
        Assert.Equal(
            "1:1/2 16001:2/2 48001:3/2 80001:1/3 83601:2/3 90801:3/3 98001:1/4 98301:2/4 98901:3/4 99501:1/5 "
                + "99601:2/5 99801:3/5",
            Starts(1, 99_999, roll => Name(DropOdds.RareBand(3, roll)))
        );

    [Fact]
    public void Rare_drop_bands_from_inferno_on()
    {
        // Compared with the ladder for 3, the three grade 2 bands give up 30, 60 and 60 rolls, so
        // the later starts they share lie 150 lower (80001 becomes 79851). The room at the top
        // goes to the grade 6 bands and to the prize, which has the three rolls from 99997.
        Assert.Equal(
            "1:1/2 15971:2/2 47911:3/2 79851:1/3 83451:2/3 90651:3/3 97851:1/4 98151:2/4 98751:3/4 99351:1/5 "
                + "99451:2/5 99651:3/5 99851:1/6#1 99861:2/6#1 99937:3/6#1 99997:prize",
            Starts(1, 99_999, roll => Name(DropOdds.RareBand(4, roll)))
        );
        // An even split: rolls 1 to 5 give 603, and 6 to 10 give 703.
        Assert.Equal("1:603 6:703", Starts(1, 10, DropOdds.PrizeOf));
    }

    [Fact]
    public void Small_ladders()
    {
        Assert.Equal("0:7 21:6 141:5 261:4 381:3 501:2 621:1", Starts(0, 999, GachaOdds.SwordAttributes.At));
        Assert.Equal("0:None 600:Inferno", Starts(0, 999, GachaOdds.WingSets.At));
        Assert.Equal("1:Sword 201:Armour 601:Accessory", Starts(1, 999, DropOdds.NormalKinds.At));
        Assert.Equal(
            "1:107 51:108 151:106 251:105 351:104 451:103 551:102 651:101",
            Starts(1, 999, DropOdds.Stones.At)
        );
    }

    /// <summary>
    /// Each assertion varies one of the four rolls and holds the others at 1, where the outcome is
    /// RareItem, so a change in the string comes from that roll alone. Luck stays at 7, and the
    /// boundary at 258 is checked for that luck only.
    /// </summary>
    [Theory]
    [InlineData(950, "1:RareItem 301:Nothing", "1:RareItem 171:Coin")]
    [InlineData(951, "1:RareItem", "1:RareItem 171:Coin")]
    [InlineData(999, "1:RareItem", "1:RareItem 171:Coin")]
    [InlineData(1001, "1:RareItem", "1:RareItem")]
    public void Bosses_always_drop_and_luck_makes_items_rare(int monster, string first, string second)
    {
        Assert.Equal(first, Starts(1, 999, roll => Kind(new(roll, 1, 1, 1))));
        Assert.Equal(second, Starts(1, 999, roll => Kind(new(1, roll, 1, 1))));
        Assert.Equal("1:RareItem 871:Stone", Starts(1, 999, roll => Kind(new(1, 1, roll, 1))));
        Assert.Equal("1:RareItem 258:NormalItem", Starts(1, 999, roll => Kind(new(1, 1, 1, roll))));

        DropKind Kind(DropRolls rolls) => DropOdds.KindOf(monster, rolls, luck: 7);
    }

    /// <summary>
    /// The widths are for 2 to 10 pieces in turn. The window opens at roll 301 whatever the count:
    /// two pieces of grade 1 have width 200, so rolls 301 to 500 succeed and 501 fails.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 220, 240, 260, 280, 300, 320, 340, 360)]
    [InlineData(2, 150, 170, 190, 210, 230, 250, 270, 290, 310)]
    [InlineData(3, 100, 120, 140, 160, 180, 200, 220, 240, 260)]
    [InlineData(4, 50, 55, 60, 65, 70, 75, 80, 85, 90)]
    [InlineData(5, 10, 16, 18, 20, 22, 24, 26, 28, 30)]
    public void Composing_succeeds_in_a_window_that_widens_with_the_count(int grade, params int[] widths)
    {
        foreach (var (extra, width) in widths.Index())
            Assert.Equal(
                $"0:False 301:True {301 + width}:False",
                Starts(0, 999, roll => GachaOdds.ComposeSucceeds(roll, 2 + extra, (Grade)grade))
            );
        // One piece and eleven lie just outside the range of counts, and earn no bonus.
        Assert.Equal((0, 0), (GachaOdds.ComposeBonus(1, (Grade)grade), GachaOdds.ComposeBonus(11, (Grade)grade)));
    }

    /// <summary>
    /// Halves go to the even tier: 2 and 3 average 2.5 and give 2, while 3 and 4 average 3.5 and
    /// give 4. Nothing worn gives 1, and two of tier 16 are held to 15.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2, 2, 3)]
    [InlineData(4, 3, 4)]
    [InlineData(3, 2, 3, 3)]
    [InlineData(15, 16, 16)]
    public void The_gacha_tier_is_the_rounded_mean_of_what_is_worn(int tier, params int[] worn) =>
        Assert.Equal(tier, GachaOdds.TierOf(worn));

    /// <summary>
    /// Kind, grade and set as numbers, the set left out when it is None; a null band stands for a
    /// prize.
    /// </summary>
    static string Name(Band? band) =>
        band is var (kind, grade, set)
            ? $"{(int)kind}/{(int)grade}{(set == UniqueSet.None ? "" : $"#{(int)set}")}"
            : "prize";

    /// <summary>
    /// Both ends are included. The first roll is written without looking at the one before it, so
    /// the outcome function is never asked about a roll below the range.
    /// </summary>
    static string Starts<T>(int first, int last, Func<int, T> outcome) =>
        string.Join(
            ' ',
            Enumerable
                .Sequence(first, last, 1)
                .Where(roll => roll == first || !Equals(outcome(roll), outcome(roll - 1)))
                .Select(roll => $"{roll}:{outcome(roll)}")
        );
}
