/*
 * Guards the cloud record, a single text that carries a player's whole progress as a row of
 * fields. Write builds it from the veteran's save in source, Decode and Encode let a test change
 * fields by index, and TryApply loads the result into device, which is often restarted before it
 * is compared. Fields are known by position alone, so their order and keys must hold still. A
 * record is either applied or refused with the save left as it was, and a shorter one from an
 * older version is still accepted.
 */
using System.Globalization;
using CsCheck;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class CloudRecordTests : IDisposable
{
    // The key that each field is saved under; a star marks a protected one.
    const string FieldKeys = """
        MyAccountNo* IsSpecialSoulBuy* ACHIVE_GET_GOLD* ACHIVE_KILL_MOB* ACHIVE_LIMIT_BREAK* ACHIVE_POWER_UP*
        ACHIVE_HARD_DIE* DROP_VIBRATION POTION_TUTORIAL USER_REVIEW AppActionCount* TowerFloorRecord* StageDfficult*
        YouDieCount* PlayCount* BestScore* TotalGold* TotalGem* Stamina* StageRecord* StageCurrent* Exp* Exp_HardCore*
        LONG_EXP LONG_EXP_HARDCORE StageDfficult_Record* Stage_All_Clear* StageDfficult_Record_HardCore*
        Stage_All_Clear_HardCore* ListHeroSlot* MyHpPotion* HeroStatus* List_SwordStatus* List_EquipStatus*
        List_AccStatus* List_Stone* FaceBook_Like Twitter_Follow IsHardCore* IsHardCoreDie* TowerFloorRecord_HardCore*
        StageDfficult_HardCore* TotalGold_HardCore* Stamina_HardCore* StageRecord_HardCore* StageCurrent_HardCore*
        MyHpPotion_HardCore* ListHeroSlot_HardCore* HeroStatus_HardCore* List_SwordStatus_HardCore*
        List_EquipStatus_HardCore* List_AccStatus_HardCore* List_Stone_HardCore* Language Legend_Pack_Tier8
        Legend_Pack_Tier13 LegendPakage_StartTime SpecialSoul_StartTime BasicPackage_StartTime
        BurningPackage_StartTime PremiumPackage_StartTime IsBasicPackageBuy IsBurningPackageBuy IsPremiumPackageBuy
        IsBasicPackageActive IsBurningPackageActive IsPremiumPackageActive IS_0315_UPDATE IS_0324_UPDATE
        IS_0405_UPDATE IS_0420_UPDATE PetState PetName PetLevel PetGrowth AwakeningState FirstPetName HatchTime
        GrowthWaitTime AwakeningTime NoTimeLimit_EndTime_Normal NoTimeLimit_EndTime_HardCore ExpDouble_EndTime_Normal
        ExpDouble_EndTime_HardCore TimeStamina_EndTime_Normal TimeStamina_EndTime_HardCore LastSaveTime_Normal
        LastSaveTime_HardCore DailyRaidLast ClassChange OpenMoreGam LastFloorGetReward FreeGold_RemainTime
        FreeSoul_RemainTime GachaTicket01Count* GachaTicket12Count* MY_KEY List_Treasure List_Treasure_HardCore
        RankReawrd_Get_Progress DailyReawrd_Win_Count DailyReawrd_TimeToday DailyReawrd_IsGet IS_0925_UPDATE
        D_Dungeon_Level D_Dungeon_HardCore_Level POWER_PACK_ISBUY DRAGON_PACK_ISBUY BURNING_PACK_ISBUY
        ESSENCE_PACK_ISBUY LEGEND13_PACK_ISBUY LEGEND8_PACK_ISBUY LEGEND3_PACK_ISBUY SOULS_PACK_ISBUY
        STARTER_PACK_ISBUY FIRST_PACK_ISBUY ESSENCE_PACK_LAST_DATE SKILL_CHANGE_COUPON SKILL_PACK_ISBUY
        POWERSTONE_PACK_ISBUY IS_MaxLv150_UPDATE RouletteWaitTime PvPTodayEndTime Premium_Spin_Coupon
        Show2nd_Discount_LimitedPack PVPTodayCount Purchase_Record FriendData FriendData_Hardcore
        Premium_DailyRoulette_able FriendBuyRouletteWaitTime FriendGachaTime FRIENDS_FULL_PACK_BUY IS_2018_02_UPDATE
        IS_BERSERKER_FULL_PACK_BUY MyAppleID* GDPR_Check TotalGoldLong TotalGoldLong_HardCore Store_Granted
        Offerwall_Paid Video_Paid FriendStatReset FriendStatReset_Hardcore FriendGachaOwed FriendGachaOwed_Hardcore
        """;

    readonly SaveRig source = SaveRig.Veteran();
    readonly SaveRig device = new();

    public void Dispose()
    {
        source.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// Turkish and German write decimal commas, and Turkish also has its own casing of the letter
    /// i. A record that followed the current culture would not survive the change from one to the
    /// other.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("de-DE", "en-US")]
    public void The_whole_progress_reaches_a_new_device(string savedIn, string loadedIn)
    {
        using var saving = new CultureScope(savedIn);
        var record = CloudRecord.Write(source.Data);

        using var loading = new CultureScope(loadedIn);
        Assert.True(CloudRecord.TryApply(device.Data, record));
        device.Restart();

        Assert.Equal(source.Progress(), device.Progress());
        // Writing the loaded progress again must give the same text, which shows that no field was
        // lost or rounded on the way.
        Assert.Equal(record, CloudRecord.Write(device.Data));
    }

    [Fact]
    public void The_fields_stand_where_the_service_and_older_versions_expect_them()
    {
        source.Data.Store.SetBoth(SaveKeys.Gold.Text, null);
        source.Data.WriteTimestamp("HatchTime", new DateTime(2031, 2, 3, 4, 5, 6));

        var fields = Fields();

        var length = 0;
        // These are running totals of the block sizes: the first block holds 103 fields, the
        // second 3 and the third 11. A moved boundary changes what a shorter record can fill.
        Assert.Equal(
            [103, 106, 117, 120, 121, 127, 132, 133, 135, 136, 137],
            CloudFields.Blocks.Select(block => length += block.Count)
        );
        // Older versions read the first 137, and skip what follows.
        Assert.Equal(146, fields.Length);
        Assert.Equal(
            [
                "Aldric",
                "640",
                "5000000000",
                "17",
                "none",
                "Cinder",
                "20310203040506",
                "1",
                "9",
                "false",
                "6",
                "1",
                "True",
            ],
            new[] { 0, 17, 23, 40, 53, 72, 77, 89, 96, 102, 105, 111, 136 }.Select(index => fields[index])
        );
    }

    [Fact]
    public void Each_field_is_loaded_into_its_own_key()
    {
        const string CheckSuffix = "_encryption_check";

        string KeyWrittenBy(CloudField field, string text)
        {
            // The save is emptied first, so whatever stands there after the read was written by
            // this one field.
            foreach (var key in device.Saved().Keys)
                device.Settings.Delete(key);
            // Read only checks the text and hands back the action that stores it. A null there
            // would mean that the text was refused.
            field.Read(device.Data, text)!(device.Data.Store);
            var written = device.Saved().Keys;
            // A protected value is saved along with a second key that ends in the check suffix,
            // which earns the star. First is taken as the field's own key, so Saved must list that
            // one ahead of its check.
            return written.First() + (written.Contains(written.First() + CheckSuffix) ? "*" : "");
        }

        var fields = CloudFields.Blocks.Concat(CloudFields.Tail).SelectMany(block => block);

        // Fields and texts are paired by position, so two swapped fields fail here even if both
        // would load without an error.
        Assert.Equal(
            FieldKeys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
            fields.Zip(Fields(), KeyWrittenBy)
        );
    }

    [Fact]
    public void A_record_written_with_decimal_commas_keeps_its_fractions()
    {
        var fields = Fields();
        // 32 and 34 are the sword and accessory lists and 127 the companions, all of which hold
        // fractions.
        foreach (var index in new[] { 32, 34, 127 })
            fields[index] = fields[index].Replace('.', ',');

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));
        device.Restart();

        Assert.Equal(source.Progress(), device.Progress());
    }

    [Theory]
    [InlineData("ko-KR")]
    [InlineData("de-DE")]
    public void A_time_that_an_older_version_wrote_in_the_devices_culture_loads_as_it_was_meant(string culture)
    {
        var wait = new DateTime(2030, 4, 3, 22, 5, 9);
        // The language is set and the game restarted before the record is applied, since the time
        // is read in the device's culture.
        device.Device.Language = culture;
        device.Restart();
        var fields = Fields();
        // The fourth month and third day can be mistaken for each other: the German 03.04.2030
        // read month first would become the 4th of March.
        fields[130] = wait.ToString(CultureInfo.GetCultureInfo(culture));

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));

        Assert.Equal(wait, device.Data.Friend_BuyRoulette_WaitTime);
    }

    /// <summary>
    /// The Thai calendar runs 543 years ahead, so 2030 is written as 2573, and Saudi Arabia's is a
    /// lunar one. The second row holds a Gregorian year on a Thai device, which must not be taken
    /// for a Thai one.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "th-TH")]
    [InlineData("th-TH", "")]
    [InlineData("ar-SA", "ar-SA")]
    [InlineData("ko-KR", "ko-KR")]
    public void A_moment_is_read_in_the_calendar_that_wrote_it(string culture, string writtenIn)
    {
        var hatch = new DateTime(2030, 4, 3, 22, 5, 9);
        device.Device.Language = culture;
        device.Restart();
        var fields = Fields();
        fields[77] = hatch.ToString("yyyyMMddHHmmss", CultureInfo.GetCultureInfo(writtenIn));

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));

        Assert.Equal(hatch, device.Data.ReadTimestamp("HatchTime", default));
    }

    [Theory]
    [InlineData("0", 101, 1)]
    [InlineData("999", 200, 5)]
    public void Progress_outside_the_campaign_loads_as_its_nearest_end(string number, int stage, int difficulty)
    {
        var fields = Fields();
        // Field 12 is the difficulty and 19 the stage record. Both get the same number, and each
        // is drawn to its own range, 1 to 5 and 101 to 200.
        fields[12] = fields[19] = number;

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));

        Assert.Equal((stage, difficulty), (device.Data.STAGE_RECORD, device.Data.STAGE_DIFFICILT));
    }

    [Fact]
    public void A_record_with_an_item_that_fits_no_slot_is_refused()
    {
        var fields = Fields();
        // One item in a slot that does not exist is enough: the record is refused as a whole, and
        // the item is not just left out.
        fields[32] = fields[32].Replace("SlotNum='1'", "SlotNum='7'");

        AssertRefused(CloudRecord.Encode(fields));
    }

    [Fact]
    public void An_older_record_applies_its_whole_blocks_and_is_migrated()
    {
        (device.Data.TOTAL_GOLD, device.Data.SKILL_CHANGE_COUPON) = (9_000_000_000, 44);
        // Whole blocks end at 117 fields, so the last two of these 119 belong to an unfinished
        // block and are passed over. The first of them is the skill change coupon, which is why
        // the device keeps its 44.
        var fields = Fields()[..119];
        (fields[16], fields[97]) = ("250", "none");

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));

        // The record ends before the long gold field at 137, so the older one at 16 decides, and
        // 250 replaces the device's nine billion.
        Assert.Equal(
            (250L, true, 44),
            (device.Data.TOTAL_GOLD, device.Data.LEGEND8_PACK_ISBUY, device.Data.SKILL_CHANGE_COUPON)
        );
        // The 0925 mark lies within the applied blocks and comes over as 1. The other two lie
        // beyond them and must be written as 0, not left absent, which would read as -1.
        Assert.Equal(
            [1, 0, 0],
            "0925 2018_02 MaxLv150".Split().Select(name => device.Settings.GetInt($"IS_{name}_UPDATE", -1))
        );
        // The restart fills the treasures, which the record gave as none, up to 40 and leaves the
        // sword in place.
        device.Restart();
        Assert.Contains(SaveRig.Sword, device.Data.GetHashTable(1));
        Assert.Equal(40, device.Data.NOW_TREASURE_HASHTABLE.Count);
    }

    [Fact]
    public void An_open_reroll_and_an_owed_spin_come_with_the_progress_that_paid_for_them_and_no_other()
    {
        const string Reroll = "4/1.5/2/3/0.5";
        source.Data.Store.Set(SaveKeys.FriendStatReset, GameMode.Hardcore, Reroll);
        source.Data.Store.Set(SaveKeys.FriendGachaOwed, 6);
        // The device has paid for a reroll of its own, which the progress to be loaded never paid for.
        device.Data.Store.Set(SaveKeys.FriendStatReset, "2/0/0/1/1");
        var fields = Fields();

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));
        // The device's own reroll is cleared, as the loaded progress has none open in Normal,
        // while the Hardcore reroll and the six owed spins arrive in their modes.
        Assert.Equal(("", Reroll, 6, 0), Open(device));

        // A record of an older version knows nothing of them, and leaves the device's.
        device.Data.Store.Set(SaveKeys.FriendGachaOwed, GameMode.Hardcore, 3);
        // 142 fields end just before the four that hold rerolls and owed spins, so even the 3 set
        // a moment ago must remain.
        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields[..142])));
        Assert.Equal(("", Reroll, 6, 3), Open(device));

        static (string, string, int, int) Open(SaveRig rig) =>
            (
                rig.Data.Store.Get(SaveKeys.FriendStatReset, GameMode.Normal),
                rig.Data.Store.Get(SaveKeys.FriendStatReset, GameMode.Hardcore),
                rig.Data.Store.Get(SaveKeys.FriendGachaOwed, GameMode.Normal),
                rig.Data.Store.Get(SaveKeys.FriendGachaOwed, GameMode.Hardcore)
            );
    }

    [Fact]
    public void A_separator_in_a_name_shifts_nothing()
    {
        (source.Data.MY_NICKNAME, source.Data.PetName) = ("a|b", "|용|");

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Write(source.Data)));

        // The separator in a name is written as a broken bar. Left as it was, it would split the
        // name in two and push every later field along, and the gems at index 17 would no longer
        // read 640.
        Assert.Equal(("a¦b", "¦용¦", 640), (device.Data.MY_NICKNAME, device.Data.PetName, device.Data.TOTAL_GEM));
    }

    [Fact]
    public void An_installation_identifier_that_is_the_account_is_replaced()
    {
        var identity = device.Run.Get<AppleGameCenter>();
        identity.SetUserID("account");
        var fields = Fields();
        // Field 135 holds the installation identifier, here equal to the user ID set above.
        fields[135] = "account";

        CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields));

        // 36 is the length of a GUID written with its hyphens, so a new identifier has taken the
        // place of the account's name.
        Assert.Equal(36, identity.GUID.Length);
    }

    /// <summary>
    /// Each row breaks one field's own form: an exponent where a whole number belongs, a thirteenth
    /// month, a companion entry with too few parts. The rows with a bar put an extra separator into
    /// the text, so the number of fields is wrong as well.
    /// </summary>
    [Theory]
    [InlineData(17, "many")]
    [InlineData(23, "1e9")]
    [InlineData(32, "<DataSet><Row Index='1'/></DataSet>")]
    [InlineData(32, "none")]
    [InlineData(77, "20311303040506")]
    [InlineData(127, "1/2/3")]
    [InlineData(130, "someday")]
    [InlineData(136, "maybe")]
    [InlineData(137, "lots")]
    [InlineData(136, "True|")]
    [InlineData(138, "1234|1234")]
    public void One_damaged_field_refuses_the_whole_record(int index, string text)
    {
        var fields = Fields();
        fields[index] = text;

        AssertRefused(CloudRecord.Encode(fields));
    }

    /// <summary>
    /// 102 fields fall one short of the first block. 138, 141 and 145 stop in the middle of a group
    /// after the first 137, where a cut is refused. A cut between 103 and 137 is read up to its
    /// last whole block instead.
    /// </summary>
    [Fact]
    public void What_is_no_record_is_refused() =>
        Assert.All(
            [
                "",
                "not Base64!",
                "QUJD",
                CloudRecord.Encode(Fields()[..102]),
                CloudRecord.Encode(Fields()[..138]),
                CloudRecord.Encode(Fields()[..141]),
                CloudRecord.Encode(Fields()[..145]),
            ],
            AssertRefused
        );

    [Fact]
    public void A_randomly_damaged_record_is_refused_whole_or_leaves_a_save_that_starts()
    {
        var fields = Fields();

        // The damage keeps up to 40 characters of one field and adds noise, so long fields are cut
        // short and short ones may only gain an ending. The bar as noise also shifts the later
        // fields.
        Gen.Select(
                Gen.Int[0, fields.Length - 1],
                Gen.Int[0, 40],
                Gen.OneOf(Gen.String[0, 6], Gen.Const("|"), Gen.Const("9"))
            )
            .Sample(
                (index, kept, noise) =>
                {
                    // Every sample has a rig and a copy of the fields to itself, because samples
                    // may run at the same time and must not see one another's damage.
                    using var rig = new SaveRig();
                    var before = rig.Saved();
                    string[] damaged = [.. fields];
                    damaged[index] = string.Concat(fields[index].Take(kept)) + noise;

                    if (!CloudRecord.TryApply(rig.Data, CloudRecord.Encode(damaged)))
                    {
                        Assert.Equal(before, rig.Saved());
                        return;
                    }

                    // An accepted record may have lost the damaged value, but the game must still
                    // start, run a frame and read all its progress without an exception. The
                    // veteran's sword shows that the rest of the record did arrive.
                    rig.Restart();
                    rig.Run.Step();
                    rig.Progress();
                    Assert.Contains(SaveRig.Sword, rig.Data.GetHashTable(1));
                },
                iter: 100
            );
    }

    string[] Fields() => CloudRecord.Decode(CloudRecord.Write(source.Data));

    /// <summary>
    /// The whole save is compared before and after, so a record that was refused after some of its
    /// fields had been written would fail as well.
    /// </summary>
    void AssertRefused(string record)
    {
        var before = device.Saved();
        Assert.False(CloudRecord.TryApply(device.Data, record));
        Assert.Equal(before, device.Saved());
    }
}
