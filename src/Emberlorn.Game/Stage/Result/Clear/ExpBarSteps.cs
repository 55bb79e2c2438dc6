using Emberlorn.Game.Data;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Stage;

/// <summary>
/// What the clear panel's experience bar shows at each of its steps: twenty of them, or one for each point when there
/// are fewer than forty, then the rest at once. Each step shows at most one level-up, and the next catches up.
/// </summary>
static class ExpBarSteps
{
    public const int Steps = 20;
    public const float StepTime = 0.05f;

    /// <summary>The level shown, the share of it that the bar fills, and whether this step reached the level.</summary>
    public readonly record struct Reading(int Level, float Share, bool LevelUp);

    public static IEnumerable<Reading> Of(HeroCalculateMgr hero, long startExp, long addExp)
    {
        var (step, remain) = (addExp / Steps, addExp % Steps);
        if (step <= 1)
            (step, remain) = (1, 0);

        var level = hero.Hero_Level_Exp(startExp);
        for (var gained = step; gained <= addExp - remain; gained += step)
            yield return Apply(startExp + gained);
        if (remain > 0)
            yield return Apply(startExp + addExp);

        Reading Apply(long total)
        {
            var max = hero.Basic_MaxExp(level);
            var within = hero.Now_Exp(total, level);
            var levelUp = level < DataMgr.LEVEL_MAX && within >= max;
            if (levelUp)
            {
                level++;
                within -= max;
                max = hero.Basic_MaxExp(level);
            }
            var share = (float)within / max;
            return new(level, share < 1 ? share : 0, levelUp);
        }
    }
}
