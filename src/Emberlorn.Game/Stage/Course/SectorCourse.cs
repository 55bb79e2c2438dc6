using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>Fills one sector at a time with monsters, and opens the next when they are dead.</summary>
sealed class SectorCourse(SceneObject barricadeRow) : BattleComponent
{
    const float PlacingSeconds = 0.03f;

    /// <summary>Each monster stands a little behind the one before, so that two never fight over which is in front.</summary>
    const float DepthStep = 0.03f;

    CoursePlan plan = null!;
    Barricades barricades = null!;
    int m_Cur_MobCount;
    bool holdsBoss;

    protected override int Order => SetUpOrder.Course;

    int Sector => StageMgr.m_NormalStage_NowSector;

    bool IsLastSector => Sector >= plan.TotalSector;

    public IEnumerator<Wait> AddClearMob(KillReport kill)
    {
        var reinforcements = Object.Get<Reinforcements>();
        var leftBossAlone = !reinforcements.Wave01 && Count();
        yield return Wait.Seconds(kill.Delay);
        kill.Enemy.Active = false;
        if (leftBossAlone)
            reinforcements.Begin();
    }

    protected override void OnCreate()
    {
        plan = CoursePlan.Of(Run, Mode, StageMgr.m_CurStage);
        barricades = new(barricadeRow, plan);
        Object.Add(new Reinforcements(plan.WaveMobs));
        StageMgr.Foresee(plan.Kinds);
    }

    protected override void OnFirstFrame() => Start(SetMobList());

    /// <summary>Books a kill, and tells whether only the stage boss is left.</summary>
    bool Count()
    {
        m_Cur_MobCount--;
        if (m_Cur_MobCount <= 0 && !IsLastSector)
        {
            StageMgr.m_NormalStage_NowSector++;
            Start(SetMobList());
        }
        else if (holdsBoss)
            return m_Cur_MobCount <= 1;
        else if (m_Cur_MobCount == 0)
            Object.Get<Victory>().Claim();
        return false;
    }

    IEnumerator<Wait> SetMobList()
    {
        var list = plan.SpawnList(Sector);
        (StageMgr.m_StartPoint, StageMgr.m_EndPoint) = (plan.StartOf(Sector), plan.EndOf(Sector));

        // Counted before they are placed, so that an early kill cannot empty a half-filled sector.
        m_Cur_MobCount = list.Count(index => index != 0);
        holdsBoss = list.Any(index => index > DataMgr.Boss_MinIndex);
        yield return Wait.Seconds(0.5f);

        if (Sector > 1)
        {
            Object.Get<CameraFollow>().Camera_PointRefresh(StageMgr.m_EndPoint);
            barricades.Break(Sector - 1);
        }
        Start(SetMobObj(list));
    }

    IEnumerator<Wait> SetMobObj(IReadOnlyList<int> list)
    {
        for (var entry = 0; entry < list.Count; entry++)
        {
            if (list[entry] != 0)
                Place(list[entry], new(plan.PlaceOf(Sector, entry), 0, entry * DepthStep));
            yield return Wait.Seconds(PlacingSeconds);
        }
    }

    void Place(int monster, Vector3 place)
    {
        if (StageMgr.Spawn(monster, place).Tag == Tags.BossMob)
            StageMgr.Boss = new(monster, place.X);
    }
}
