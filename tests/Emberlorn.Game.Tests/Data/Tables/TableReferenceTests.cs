using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Graphics;
using Emberlorn.Tools.Tables;
using static Emberlorn.Game.Tests.Data.Tables.Shipped;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>Whatever a cell names exists: a row of another table, a text, a sprite or a piece of music.</summary>
public sealed class TableReferenceTests
{
    [Fact]
    public void The_committed_tables_are_what_the_tables_tool_writes() =>
        Assert.Empty(
            GeneratedTables.All().Where(table => Content.ReadText(table.Path) != table.Text).Select(table => table.Path)
        );

    [Fact]
    public void All_thirty_managers_read_their_files()
    {
        using var run = new Run(new() { Content = Content });
        var managers = typeof(CSVParser)
            .Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == typeof(TableMgr<,>).Name)
            .ToArray();

        Assert.Equal(30, managers.Length);
        Assert.All(
            managers,
            type =>
                Assert.NotEmpty(
                    (System.Collections.IEnumerable)
                        type.GetProperty("Rows")!.GetValue(Activator.CreateInstance(type, run))!
                )
        );
    }

    [Fact]
    public void Every_monster_that_can_appear_has_a_row_and_every_row_appears()
    {
        int[] tutorial = [301, 302, 303, 304, 601, 602, 603, 960, 961, 968, 978, 1029];
        int[] appearing =
        [
            .. Rows(StageMobgenTableMgr.File)
                .SelectMany(row => row.MobList.Where(index => index != 0).Append(row.WaveMob1).Append(row.WaveMob2)),
            .. Rows(TowerDungeonTableMgr.File).SelectMany(row => row.MobList),
            .. Table(StageRandomMobgenTableMgr.File)[1].MobList,
            .. DataMgr.BossIndex,
            .. DataMgr.MidBossIndex,
            .. DataMgr.MidBossIndex_11map,
            .. tutorial,
        ];

        Assert.Equal(Table(MonsterTableMgr.File).Keys, appearing.Distinct().Order());
    }

    [Fact]
    public void Every_stage_has_its_map_its_spawns_and_its_monster_levels()
    {
        int[] courses = [.. Between(101, 200), .. Between(40001, 40020)];
        int[] raids = Between(20001, 20004);
        var maps = Table(StageAddInfoTableMgr.File);

        Assert.Equal(
            [.. Between(101, 200), 10000, .. raids, .. Between(30001, 30011), .. Between(40001, 40020)],
            Table(StageTableMgr.File).Keys
        );
        Assert.All(Rows(StageTableMgr.File), stage => Assert.InRange(stage.MapNum, 1, 10));
        Assert.Equal(Between(11, 60), maps.Keys);
        AllIn(
            StageMobgenTableMgr.File,
            [
                .. from stage in courses from difficulty in Between(1, 5) select 10 * stage + difficulty,
                .. raids,
                .. Between(201, 210).Select(stage => 10 * stage + 4),
            ]
        );
        AllIn(
            MonsterLevelTableMgr.File,
            [
                .. Between(1, 157),
                .. maps.Values.SelectMany(map => map.StageList),
                .. Table(TowerDungeonTableMgr.File).Keys,
            ]
        );
        Assert.All(maps.Values, map => Assert.InRange(map.DropTier, 1, 15));
    }

    [Fact]
    public void Every_item_that_a_table_hands_out_or_asks_for_has_a_row()
    {
        var items = Table(HeroItemTableMgr.File);

        AllIn(
            HeroItemTableMgr.File,
            [
                .. Rows(ExtraTableMgr.File).Select(offer => offer.ItemKind).Where(kind => kind > 100),
                .. Rows(PetGrowthTableMgr.File).Select(step => step.MaterialItemID).Where(id => id is not (1 or 10)),
                .. RewardTableMgr.File.Load(Content).Values.SelectMany(row => row.RewardList).Where(id => id != 0),
            ]
        );
        Assert.All(
            Rows(HeorItemGachaTableMgr.File),
            row =>
            {
                var item = items[row.ItemIndex];
                Assert.Equal(
                    (item.Grade, item.SlotNum, item.Grade == 6 ? 0 : item.Tier),
                    (row.Grade, row.SlotNum, row.Tier)
                );
            }
        );
    }

    [Fact]
    public void Every_text_that_a_row_names_or_implies_exists()
    {
        string[] keys =
        [
            .. Rows(HeroItemTableMgr.File).SelectMany(row => new[] { row.Name, row.Dec }),
            .. Rows(TreasureTableMgr.File).SelectMany(row => new[] { row.Name, row.Desc, row.EffectDesc }),
            .. Rows(ExtraTableMgr.File).SelectMany(row => new[] { row.Name, row.Dec }),
            .. Rows(StageTableMgr.File).SelectMany(row => new[] { row.StageTitle, row.StageDec }),
            .. Rows(ConsumeItemTableMgr.File).Select(row => row.Name),
            .. Rows(FriendTableMgr.File).Select(row => row.Name),
            .. PieceSlots().Select(row => row.Name),
            .. RouletteSlots().Select(row => row.Name),
            .. Rows(StageEventTableMgr.File)
                .SelectMany(row => Numbered($"{row.Index}_", 1, row.DilogCount).Append(row.ImgName)),
            .. Rows(NpcEventTableMgr.File).SelectMany(row => Numbered($"New_Dilogue{row.Index}-", 1, row.DilogueCount)),
            .. Table(MonsterTableMgr.File)
                .Keys.Where(index => index > DataMgr.Boss_MinIndex)
                .Select(index => $"BossName{index}"),
            .. Numbered("SkillName", 101, 118),
            .. Numbered("SkillDec", 101, 118),
            .. Numbered("StageName", 1, 10),
            .. Numbered("UI_TIP_DEC_", 1, 25),
        ];

        Assert.Empty(keys.Except(English.Keys));

        static IEnumerable<string> Numbered(string stem, int first, int last) =>
            Between(first, last).Select(n => $"{stem}{n}");
    }

    [Fact]
    public void Every_icon_worn_sprite_and_music_set_exists()
    {
        using var run = new Run(new() { Content = Content });
        var items = Rows(HeroItemTableMgr.File);
        string[] sprites =
        [
            .. items.Select(row => row.IconName),
            .. from item in items
            from image in new[] { item.Img1, item.Img2, item.Img3 }
            where image != "none"
            select $"Pupet_Sprite/{item.AtlasName}/{image}",
            .. Rows(HeroSkillTableMgr.File).Skip(1).Select(row => row.IconName),
            .. Rows(TreasureTableMgr.File).Select(row => row.IconName),
            .. Rows(ExtraTableMgr.File).SelectMany(row => new[] { row.IconName, row.PirceIcon }),
            .. Rows(ConsumeItemTableMgr.File).Select(row => row.IconName),
            .. PieceSlots().Select(row => row.IconName),
            .. RouletteSlots().Select(row => row.IconName),
        ];

        Assert.All(sprites.Distinct(), name => Assert.NotNull(run.Get<Sprites>().Find(name)));
        Assert.All(
            Rows(StageTableMgr.File),
            stage => Assert.NotNull(SoundLibrary.Of(Content).ThemeOf(stage.PrefabPath))
        );
    }

    [Fact]
    public void Every_campaign_raid_and_sanctuary_stage_has_a_backdrop()
    {
        using var run = new Run(new() { Content = Content, Catalog = GameCatalog.Create() });
        var stages = Rows(StageTableMgr.File).Where(stage => stage.Index is not (10000 or (> 30000 and < 40000)));
        var panel = BattleView.Build(run.Scene);

        foreach (var piece in stages.Select(stage => stage.PrefabPath).Distinct())
            run.Scene.Instantiate(Scenery.Folder + piece, parent: panel);

        Assert.Empty(run.Misses.All);
    }

    static PieceWheelSlot[] PieceSlots() => [.. Rows(FriendPieceTabelMgr.File), .. Rows(FriendPieceTabelBuyMgr.File)];

    static RouletteSlot[] RouletteSlots() => [.. Rows(RouletteFreeTableMgr.File), .. Rows(RouletteBuyTableMgr.File)];

    static void AllIn<TRow>(TableFile<int, TRow> table, int[] keys) => Assert.Empty(keys.Except(Table(table).Keys));
}
