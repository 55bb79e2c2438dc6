/*
 * Checks how save lists become XML text and come back: through the RowFormats writers and readers,
 * through XmlParser, which picks a list by number, and through DataMgr, which stores lists and
 * star records. The format tests work on literal texts alone. The last two build a SaveRig, then
 * restart it or switch its mode to see what was really kept. Reading walks the rows from the last
 * to the first, so expected lists of several rows stand in the reverse of their text order.
 */
using System.Globalization;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class SaveListTests
{
    [Fact]
    public void An_item_row_has_its_37_attributes_in_order_and_reads_back()
    {
        // Each option holds its own position plus 0.12, so the expected text shows where each one
        // lands: the first 23 follow LimitOver, while the 24th and 25th close the row as
        // RagingGrowth='24.12' and RagingTime='25.12'.
        var item = new CommonData(7, true, 204, 6, 30, 2)
        {
            Options = new(Enumerable.Range(1, 25).Select(option => option + 0.12f)),
            Skill1 = 101,
            Skill2 = 102,
            Skill3 = 103,
            Skill4 = 3.5f,
            IsLock = true,
            Transcend = 4,
        };

        var text = RowFormats.Item.Write([item]);

        Assert.Equal(
            "<DataSet><Row Index='7' SKEY='Y' Item='204' SlotNum='6' Level='30' LimitOver='2' Power='1.12' Agility='2.12'"
                + " Intelli='3.12' Hp='4.12' Skill='5.12' Def='6.12' Dodge='7.12' Luck='8.12' Atk='9.12' CriPbt='10.12'"
                + " CriDmg='11.12' Dps='12.12' Msp='13.12' DefPow='14.12' HpPow='15.12' ResPhysics='16.12' ResFire='17.12'"
                + " ResIce='18.12' ResElect='19.12' ResEarth='20.12' ResWind='21.12' ResDark='22.12' CoolTime='23.12'"
                + " Skill1='101' Skill2='102' Skill3='103' Skill4='3.5' IsLock='Y' Transcend='4' RagingGrowth='24.12'"
                + " RagingTime='25.12' /></DataSet>",
            text
        );
        Assert.Equal([item], RowFormats.Item.Read(text));
        // With a comma for each point, '1.12' becomes '1,12' and must still read as 1.12, so the
        // reader has to take a comma as a decimal sign and not as a group separator.
        Assert.Equal([item], RowFormats.Item.Read(text.Replace('.', ',')));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void A_fraction_that_an_older_version_wrote_in_the_devices_culture_reads_back(string culture)
    {
        // The culture supplies both the decimal separator and the minus sign, which is why the
        // sample is a negative fraction; de-DE gives -0,12.
        var written = (-0.12f).ToString(CultureInfo.GetCultureInfo(culture));
        var sword = SaveRig.Sword with { Options = SaveRig.Sword.Options.With(ItemOption.Atk, -0.12f) };

        // The writer itself uses a point in any culture, so the old spelling has to be put in by
        // hand. The searched text must match the writer's output exactly, or nothing is replaced
        // and the old spelling goes untested.
        var text = RowFormats.Item.Write([sword]).Replace("Atk='-0.12'", $"Atk='{written}'");

        Assert.Equal([sword], RowFormats.Item.Read(text));
    }

    /// <summary>
    /// The blanks are compared too: in four formats a blank stands before each row, and the stat
    /// points also have one before the slash and one after the row, while item rows have none
    /// between elements.
    /// </summary>
    [Fact]
    public void The_other_lists_keep_their_own_attributes_and_blanks() =>
        Assert.Equal(
            [
                "<DataSet> <Row SlotIndex='4' SKEY='Y' Item='801' InvenIndex='7' Level='30' LimitOver='2'/></DataSet>",
                "<DataSet> <Row sNum='105' Rank1='3' Rank2='2' Rank3='1' Rank4='0' Rank5='2'/></DataSet>",
                "<DataSet> <Row Index='9' Item='109' Count='12'/></DataSet>",
                "<DataSet> <Row Index='5' Level='2'/> <Row Index='6' Level='0'/></DataSet>",
                "<DataSet> <Row Power='1' Agility='2' Intelli='3' Hp='4' Skill='5' Def='6' Dodge='7' Luck='8' /> </DataSet>",
            ],
            [
                RowFormats.Slot.Write([new(4, true, 801, 7, 30, 2)]),
                RowFormats.Stars.Write([new(105, 3, 2, 1, 0, 2)]),
                RowFormats.Stone.Write([new(9, 109, 12)]),
                RowFormats.Treasure.Write([new(5, 2), new(6, 0)]),
                RowFormats.StatPoints.Write([new(1, 2, 3, 4, 5, 6, 7, 8)]),
            ]
        );

    [Fact]
    public void Rows_are_walked_from_the_last_whatever_their_layout()
    {
        // The root and row names, the attribute order, the extra attribute and the blanks around
        // the equals sign make no difference. The row with index 3 stands last in the text and so
        // comes out first.
        var rows = RowFormats.Stone.Read(
            "<Any> <Row Count = '5' Extra='x' Item='107' Index='7'/>\n<R Index='3' Item='103' Count='0'/></Any>"
        );

        Assert.Equal([new(3, 103, 0), new(7, 107, 5)], rows);
        // A list without rows reads as an empty list, which is distinct from the null that stands
        // for an unreadable text.
        Assert.Empty(RowFormats.Stone.Read("<DataSet></DataSet>")!);
    }

    /// <summary>
    /// One fault rejects the whole list, even when an earlier row is good: in the third case row 1
    /// is complete, but row 2 lacks its Level. A missing attribute is thus graver here than a
    /// present one with an unreadable value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<DataSet><Row Index='1' Level='0'/>")]
    [InlineData("<DataSet><Row Index='1' Level='0'/><Row Index='2'/></DataSet>")]
    [InlineData("<DataSet>text</DataSet>")]
    [InlineData("<!DOCTYPE DataSet [<!ENTITY e '1'>]><DataSet><Row Index='&e;' Level='0'/></DataSet>")]
    public void A_list_with_any_fault_does_not_read(string text) => Assert.Null(RowFormats.Treasure.Read(text));

    [Fact]
    public void A_value_that_does_not_read_costs_that_value_alone()
    {
        // The count 'many' reads as 0 and its row stays.
        var stones =
            "<DataSet> <Row Index='1' Item='101' Count='many'/> <Row Index='2' Item='102' Count='4'/></DataSet>";
        Assert.Equal([new(2, 102, 4), new(1, 101, 0)], RowFormats.Stone.Read(stones));

        // The spare has level 12 so that replacing Level='30' damages the first sword only.
        var spare = SaveRig.Sword with { index = 15, sKey = false, level = 12 };
        var swords = RowFormats.Item.Write([SaveRig.Sword, spare]).Replace("Level='30'", "Level='abc'");
        Assert.Equal([spare, SaveRig.Sword with { level = 0 }], RowFormats.Item.Read(swords));
        // Only a slot that does not read costs more: an item that fits nowhere, which is dropped.
        var slotless = swords.Replace("SKEY='Y' Item='505' SlotNum='1'", "SKEY='Y' Item='505' SlotNum='x'");
        Assert.Equal([spare], RowFormats.Item.Read(slotless));
    }

    [Theory]
    [InlineData(9, 2)]
    [InlineData(19, 2)]
    [InlineData(7, 0)]
    [InlineData(100, 0)]
    public void A_list_is_read_by_its_number_and_an_unknown_number_reads_as_empty(int number, int rows)
    {
        const string Stones =
            "<DataSet> <Row Index='1' Item='101' Count='3'/> <Row Index='2' Item='102' Count='4'/></DataSet>";

        // Numbers 9 and 19 both lead to the stone format, while 7 and 100 give an empty list and
        // no exception.
        Assert.Equal(rows, XmlParser.Main(Stones, number).Count);
        // The first row of the text is the last of the result.
        Assert.Equal(new StoneList(1, 101, 3), XmlParser.Main(Stones, 9)[^1]);
        // Rank4 and Rank5 are absent from this text, and the row still reads, with the defaults of
        // Stage_Record in their place.
        Assert.Equal(
            new Stage_Record(101, 3, 2, 1),
            XmlParser.Main("<DataSet><Row sNum='101' Rank1='3' Rank2='2' Rank3='1'/></DataSet>", 500)[0]
        );
        // An unreadable text throws here, whereas the Read of a row format answers it with null.
        Assert.Throws<FormatException>(() => XmlParser.Main("", 9));
    }

    [Fact]
    public void A_list_that_would_not_read_back_is_not_stored()
    {
        using var rig = SaveRig.Named();
        var before = rig.Data.GetHashTable(1);

        // NaN must be refused before anything is written. The restart then drops what was in
        // memory, so the last comparison sees the stored list alone.
        Assert.Throws<ArgumentException>(() => rig.Data.SaveXml([before[0] with { Skill1 = float.NaN }], 1));

        rig.Restart();
        Assert.Equal(before, rig.Data.GetHashTable(1));
    }

    [Fact]
    public void A_stage_keeps_its_best_stars_for_each_difficulty_and_mode()
    {
        using var rig = SaveRig.Named();
        var data = rig.Data;
        // Stage 105 on difficulty 2 gets 2, 3 and 1 stars and keeps 3; on difficulty 1 it keeps 2.
        // Stage 250 has no row among the 100, and recording it adds none.
        foreach (
            var (stage, difficulty, stars) in new[] { (105, 2, 2), (105, 2, 3), (105, 2, 1), (105, 1, 2), (250, 1, 3) }
        )
        {
            data.CURRENT_STAGE_DIFFICILT = difficulty;
            data.SetStage_Record(stage, stars);
        }

        var rows = data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE;
        // Rows that still equal an untouched record are filtered out, which leaves just the stage
        // that was played.
        Assert.Equal([new Stage_Record(105, Rank1: 2, Rank2: 3)], rows.Where(row => row != new Stage_Record(row.sNum)));
        Assert.Equal((100, 101), (rows.Count, rows[0].sNum)); // reversed five times
        // Two stars on difficulty 1 count nothing, three stars on difficulty 2 count one.
        Assert.Equal((0, 1), (data.OpenPortalCnt(1), data.OpenPortalCnt(2)));

        data.IS_HARDCORE = true;
        // Hardcore has its own star records, so the three stars won in the normal mode do not
        // show.
        Assert.Equal(0, data.Stars(105, 2));
    }
}
