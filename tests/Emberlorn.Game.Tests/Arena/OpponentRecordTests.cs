/*
 * Fills a PvP_Enemy_Info in its two ways, with Test_Enemy for a built-in opponent and
 * SetPvpEnemyInfo for a list of values, and checks the fields that result. The calls within a test
 * share one record, so what an earlier call left behind shows up in later assertions.
 */
using System.Globalization;
using Emberlorn.Game.Arena;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Tests.Arena;

public class OpponentRecordTests
{
    readonly PvP_Enemy_Info record = new();

    [Fact]
    public void A_built_in_opponent_reads_the_same_where_the_decimal_mark_is_a_comma()
    {
        // Cloned because the invariant culture itself is read-only. With the two marks swapped, a
        // careless parse would take the dot in 7.33 for a group separator and read 733.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        // The culture belongs to a separate thread, which leaves the test's own untouched. Joining
        // it keeps the two calls from writing the record at the same time.
        var reader = new Thread(() => record.Test_Enemy(110)) { CurrentCulture = comma };
        reader.Start();
        reader.Join();
        record.Test_Enemy(111);

        var enemy = record.Enemy;
        Assert.Equal(
            ("CRIMSON GUARD", 112, 7.33f, 0.52f),
            (enemy.EnemyName, enemy.EnemyLevel, enemy.EnemyCriDmg, enemy.EnemyCooltime)
        );
        Assert.Equal(
            (new SwordSkills(101, 110, 106, 107), default(SwordSkills), UniqueSet.Inferno),
            (enemy.Slots, enemy.EnemySkillAll, enemy.EnemyUniqueSet)
        );
        Assert.Equal(
            (0.9353448f, "27,170,092", "12,186,394", 501, 601, 701, 0),
            (
                enemy.EnemyDef,
                enemy.EnemyTotalDef,
                enemy.EnemyTotalAtk,
                enemy.EnemyEquipIndex01,
                enemy.EnemyEquipIndex02,
                enemy.EnemyEquipIndex03,
                enemy.EnemyHardCore
            )
        );
        Assert.Equal((6543.47f, 0), (enemy.ResistanceTo(Element.Wind), enemy.ResistanceTo(default)));
    }

    [Fact]
    public void Only_a_thirty_seventh_value_changes_the_wings()
    {
        // The name and the numbers 1 to 35 make 36 values. Position 6 then gets a number too large
        // for 32 bits, which must arrive whole as the maximum hit points, and position 27 gets a
        // null.
        object?[] values = ["Kest", .. Enumerable.Range(1, 35).Cast<object>()];
        (values[6], values[27]) = (9_000_000_000, null);

        // The first call carries a 37th value and sets the wings to 203. The second has only 36,
        // and the wings must stay as they were; only the reset below clears them.
        record.SetPvpEnemyInfo([.. values, 203]);
        record.SetPvpEnemyInfo(values);
        Assert.Equal(
            (203, 9_000_000_000, 31),
            (record.Enemy.EnemyWingIndex, record.Enemy.EnemyMaxHP, record.Enemy.EnemyTreasureSkillAtk)
        );

        record.InitPvpEnemyInfo();
        Assert.Equal(("", 0), (record.Enemy.EnemyName, record.Enemy.EnemyWingIndex));
    }

    [Fact]
    public void A_list_sets_every_field_and_all_four_skills_but_a_built_in_opponent_keeps_the_four_it_found()
    {
        // Apart from the name, each value equals its position, so an expected number tells which
        // position a field is read from: EnemyDef comes from 7 and EnemyHardCore from 35. The null
        // at 27 becomes an empty text.
        object?[] values = ["Kest", .. Enumerable.Range(1, 35).Cast<object>()];
        values[27] = null;

        record.SetPvpEnemyInfo(values);
        var listed = record.Enemy;
        Assert.Equal(
            ("", "28", 32, 33, 34, 35, 7f),
            (
                listed.EnemyTotalDef,
                listed.EnemyTotalAtk,
                listed.EnemyTreasurePvpAtk,
                listed.EnemyTreasurePmAtk,
                listed.EnemyTreasureAmAtk,
                listed.EnemyHardCore,
                listed.EnemyDef
            )
        );
        Assert.Equal((new SwordSkills(20, 21, 22, 23), listed.Slots), (listed.EnemySkillAll, listed.EnemySkillAll));

        // Only Slots takes on the built-in opponent's skills, while EnemySkillAll still holds 20
        // to 23 from the list.
        record.Test_Enemy(50);
        Assert.Equal(
            (new SwordSkills(101, 110, 111, 107), new SwordSkills(20, 21, 22, 23)),
            (record.Enemy.Slots, record.Enemy.EnemySkillAll)
        );
    }
}
