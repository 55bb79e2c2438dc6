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
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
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
            (new SwordSkills(101, 110, 106, 107), UniqueSet.Inferno),
            (enemy.EnemySkillAll, enemy.EnemyUniqueSet)
        );
        Assert.Equal((6543.47f, 0), (enemy.ResistanceTo(Element.Wind), enemy.ResistanceTo(default)));
    }

    [Fact]
    public void Only_a_thirty_seventh_value_changes_the_wings()
    {
        object?[] values = ["Kest", .. Enumerable.Range(1, 35).Cast<object>()];
        (values[6], values[27]) = (9_000_000_000, null);

        record.SetPvpEnemyInfo([.. values, 203]);
        record.SetPvpEnemyInfo(values);
        Assert.Equal(
            (203, 9_000_000_000, 31),
            (record.Enemy.EnemyWingIndex, record.Enemy.EnemyMaxHP, record.Enemy.EnemyTreasureSkillAtk)
        );

        record.InitPvpEnemyInfo();
        Assert.Equal(("", 0), (record.Enemy.EnemyName, record.Enemy.EnemyWingIndex));
    }
}
