using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>Once the stage boss is alone, sends him pairs of monsters, one from each side of the hero.</summary>
sealed class Reinforcements(IReadOnlyList<string> kinds) : BattleComponent
{
    const int Pairs = 9;
    const float Distance = 16;
    const float FirstAfter = 3;
    const float Wave_WaitTime = 6;

    Pool[] pools = [];

    /// <summary>They have begun to come, and kills no longer count towards the sector.</summary>
    public bool Wave01 { get; private set; }

    public void Begin()
    {
        if (Wave01)
            return;
        Wave01 = true;
        Start(Wave());
    }

    protected override void OnCreate() =>
        pools = [.. kinds.Select(path => new Pool(Pairs, () => Scene.Instantiate(path)))];

    IEnumerator<Wait> Wave()
    {
        yield return Wait.Seconds(FirstAfter);
        for (var pair = 0; pair < Pairs && !StageMgr.m_BossClear && !GameMgr.IsOver; pair++)
        {
            SendIn(pools[1 - pair % 2], Distance);
            SendIn(pools[pair % 2], -Distance);
            yield return Wait.Seconds(Wave_WaitTime);
        }
    }

    void SendIn(Pool pool, float fromHero)
    {
        var monster = pool.Take()!;
        monster.LocalPosition = new(GameMgr.m_Avatar.LocalX + fromHero, 0, 0);
        monster.Active = true;
        var enemy = monster.Get<EnemyInfo>();
        enemy.Init();
        enemy.ShowStatus();
    }
}
