using CsCheck;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class CloudRecordTests : IDisposable
{
    readonly SaveRig source = SaveRig.Veteran();
    readonly SaveRig device = new();

    public void Dispose()
    {
        source.Dispose();
        device.Dispose();
    }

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
        Assert.Equal(record, CloudRecord.Write(device.Data));
    }

    [Fact]
    public void The_fields_stand_where_the_service_and_older_versions_expect_them()
    {
        source.Data.Store.SetBoth(SaveKeys.Gold.Text, null);
        source.Data.WriteTimestamp("HatchTime", new DateTime(2031, 2, 3, 4, 5, 6));

        var fields = Fields();

        var length = 0;
        Assert.Equal(
            [103, 106, 117, 120, 121, 127, 132, 133, 135, 136, 137],
            CloudFields.Blocks.Select(block => length += block.Count)
        );
        Assert.Equal(137, fields.Length);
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
    public void An_older_record_applies_its_whole_blocks_and_is_migrated()
    {
        (device.Data.TOTAL_GOLD, device.Data.SKILL_CHANGE_COUPON) = (9_000_000_000, 44);
        var fields = Fields()[..119];
        (fields[16], fields[97]) = ("250", "none");

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields)));

        Assert.Equal(
            (250L, true, 44),
            (device.Data.TOTAL_GOLD, device.Data.LEGEND8_PACK_ISBUY, device.Data.SKILL_CHANGE_COUPON)
        );
        Assert.Equal(
            [1, 0, 0],
            "0925 2018_02 MaxLv150".Split().Select(name => device.Settings.GetInt($"IS_{name}_UPDATE", -1))
        );
        device.Restart();
        Assert.Contains(SaveRig.Sword, device.Data.GetHashTable(1));
        Assert.Equal(40, device.Data.NOW_TREASURE_HASHTABLE.Count);
    }

    [Fact]
    public void A_separator_in_a_name_shifts_nothing()
    {
        (source.Data.MY_NICKNAME, source.Data.PetName) = ("a|b", "|용|");

        Assert.True(CloudRecord.TryApply(device.Data, CloudRecord.Write(source.Data)));

        Assert.Equal(("a¦b", "¦용¦", 640), (device.Data.MY_NICKNAME, device.Data.PetName, device.Data.TOTAL_GEM));
    }

    [Fact]
    public void An_installation_identifier_that_is_the_account_is_replaced()
    {
        var identity = device.Run.Get<AppleGameCenter>();
        identity.SetUserID("account");
        var fields = Fields();
        fields[135] = "account";

        CloudRecord.TryApply(device.Data, CloudRecord.Encode(fields));

        Assert.Equal(36, identity.GUID.Length);
    }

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
    public void One_damaged_field_refuses_the_whole_record(int index, string text)
    {
        var fields = Fields();
        fields[index] = text;

        AssertRefused(CloudRecord.Encode(fields));
    }

    [Fact]
    public void What_is_no_record_is_refused() =>
        Assert.All(["", "not Base64!", "QUJD", CloudRecord.Encode(Fields()[..102])], AssertRefused);

    [Fact]
    public void A_randomly_damaged_record_is_refused_whole_or_leaves_a_save_that_starts()
    {
        var fields = Fields();

        Gen.Select(
                Gen.Int[0, fields.Length - 1],
                Gen.Int[0, 40],
                Gen.OneOf(Gen.String[0, 6], Gen.Const("|"), Gen.Const("9"))
            )
            .Sample(
                (index, kept, noise) =>
                {
                    using var rig = new SaveRig();
                    var before = rig.Saved();
                    string[] damaged = [.. fields];
                    damaged[index] = string.Concat(fields[index].Take(kept)) + noise;

                    if (!CloudRecord.TryApply(rig.Data, CloudRecord.Encode(damaged)))
                    {
                        Assert.Equal(before, rig.Saved());
                        return;
                    }

                    rig.Restart();
                    rig.Run.Step();
                    rig.Progress();
                    Assert.Contains(SaveRig.Sword, rig.Data.GetHashTable(1));
                },
                iter: 100
            );
    }

    string[] Fields() => CloudRecord.Decode(CloudRecord.Write(source.Data));

    void AssertRefused(string record)
    {
        var before = device.Saved();
        Assert.False(CloudRecord.TryApply(device.Data, record));
        Assert.Equal(before, device.Saved());
    }
}
