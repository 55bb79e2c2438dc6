using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class ResetTests : IDisposable
{
    readonly SaveRig rig = SaveRig.Veteran();

    DataMgr Data => rig.Data;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(3, 7, "tr-TR")]
    [InlineData(12, 12, "de-DE")]
    public void A_reborn_hero_loses_his_progress_and_what_he_wore_and_keeps_the_rest(
        int stamina,
        int staminaAfter,
        string culture
    )
    {
        using var device = new CultureScope(culture);
        var normal = rig.Progress(GameMode.Normal);
        (Data.IS_HARDCORE, Data.IS_HARDCORE_DIE) = (true, true);
        Data.STAMINA = stamina;
        var gold = Data.TOTAL_GOLD;

        Data.HardCore_Rebirth_DataReset();
        Assert.Equal([0, 1, 0, 0], Data.FriendLevel[..4]);
        rig.Restart();

        Assert.Equal(
            (staminaAfter, 0L, 101, 1, 0),
            (Data.STAMINA, Data.EXP, Data.STAGE_RECORD, Data.STAGE_DIFFICILT, Data.Stars(101, 1))
        );
        Assert.Equal([new(14, true, 11101, 1), new(2, false, 12203, 1, 5)], Data.GetHashTable(1));
        Assert.Equal([new(1, false, 3101, 4)], Data.GetHashTable(3));
        Assert.Equal(
            [new(6), new(5), new(4), new(3, true, 2101, 2), new(2, true, 1101, 1), new(1, true, 11101, 14)],
            Data.NOW_LIST_HEROSLOT_HASHTABLE
        );
        Assert.Equal((26, 0), (Data.HERO_STATUS.Power, Data.FriendLevel[3]));
        Assert.Equal((gold, 17, 6), (Data.TOTAL_GOLD, Data.TOWER_FLOOR_RECORD, Data.D_DUNGEON_LEVEL));
        Assert.Contains(new(5, 2), Data.NOW_TREASURE_HASHTABLE);
        Assert.Equal(normal, rig.Progress(GameMode.Normal));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_dead_hardcore_hero_is_reborn(bool hardcore, bool dead)
    {
        (Data.IS_HARDCORE, Data.IS_HARDCORE_DIE) = (hardcore, dead);
        var saved = rig.Saved();

        Data.HardCore_Rebirth_DataReset();

        Assert.Equal(saved, rig.Saved());
    }

    [Theory]
    [InlineData(3, 150, 151, new[] { 100, 100, 50, 0, 0 })]
    [InlineData(2, 200, 200, new[] { 100, 100, 0, 0, 0 })]
    [InlineData(5, 200, 200, new[] { 100, 100, 100, 100, 99 })]
    public void The_stage_jump_clears_everything_before_it(int difficulty, int stage, int record, int[] portals)
    {
        Data.WantClear(difficulty, stage);

        Assert.Equal((difficulty, record), (Data.STAGE_DIFFICILT, Data.STAGE_RECORD));
        Assert.Equal(portals, Enumerable.Range(1, 5).Select(difficulty => Data.OpenPortalCnt(difficulty)));
    }

    [Fact]
    public void The_treasure_reset_empties_both_modes()
    {
        Data.TreasureDataSet();

        Assert.All(
            GameModes.Both,
            mode => Assert.Equal(new int[40], Data.Lists.Get(SaveLists.Treasures, mode).Select(row => row.level))
        );
    }

    [Fact]
    public void The_developer_reset_leaves_a_new_player_without_gems()
    {
        Data.IS_HARDCORE = true;

        Data.TEST_SET();

        Assert.Equal(
            (false, 0, 0L, 30, false),
            (Data.IS_HARDCORE, Data.TOTAL_GEM, Data.TOTAL_GOLD, Data.STAMINA, Data.LEGEND8_PACK_ISBUY)
        );
        Assert.Equal([0, 1, 0, 0], Data.FriendLevel[..4]);
        Assert.Equal(rig.Run.Clocks.Steady.AddDays(5), Data.ReadTimestamp("HatchTime", default));
        Assert.Equal(["Pet_Awake"], rig.Heard);
    }
}
