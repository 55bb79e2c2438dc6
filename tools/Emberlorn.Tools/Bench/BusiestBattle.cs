using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// The last sector of the last stage, kept at its height: as many monsters as it may hold and the boss stand round the hero, each that
/// falls is replaced, companions are called as fast as they come, and neither hero nor boss may die. The replacements come as the
/// game's own reinforcements do: from monsters built before the fight, each re-armed as it comes back in.
/// </summary>
sealed class BusiestBattle
{
    const int Stage = 200;

    /// <summary>How far from the hero the enemies start, which is within the view.</summary>
    const float Reach = 9;

    readonly TestGame game;
    readonly int[] sector;
    readonly EnemyInfo boss;

    /// <summary>For each kind, enough monsters for a whole sector of it and as many corpses.</summary>
    readonly Dictionary<int, SceneObject[]> reserves;

    int spawned;

    /// <summary>Plays from the loading screen to the end of the boss's introduction.</summary>
    /// <param name="opening">Called before the stage's first frame.</param>
    public BusiestBattle(TestGame game, Action? opening = null)
    {
        this.game = game;
        game.LoadBattle(Battle.Stage(Stage, DataMgr.DIFFICULTY_MAX));
        var (battle, stage) = (game.GameMgr, game.StageMgr);
        var lastSector = CoursePlan.Of(game.Run, PlayMode.Campaign, Stage).TotalSector;
        stage.m_NormalStage_NowSector = lastSector - 1;
        opening?.Invoke();

        game.WaitForBattle();
        game.SkipTalk();
        game.SlayUntil(() => stage.m_NormalStage_NowSector == lastSector);
        game.WaitFor(() => stage.m_IsBossStage);
        battle.m_Avatar.LocalX = stage.m_StartPoint;
        game.WaitFor(() => !battle.m_BattleStart, what: "the boss's introduction");
        game.WaitFor(() => battle.m_BattleStart);
        game.StartAutoBattle();

        boss = game.Scene.FindWithTag(Tags.BossMob)!.Get<EnemyInfo>();
        var row = game.Run.Get<StageMobgenTableMgr>().GetStageInfo(game.Data.GetStageLvIndex(Stage));
        int[] kinds = [.. row.MobList.Where(index => index is > 0 and < DataMgr.Boss_MinIndex)];
        sector = [.. Enumerable.Range(0, row.MobMax).Select(place => kinds[place % kinds.Length])];
        var middle = battle.m_Avatar.LocalX = (stage.m_StartPoint + stage.m_EndPoint) / 2;
        boss.Object.LocalX = middle + Reach;
        foreach (var (index, monster) in game.Scene.WithTag(Tags.Monster).Index())
            monster.LocalX = middle + Reach * (2f * index / sector.Length - 1);
        game.Scene.Roots.SelectMany(root => root.FindAll<PetController>()).Single().Object.Position = new(middle, 0, 0);

        reserves = kinds
            .Distinct()
            .ToDictionary(
                kind => kind,
                kind => Enumerable.Range(0, 2 * sector.Length).Select(_ => Reserve(kind)).ToArray()
            );
    }

    SceneObject Reserve(int kind)
    {
        var monster = game.Scene.Instantiate(game.Run.Get<MonsterTableMgr>().GetMonInfo(kind).Path);
        monster.Active = false;
        return monster;
    }

    /// <summary>What took part so far.</summary>
    public string Cast => $"a boss, {sector.Length} monsters and {spawned} sent in again to keep them so many";

    public void Fight(int seconds)
    {
        var (battle, stage, hero) = (game.GameMgr, game.StageMgr, game.Hero);
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            if (hero.m_Pc_State.Share < 0.5f)
            {
                hero.m_Pc_State.Hp_PotionUp();
                hero.Skills.Shield(seconds: 0.5f);
            }
            if (boss.HP < boss.MaxHP / 2)
                boss.MonBuff_HpUp(1);
            if (game.Scene.WithTag(Tags.Monster).Length < sector.Length)
                SendIn(sector[spawned++ % sector.Length], hero.Object.LocalX + (spawned % 2 == 0 ? Reach : -Reach));
            if (frame % GameTime.FramesPerSecond == 0)
                battle.m_HeroController.On_Friend();
            game.Step();
        }
        if (battle.IsOver || stage.IsWon)
            throw game.Failure(
                $"The battle was {(stage.IsWon ? "won" : battle.m_TimeOver ? "out of time" : "lost")} before it was measured."
            );
    }

    /// <summary>Brings back a monster of that kind that has fallen and been put away, or one not yet used.</summary>
    void SendIn(int kind, float x)
    {
        var monster =
            Array.Find(reserves[kind], static monster => !monster.Active)
            ?? throw game.Failure($"Every monster of kind {kind} in reserve is in the fight.");
        monster.LocalPosition = new(x, 0, 0);
        monster.Active = true;
        var enemy = monster.Get<EnemyInfo>();
        enemy.Init();
        enemy.ShowStatus();
    }
}
