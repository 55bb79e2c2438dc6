/*
 * Checks how single values are stored: the check values that guard them, the separate hardcore
 * keys, amounts beyond 32 bits, timestamps and the companion text. The tests compare two views of
 * one store, the typed members of DataMgr and the raw entries in rig.Settings, and often write to
 * one and read from the other. Some restart the rig in between, to see what loading makes of the
 * entry; the others rely on getters that read the store directly.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Data;

public sealed class StoredValueTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so each starts
    /// with its own named player and an empty store.
    /// </summary>
    readonly SaveRig rig = SaveRig.Named();

    DataMgr Data => rig.Data;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_check_value_is_the_digest_of_type_key_salt_and_value()
    {
        // Wraps the rig's raw settings with a known key and a single salt, so that the digest can
        // be computed here as well.
        var guarded = new ProtectedSettings(
            rig.Settings,
            new RandomSource(1),
            new() { PrivateKey = "private", Salts = ["first"] }
        );
        HashSet<string> saltsSeen = [];
        for (var value = -300; value < 0; value++)
        {
            guarded.SetInt("N", value);

            // With one salt configured, number 0 means that salt and any other number means a
            // blank one.
            var salt = rig.Settings.GetInt("N_used_key", -1) == 0 ? "first" : "";
            // For -300 the digested text is int_private_first_-300 with the salt and
            // int_private__-300 without. It is formatted invariantly so that the minus sign does
            // not depend on the device.
            var digest = MD5.HashData(
                Encoding.UTF8.GetBytes(FormattableString.Invariant($"int_private_{salt}_{value}"))
            );
            Assert.Equal(Convert.ToHexStringLower(digest), rig.Settings.GetText("N_encryption_check", ""));
            // The default 7 lies outside the tested range, so a rejected value could not pass for
            // a stored one.
            Assert.Equal(value, guarded.GetInt("N", 7));
            saltsSeen.Add(salt);
        }

        // Over 300 writes both the salt and the blank must have turned up, or the loop would have
        // checked just one form.
        Assert.Equal(2, saltsSeen.Count);
        // The type is part of the digest, so a number asked for as a string fails its check and
        // the default comes back.
        Assert.Equal("other type", guarded.GetString("N", "other type"));
        guarded.SetString("T", "");
        Assert.Equal("", guarded.GetString("T", "default"));
    }

    /// <summary>
    /// The cases damage the value itself, the salt number above and below its range, and the check
    /// value.
    /// </summary>
    [Theory]
    [InlineData("TotalGem", 9999)]
    [InlineData("TotalGem_used_key", 60)]
    [InlineData("TotalGem_used_key", -1)]
    [InlineData("TotalGem_encryption_check", 0)]
    public void An_edited_protected_value_reads_as_missing_and_is_not_written_over(string key, int edited)
    {
        rig.Settings.SetInt(key, edited);

        rig.Restart();

        Assert.Equal(0, Data.TOTAL_GEM);
        // The damaged entry must outlive the restart: loading falls back to 0 gems but does not
        // store that 0. The default 5 would show up if the entry had been deleted.
        Assert.Equal(edited, rig.Settings.GetInt(key, 5));
    }

    [Fact]
    public void The_hardcore_switch_picks_the_twin_at_once_and_leaves_shared_values_alone()
    {
        Data.IS_HARDCORE = true;
        (Data.STAMINA, Data.D_DUNGEON_LEVEL, Data.EXP, Data.TOTAL_GEM, Data.CURRENT_STAGE_DIFFICILT) = (
            5,
            8,
            3_000_000_000,
            77,
            3
        );
        Data.FriendPiece[2] = 4;
        Data.SaveFriendData();

        // Stage 101 gives 1013 at difficulty 3. Back in the normal mode, which keeps its own
        // difficulty 1, it gives 1011.
        Assert.Equal((1013, 3), (Data.GetStageLvIndex(101), Data.HP_POTION_USE_LIMIT));
        // The hardcore keys follow no single pattern: the mark is a suffix here, stands in the
        // middle for the dungeon level and is in capitals for the experience. A uniform rule would
        // lose existing saves.
        Assert.Equal(5, rig.Settings.GetInt("Stamina_HardCore", 0));
        Assert.Equal(8, rig.Settings.GetInt("D_Dungeon_HardCore_Level", 0));
        Assert.Equal("3000000000", rig.Settings.GetText("LONG_EXP_HARDCORE", ""));
        // The second part of the companion text holds the pieces, so the 4 set at index 2 appears
        // in third place.
        Assert.Contains("_0/0/4/0", rig.Settings.GetText("FriendData_Hardcore", ""), StringComparison.Ordinal);

        Data.IS_HARDCORE = false;

        Assert.Equal(
            (30, 1, 0L, 77, 0),
            (Data.STAMINA, Data.D_DUNGEON_LEVEL, Data.EXP, Data.TOTAL_GEM, Data.FriendPiece[2])
        );
        Assert.Equal((1011, 10), (Data.GetStageLvIndex(101), Data.HP_POTION_USE_LIMIT));
    }

    /// <summary>
    /// Up to 2,100,000,000 the amount fits the small entry; one more leaves 0 there and only the
    /// long entry counts. Loading drops the sign, so -42 comes back as 42, and caps the result at
    /// 99,999,999,999,999,999. long.MinValue, which has no positive counterpart, must reach that
    /// cap without overflowing.
    /// </summary>
    [Theory]
    [InlineData(2_100_000_000, 2_100_000_000, 2_100_000_000)]
    [InlineData(2_100_000_001, 0, 2_100_000_001)]
    [InlineData(200_000_000_000_000_000, 0, 99_999_999_999_999_999)]
    [InlineData(-42, -42, 42)]
    [InlineData(long.MinValue, int.MinValue, 99_999_999_999_999_999)]
    public void Gold_outgrows_its_32_bit_value(long saved, int small, long loaded)
    {
        Data.SAVE_TOTAL_GOLD(saved);

        rig.Restart();

        Assert.Equal((small, small), (rig.Settings.GetInt("TotalGold", -1), Data.LOAD_TOTAL_GOLD()));
        Assert.Equal((loaded, loaded), (Data.TOTAL_GOLD, Data.LOAD_GOLD()));
    }

    [Fact]
    public void Each_save_and_load_reaches_the_twin_of_the_current_mode()
    {
        // The delegates are bound to the current DataMgr, which is sound as long as the test does
        // not restart the rig.
        var pairs = new (string Key, int Value, Action<int> Save, Func<int> Load)[]
        {
            ("Stamina", 5, Data.SAVE_STAMINA, Data.LOAD_STAMINA),
            ("MyHpPotion", 6, Data.SAVE_MY_HP_POTION, Data.LOAD_MY_HP_POTION),
            ("EventProgress", 2, Data.SAVE_EVENT_PROGRESS, Data.LOAD_EVENT_PROGRESS),
            ("TowerFloorRecord", 9, Data.SAVE_TOWER_FLOOR_RECORD, Data.LOAD_TOWER_FLOOR_RECORD),
            ("StageDfficult", 3, Data.SAVE_STAGE_DIFFICILT, Data.LOAD_STAGE_DIFFICILT),
            ("Stage_All_Clear", 1, Data.SAVE_STAGE_ALL_CLEAR, Data.LOAD_STAGE_ALL_CLEAR),
            ("StageRecord", 150, Data.SAVE_STAGE_RECORD, Data.LOAD_STAGE_RECORD),
            ("StageCurrent", 140, Data.SAVE_STAGE_CURRENT, Data.LOAD_STAGE_CURRENT),
        };
        var normal = pairs.Select(pair => pair.Load()).ToList();

        Data.IS_HARDCORE = true;
        foreach (var (key, value, save, load) in pairs)
        {
            save(value);
            // The default -1 differs from all the saved values, so a save that missed the hardcore
            // key is caught.
            Assert.Equal((key, value, value), (key, load(), rig.Settings.GetInt(key + "_HardCore", -1)));
        }
        Data.SAVE_CURRENT_STAGE_DIFFICILT(4);
        Data.SAVE_EXP(2_100_000_001);
        Data.Set_D_DungeonLevel(7);
        Assert.Equal(
            (4, 2_100_000_001, 7, 1),
            (Data.LOAD_CURRENT_STAGE_DIFFICILT(), Data.LOAD_EXP(), Data.Get_D_DungeonLevel(), Data.m_IsHardCore)
        );

        Data.IS_HARDCORE = false;
        // The saves above must not have touched the normal entries, so each loader has to return
        // what it did at the start.
        Assert.Equal(normal, pairs.Select(pair => pair.Load()));
        Assert.Equal(
            (1, 0L, 1, 0),
            (Data.LOAD_CURRENT_STAGE_DIFFICILT(), Data.LOAD_EXP(), Data.Get_D_DungeonLevel(), Data.m_IsHardCore)
        );
    }

    [Fact]
    public void A_small_experience_replaces_a_large_one()
    {
        // This amount is just above the limit of the small entry. The 12 that follows must win
        // over it, or the old large value would come back.
        Data.EXP = 2_100_000_001;
        Data.EXP = 12;

        Assert.Equal(12, Data.EXP);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("99999999999999999999999")]
    public void An_unreadable_text_counts_as_absent(string text)
    {
        (Data.TOTAL_GOLD, Data.EXP) = (11, 22);
        // Each text is written over the long or dated entry only. Gold and experience then fall
        // back on their small entries, 11 and 22, instead of reading as 0.
        foreach (
            var key in "TotalGoldLong LONG_EXP LastFloorGetReward FreeGold_RemainTime HatchTime ExpDouble_EndTime_Normal".Split()
        )
            rig.Settings.SetText(key, text);

        Assert.Equal((11L, 22L, false), (Data.TOTAL_GOLD, Data.EXP, Data.LastFloorGetReward));
        Assert.Equal(DateTime.MaxValue, Data.ReadTimestamp("HatchTime", DateTime.MaxValue));
        Assert.Equal(TimeSpan.Zero, rig.Run.Get<PotionTimerMgr>().ExpPotion_EndTime());

        // An unreadable time is replaced by the present one, and the first read has to store it.
        // If each read answered with the present time, the value would move along with the clock
        // in the hour that follows.
        var offered = Data.FreeGold_RemainTime;
        Assert.Equal(rig.Run.Clocks.Steady, offered);
        rig.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(offered, Data.FreeGold_RemainTime);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    [InlineData("ko-KR")]
    [InlineData("en-US")]
    public void A_time_that_an_older_version_wrote_in_the_devices_culture_keeps_its_day_and_month(string device)
    {
        // Both 3 and 4 are valid months, so a reader that swaps them would return 4 March without
        // any error. The late hour also tests the PM form of en-US.
        var ends = new DateTime(2030, 4, 3, 22, 5, 9);
        // The old text does not name its culture, so the device's language must be set before the
        // restart that reads it.
        rig.Device.Language = device;
        rig.Settings.SetText("ExpDouble_EndTime_Normal", ends.ToString(CultureInfo.GetCultureInfo(device)));

        rig.Restart();

        Assert.Equal(ends - rig.Run.Clocks.Device, rig.Run.Get<PotionTimerMgr>().ExpPotion_EndTime());
        rig.Run.Get<PotionTimerMgr>().ExpPotionCnt(1);
        // One potion adds 24 hours, and the new end is written in the culture-free form.
        Assert.Equal("2030-04-04 22:05:09", rig.Settings.GetText("ExpDouble_EndTime_Normal", ""));
    }

    [Fact]
    public void A_timestamp_is_kept_to_the_tick_and_one_out_of_range_is_absent()
    {
        // The extra 123 ticks are far below a second and would be lost in a text that stops at
        // seconds.
        var time = new DateTime(2031, 5, 6, 7, 8, 9).AddTicks(123);
        Data.WriteTimestamp("HatchTime", time);
        Assert.Equal(time, Data.ReadTimestamp("HatchTime", default));

        // The number fits a long but is larger than DateTime.MaxValue.Ticks, 3155378975999999999,
        // so building a DateTime from it unchecked would throw.
        rig.Settings.SetText("HatchTime", "4611686018427387903");
        Assert.Equal(default, Data.ReadTimestamp("HatchTime", default));
    }

    [Fact]
    public void A_damaged_part_of_the_companion_text_leaves_only_its_own_array_alone()
    {
        static string Part(string value, int count) => string.Join('/', Enumerable.Repeat(value, count));
        // The parts are levels, pieces, added attack and added health. The second has 20 entries
        // instead of 21 and the fourth holds no numbers, so both arrays keep their zeros, while
        // 1,5 with a comma still reads as 1.5.
        rig.Settings.SetText("FriendData", $"{Part("2", 21)}_{Part("3", 20)}_{Part("1,5", 21)}_{Part("x", 21)}");

        Data.LoadFriendData();

        Assert.Equal(
            (2, 0, 1.5f, 0f),
            (Data.FriendLevel[20], Data.FriendPiece[1], Data.FriendAddAtk[20], Data.FriendAddHp[1])
        );
    }
}
