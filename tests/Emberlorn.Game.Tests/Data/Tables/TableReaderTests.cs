using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Data.Tables;

public sealed class TableReaderTests
{
    static readonly TableFile<int, Sample> Samples = TableFile.Of("Data/Sample", (Sample row) => row.Index);

    [Fact]
    public void Rows_keep_line_order_and_read_alike_in_every_culture()
    {
        using var culture = new CultureScope("de-DE");

        var rows = Samples.Parse(
            "9,header,0,0,Y,0,0\r\n 7 , \"a\" ,5000000000,1.5e1,Y,1,+2,extra,\r3,,-1,0.25,y,0,0\n"
        );

        Assert.Equal([7, 3], rows.Keys);
        Assert.Equal(new(7, " \"a\" ", 5_000_000_000, 15, true, rows[7].Mobs), rows[7]);
        Assert.Equal([1, 2], rows[7].Mobs);
        Assert.Equal(("", 0.25f, false), (rows[3].Name, rows[3].Share, rows[3].Flag));
    }

    [Theory]
    [InlineData("2,a,1,1,Y,1", "column 6 is missing")]
    [InlineData("", "column 0")]
    [InlineData("2,a,,1,Y,1,1", "column 2")]
    [InlineData("2,a,1,NaN,Y,1,1", "column 3")]
    [InlineData("2,a,1,1,Y,1,3000000000", "column 6")]
    [InlineData("1,a,1,1,Y,1,1", "already in the table")]
    public void A_bad_line_ends_the_load_and_is_named(string line, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Samples.Parse($"header\n1,a,1,1,Y,1,1\n{line}\n"));

        Assert.StartsWith("Data/Sample.csv(3): ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_missing_key_answers_the_zero_row_but_levels_above_the_top_answer_the_top()
    {
        using var run = new Run(new() { Content = Shipped.Content });
        var (heroLevels, monsterLevels) = (run.Get<HeroEXpTableMgr>(), run.Get<MonsterLevelTableMgr>());
        var item = run.Get<HeroItemTableMgr>().GetItemInfo(0);

        Assert.Equal((0, 0f, "", ""), (item.SlotNum, item.APS, item.Name, item.IconName));
        Assert.Equal(0, run.Get<TowerDungeonTableMgr>().GetStageInfo(0).Mob12);
        Assert.Equal((0, 0), run.Get<SwordOptionTableMgr>().GetSwordOptionInfo(17)[1]);
        Assert.Equal((0, 0), run.Get<ArmorOptionTableMgr>().GetArmorOptionInfo(1)[23]);
        Assert.Equal((0, 149), (heroLevels.GetExpInfo(0).Total_Exp, heroLevels.GetExpInfo(200).Index));
        Assert.Equal(monsterLevels.Rows.Values.Last(), monsterLevels.GetMonInfo(9999));
    }

    [Fact]
    public void Item_names_follow_the_language_on_a_reload_and_in_that_run_alone()
    {
        using var run = new Run(new() { Content = Shipped.Content });
        using var other = new Run(new() { Content = Shipped.Content });
        var items = run.Get<HeroItemTableMgr>();
        Assert.Equal("Militia Sword", items.GetItemInfo(11101).Name);

        run.Get<DataMgr>().LANGUAGE = "Korean";
        run.Get<LocalizeMgr>().Init();
        items.Init();

        Assert.Equal("민병대의 검", items.GetItemInfo(11101).Name);
        Assert.Equal("Militia Sword", other.Get<HeroItemTableMgr>().GetItemInfo(11101).Name);
    }

    sealed record Sample(
        int Index,
        string Name,
        long Total,
        float Share,
        bool Flag,
        [Repeated("Mob", 2)] IReadOnlyList<int> Mobs
    );
}
