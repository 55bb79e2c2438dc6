using System.Text.RegularExpressions;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class MigrationTests : IDisposable
{
    readonly SaveRig rig = SaveRig.Veteran();

    DataMgr Data => rig.Data;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("IsLock|Transcend|Raging.+?", "0405 0925 2018_02", false, 0)]
    [InlineData("Transcend|Raging.+?", "0925 2018_02", true, 0)]
    [InlineData("Raging.+?", "2018_02", true, 3)]
    public void Older_item_rows_gain_what_they_lack(string lacking, string pending, bool locked, int transcend)
    {
        var sword = SaveRig.Sword;
        Remove(SaveLists.Swords, $" ({lacking})='.*?'");
        Forget(pending);

        rig.Restart();

        var expected = sword with
        {
            IsLock = locked,
            Transcend = transcend,
            Options = sword.Options.With(ItemOption.RagingTime, 0),
        };
        Assert.All(GameModes.Both, mode => Assert.Contains(expected, Data.Lists.Get(SaveLists.Swords, mode)));
        Assert.Contains(
            "RagingTime='0'",
            rig.Settings.GetText("List_SwordStatus_HardCore", ""),
            StringComparison.Ordinal
        );
        Assert.All(pending.Split(), name => Assert.Equal(1, rig.Settings.GetInt($"IS_{name}_UPDATE", 0)));
    }

    [Fact]
    public void The_oldest_save_gains_two_difficulties_the_power_stone_and_the_wing_slot()
    {
        Remove(SaveLists.Stars, " Rank[45]='.'");
        Remove(SaveLists.Stones, "<Row Index='9'.*?/>");
        Remove(SaveLists.Slots, "<Row SlotIndex='6'.*?/>");
        Data.Store.SetBoth(SaveKeys.StageAllClear, true);
        rig.Settings.Delete("BasicPackage_StartTime");
        Forget("0315 0324 0405 0420 0925 2018_02");

        rig.Restart();

        Assert.Equal(4, Data.DROP_VIBRATION);
        Assert.Equal(rig.Run.Clocks.Device, Data.Store.Get(SaveKeys.BasicPackageStart));
        foreach (var hardcore in new[] { false, true })
        {
            Data.IS_HARDCORE = hardcore;
            Assert.Equal((false, 151), (Data.STAGE_ALL_CLEAR, Data.STAGE_RECORD));
            Assert.Contains(new(101, 3, 3, 3), Data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE);
            Assert.Equal(new(9, 109, 0), Assert.Single(Data.NOW_STONE_HASHTABLE, row => row.index == 9));
            Assert.Equal(new(6), Assert.Single(Data.NOW_LIST_HEROSLOT_HASHTABLE, row => row.slotIndex == 6));
        }
    }

    [Fact]
    public void A_campaign_won_before_the_last_difficulty_opened_goes_on_there()
    {
        Data.STAGE_ALL_CLEAR = true;
        Forget("0420");

        rig.Restart();

        Assert.Equal(
            (false, 101, 101, 5),
            (Data.STAGE_ALL_CLEAR, Data.STAGE_RECORD, Data.STAGE_CURRENT, Data.STAGE_DIFFICILT)
        );
        Data.IS_HARDCORE = true;
        Assert.Equal((151, 4), (Data.STAGE_RECORD, Data.STAGE_DIFFICILT));
    }

    [Fact]
    public void A_current_save_that_has_lost_its_flags_loses_nothing_else()
    {
        Data.STAGE_ALL_CLEAR = true;
        var progress = rig.Progress();
        Forget("0315 0324 0405 0420 0925 2018_02");

        rig.Restart();

        Assert.Equal(progress, rig.Progress());
    }

    void Remove(SaveList list, string pattern)
    {
        foreach (var mode in GameModes.Both)
            Data.Store.Set(list.Text, mode, Regex.Replace(Data.Store.Get(list.Text, mode), pattern, ""));
    }

    void Forget(string updates)
    {
        foreach (var name in updates.Split())
            rig.Settings.Delete($"IS_{name}_UPDATE");
    }
}
