namespace Emberlorn.Game.Stage;

/// <summary>The dark dungeon follows the player: it grows harder after an easy win and easier after an early fall.</summary>
static class DungeonLevels
{
    /// <summary>The levels gained by a win. Healing does not undo damage taken.</summary>
    public static int Gain(long maxHp, long totalDamage) =>
        ((float)(maxHp - totalDamage) / maxHp) switch
        {
            >= 0.999f => 10,
            >= 0.97f => 5,
            >= 0.45f => 1,
            _ => 0,
        };

    public static int AfterFall(int level, int sector)
    {
        var loss = sector switch
        {
            <= 1 => 3,
            <= 4 => 2,
            <= 7 => 1,
            _ => 0,
        };
        return Math.Max(1, level - loss);
    }
}
