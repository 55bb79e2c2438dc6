using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Shell;

/// <summary>Grants, once, the stat points of the levels that a hero had earned beyond the old level cap.</summary>
static class LevelCapMigration
{
    const int OldCap = 140;

    public static void MaxLv150_UPDATE(Run run)
    {
        var (data, hero) = (run.Get<DataMgr>(), run.Get<HeroCalculateMgr>());
        if (data.IS_MaxLv150_UPDATE)
            return;

        var wasHardcore = data.IS_HARDCORE;
        foreach (var mode in GameModes.Both)
        {
            if (data.Store.Get(SaveKeys.Exp.Text, mode) is not { } exp)
                continue;
            data.IS_HARDCORE = mode == GameMode.Hardcore;
            for (var level = hero.Hero_Level_Exp(exp); level > OldCap; level--)
                hero.Hero_LevelUP_Add_Status();
        }
        data.IS_HARDCORE = wasHardcore;
        data.IS_MaxLv150_UPDATE = true;
    }
}
