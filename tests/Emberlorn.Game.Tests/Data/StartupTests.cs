/*
 * Checks what the data layer does when a run starts: the values a new player gets, what a restart
 * keeps, and how damaged settings are replaced or contained. Most tests fill a SaveRig, change its
 * raw settings behind the game's back, restart, and read the result through DataMgr. The random
 * test does the same with up to six blows on arbitrary keys, and its helpers at the end decide
 * which differences are allowed.
 */
using CsCheck;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class StartupTests
{
    [Theory]
    [InlineData(false, 30, 10)]
    [InlineData(true, 20, 0)]
    public void A_new_player_starts_equipped_at_the_first_stage(bool hardcore, int stamina, int potions)
    {
        using var rig = new SaveRig();
        var data = rig.Data;
        // Both modes are set up at the first start, so the switch alone is enough to see the
        // hardcore values.
        data.IS_HARDCORE = hardcore;

        Assert.Equal(
            (stamina, potions, 30, 0L, 0L),
            (data.STAMINA, data.MY_HP_POTION, data.TOTAL_GEM, data.TOTAL_GOLD, data.EXP)
        );
        Assert.Equal(
            (101, 101, 1, 1, 4),
            (data.STAGE_RECORD, data.STAGE_CURRENT, data.STAGE_DIFFICILT, data.TOWER_FLOOR_RECORD, data.DROP_VIBRATION)
        );
        Assert.Equal(new HeroBK(26, 15, 9, 18, 16, 17, 11, 7), data.HERO_STATUS);
        // Slots come from 6 down to 1, and only the first three are filled. Items 1101 and 2101
        // carry the indexes 1 and 2 of one list and 11101 has index 1 in another, which agrees
        // with the counts 1 and 2 below.
        Assert.Equal(
            [new(6), new(5), new(4), new(3, true, 2101, 2), new(2, true, 1101, 1), new(1, true, 11101, 1)],
            data.NOW_LIST_HEROSLOT_HASHTABLE
        );
        // Lists 1 and 2 hold the starting items and list 3 is empty; 0 also gives an empty list.
        Assert.Equal([1, 2, 0, 0], new[] { 1, 2, 3, 0 }.Select(list => data.GetHashTable(list).Count));
        Assert.Equal(
            (new StoneList(9, 109, 0), new Treasure(40, 0)),
            (data.NOW_STONE_HASHTABLE[0], data.NOW_TREASURE_HASHTABLE[0])
        );
        Assert.Equal([0, 1, 0], data.FriendLevel[..3]);
        // A GUID written with hyphens has 36 characters.
        Assert.Equal(36, rig.Run.Get<AppleGameCenter>().GUID.Length);
    }

    [Theory]
    [InlineData(
        "HeroStatus_HardCore",
        "<DataSet><Row Power='26' Agility='15' Intelli='9' Hp='18' Skill='16' Def='17' Dodge='11' Luck='7' /></DataSet>"
    )]
    [InlineData(
        "StageDfficult_Record",
        "<DataSet><Row sNum='101' Rank1='0' Rank2='0' Rank3='0' Rank4='0' Rank5='0' /><Row sNum='102'"
    )]
    [InlineData("List_AccStatus", "<DataSet></DataSet>")]
    [InlineData("IsSpecialSoulBuy", "0")]
    [InlineData("IsPremiumPackageActive", "0")]
    [InlineData("FaceBook_Like", "False")]
    [InlineData("LastSaveTime_HardCore", "2030-03-04 20:00:00")]
    public void A_new_player_is_saved_in_the_texts_that_every_version_reads(string key, string start)
    {
        // Nothing is saved by the test itself: the first start alone must have written these keys.
        // Comparing the start of the text is enough for the long stage list.
        using var rig = new SaveRig();

        Assert.StartsWith(start, rig.Saved()[key], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("de-DE", "ar-SA")]
    public void A_restart_changes_nothing_even_in_another_culture(string savedIn, string loadedIn)
    {
        // Saved under one culture and loaded under another, so any number or date formatted with
        // the device's culture would change. The cultures bring a decimal comma, Turkish casing
        // and the calendar of ar-SA.
        using var saving = new CultureScope(savedIn);
        using var rig = SaveRig.Veteran();
        var progress = rig.Progress();
        var saved = rig.Saved();

        using var loading = new CultureScope(loadedIn);
        rig.Restart();

        Assert.Equal(saved, rig.Saved());
        Assert.Equal(progress, rig.Progress());
    }

    /// <summary>
    /// Without visits the player is new again and has the starting 30 gems. With three visits he
    /// keeps his 500, even in the third case, where the visit count has lost its check value.
    /// </summary>
    [Theory]
    [InlineData(0, false, 30)]
    [InlineData(3, false, 500)]
    [InlineData(3, true, 500)]
    public void Only_a_nameless_player_who_never_reached_the_lobby_starts_over(
        int lobbyVisits,
        bool countDamaged,
        int gems
    )
    {
        using var rig = SaveRig.Named();
        (rig.Data.APP_ACTION_COUNT, rig.Data.TOTAL_GEM) = (lobbyVisits, 500);
        // The raw write bypasses the protection, so the check no longer fits and the nickname
        // reads as empty.
        rig.Settings.SetText("MyAccountNo", "edited");
        if (countDamaged)
            rig.Settings.Delete("AppActionCount_encryption_check");

        rig.Restart();

        Assert.Equal(("", gems), (rig.Data.MY_NICKNAME, rig.Data.TOTAL_GEM));
    }

    [Fact]
    public void An_unreadable_list_is_set_aside_and_the_slots_follow_its_replacement()
    {
        using var rig = SaveRig.Veteran();
        var accessories = rig.Data.GetHashTable(3);
        // One list is cut off and another is missing, each in a single mode. The first must be
        // copied to its backup key and replaced by the starting sword, and slot 1 must follow it;
        // the accessories and slot 6 must stay as they were.
        rig.Settings.SetText("List_SwordStatus", "<DataSet><Row Ind");
        rig.Settings.Delete("List_Treasure_HardCore");

        rig.Restart();

        var data = rig.Data;
        Assert.Equal("<DataSet><Row Ind", rig.Settings.GetText("List_SwordStatus_Backup", ""));
        Assert.Equal([new(1, true, 11101, 1)], data.GetHashTable(1));
        Assert.Contains(new(1, true, 11101, 1), data.NOW_LIST_HEROSLOT_HASHTABLE);
        Assert.Contains(new(6, true, 204, 2, 9), data.NOW_LIST_HEROSLOT_HASHTABLE);
        Assert.Equal(accessories, data.GetHashTable(3));
        Assert.Contains(new(5, 2), data.NOW_TREASURE_HASHTABLE);
        // The starting rows are reversed because a list read from its text comes out last row
        // first.
        Assert.Equal(
            SaveLists.Treasures.StartingRows.Reverse(),
            data.Lists.Get(SaveLists.Treasures, GameMode.Hardcore)
        );
    }

    [Fact]
    public void A_value_that_does_not_read_costs_that_value_and_not_the_list()
    {
        using var rig = SaveRig.Veteran();
        var swords = rig.Data.GetHashTable(1);
        var text = rig.Data.Store.Get(SaveLists.Swords.Text, GameMode.Normal);
        // Only one of the two swords has level 30, so one value is damaged. The empty backup text
        // below shows that the list was repaired in place and not set aside.
        rig.Data.Store.Set(SaveLists.Swords.Text, GameMode.Normal, text.Replace("Level='30'", "Level='abc'"));

        rig.Restart();

        Assert.Equal("", rig.Settings.GetText("List_SwordStatus_Backup", ""));
        Assert.Equal(swords.Select(row => row.level == 30 ? row with { level = 0 } : row), rig.Data.GetHashTable(1));
    }

    [Fact]
    public void Random_damage_never_stops_the_start_nor_spreads()
    {
        // This rig only supplies the key names; each round damages a fresh veteran of its own, who
        // has the same keys.
        using var sample = SaveRig.Veteran();
        var keys = sample.Saved().Keys.ToArray();
        // A blow is a key, a kind from 0 to 3, a number and up to eight characters of noise, and
        // each round deals one to six of them.
        var damage = Gen.Select(
            Gen.Int[0, keys.Length - 1].Select(index => keys[index]),
            Gen.Int[0, 3],
            Gen.Int,
            Gen.String[0, 8]
        ).Array[1, 6];

        damage.Sample(
            blows =>
            {
                using var rig = SaveRig.Veteran();
                var before = rig.Saved();
                foreach (var (key, kind, number, noise) in blows)
                    Damage(rig, key, kind, number, noise);

                rig.Restart();
                rig.Run.Step();
                // Called for its reading alone: no getter may throw on what the damage left
                // behind.
                rig.Progress();

                var after = rig.Saved();
                var hit = blows.Select(blow => blow.Item1).ToArray();
                // Check values and salt numbers are skipped, since writing the same value again
                // may pick another salt. Any other key that no blow excuses must still exist and
                // hold the same rows.
                foreach (var (key, value) in before.Where(pair => !IsCheck(pair.Key) && !MayChange(pair.Key, hit)))
                    Assert.Equal((key, RowsInAnyOrder(value)), (key, RowsInAnyOrder(after[key])));
            },
            iter: 60
        );
    }

    /// <summary>
    /// Kind 0 deletes the key, 1 stores a number, 2 inserts the noise at some point and 3 cuts the
    /// text there and ends it with the noise.
    /// </summary>
    static void Damage(SaveRig rig, string key, int kind, int number, string noise)
    {
        var text = rig.Settings.GetText(key, "");
        // The cast to uint keeps the remainder from being negative, and the added 1 lets the cut
        // fall at the very end and avoids division by zero for an empty text. With four
        // characters, -1 becomes 4294967295, and modulo 5 that gives 0.
        var at = (int)((uint)number % (text.Length + 1));
        if (kind == 0)
            rig.Settings.Delete(key);
        else if (kind == 1)
            rig.Settings.SetInt(key, number);
        else
            rig.Settings.SetText(key, text[..at] + noise + (kind == 2 ? text[at..] : ""));
    }

    static bool IsCheck(string key) =>
        key.EndsWith("_encryption_check", StringComparison.Ordinal)
        || key.EndsWith("_used_key", StringComparison.Ordinal);

    static bool MayChange(string key, string[] hit)
    {
        // Asks whether a damaged key begins with the given text, so a blow on TotalGem_used_key
        // also excuses TotalGem.
        bool Hit(string prefix) => hit.Any(other => other.StartsWith(prefix, StringComparison.Ordinal));

        // Slots follow their item lists. With both marks of a returning player gone, nothing tells him from a new one.
        return Hit(key)
            || (key.StartsWith("ListHeroSlot", StringComparison.Ordinal) && Hit("List_"))
            || (hit.Contains("AppActionCount") && Hit("MyAccountNo"));
    }

    /// <summary>
    /// Cuts the text before each element and sorts the pieces, because loading and saving a list
    /// may reverse its rows. A value without elements is a single piece and is compared whole,
    /// apart from blanks at its ends.
    /// </summary>
    static string RowsInAnyOrder(string saved) =>
        string.Concat(saved.Split('<').Select(row => row.Trim()).Order(StringComparer.Ordinal));
}
