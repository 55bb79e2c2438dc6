/*
 * Drives the climb as a ring of routines: EnterFloor announces a floor and starts TowerMob_Wave,
 * AddClearMob counts the floor's dead, and the last kill starts Wait_TowerNextFloor, which books
 * the floor through Climb and starts EnterFloor again. Once GameMgr.IsOver is set the ring stops,
 * because no further monster is sent and a cleared floor no longer leads to the next. The current
 * floor is kept in the save data, so the step made in Climb decides which floor the later banners
 * and monster lists are about.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>
/// The tower: on one stretch of ground, floor after floor sends its monsters in pairs until the hero falls. Whichever way
/// the player leaves, the game-over and pause panels tell what this climb has paid.
/// </summary>
sealed class TowerFloors(Label counter, CentreBanner banner, IReadOnlyList<Label> summaries) : BattleComponent
{
    const float LeftEnd = -6;
    const float RightEnd = 12;
    const float Offstage = 8;
    const float Wave_WaitTime = 4;
    const float Breath = 1.6f;
    const string EnteredColour = "ec331a";
    const string ClearedColour = "6bff23";

    readonly List<SceneObject> TowerMobObj_List = [];
    int monstersLeft;
    int floorsCleared;
    int gemsWon;

    protected override int Order => SetUpOrder.Course;

    /// <summary>
    /// The stored record is itself the floor being played, so writing it is what moves the hero on.
    /// </summary>
    int m_Floor
    {
        get => DataMgr.TOWER_FLOOR_RECORD;
        set => DataMgr.TOWER_FLOOR_RECORD = value;
    }

    /// <summary>
    /// Looked up on first use and then kept. The scene object bears the class's name, so the two
    /// must be renamed together.
    /// </summary>
    TowerBgMgr Lift => field ??= Scene.Get(nameof(TowerBgMgr)).Get<TowerBgMgr>();

    /// <summary>The ordinal suffix of a floor's number.</summary>
    public static string Floor_Str(int floor) =>
        (floor is 11 or 12 or 13 ? 0 : floor % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    public IEnumerator<Wait> AddClearMob(KillReport kill)
    {
        // The && order matters: a kill that is not in this floor's list leaves the counter alone.
        if (TowerMobObj_List.Contains(kill.Enemy) && --monstersLeft == 0 && !GameMgr.IsOver)
            Start(Wait_TowerNextFloor());
        yield return Wait.Seconds(kill.Delay);
        kill.Enemy.Active = false;
    }

    protected override void OnCreate() =>
        (StageMgr.m_StartPoint, StageMgr.m_EndPoint, StageMgr.m_Wait_NextFloor) = (LeftEnd, RightEnd, true);

    protected override void OnFirstFrame()
    {
        counter.Show($"{m_Floor}F");
        ShowSummary();
        Start(Set_TowerBG());
        // The backdrop halves meet after 2 + 1.5 = 3.5 s, and the first monster follows at 2.2 +
        // 1.6 = 3.8 s.
        Start(EnterFloor(after: 2.2f, gap: "  ", heldFor: 0.5f));
    }

    IEnumerator<Wait> Set_TowerBG()
    {
        yield return Wait.Seconds(2);
        Scene.Get("BG_Left").MoveXTo(0, 1.5f);
        Scene.Get("BG_Right").MoveXTo(0, 1.5f);
    }

    IEnumerator<Wait> EnterFloor(float after, string gap = " ", float heldFor = 0)
    {
        StageMgr.Foresee(TowerDungeonTableMgr.GetStageInfo(m_Floor).MobList);
        yield return Wait.Seconds(after);
        Announce(EnteredColour, gap + "FLOOR ENTERED");
        counter.Show($"{m_Floor}F");
        Start(TowerMob_Wave());
        yield return Wait.Seconds(1);
        banner.Hide();
        yield return Wait.Seconds(heldFor);
        Fight(true);
    }

    IEnumerator<Wait> TowerMob_Wave()
    {
        yield return Wait.Seconds(Breath);

        // A climb has no end, so the last floor's dead must not pile up.
        TowerMobObj_List.ForEach(corpse => corpse.Destroy());
        TowerMobObj_List.Clear();

        int[] monsters = [.. TowerDungeonTableMgr.GetStageInfo(m_Floor).MobList.Where(index => index != 0)];
        // Set to the whole floor before the first spawn, so that killing an early pair cannot
        // clear a floor that still has monsters to send.
        monstersLeft = monsters.Length;
        for (var i = 0; i < monsters.Length && !GameMgr.IsOver; i++)
        {
            // Even entries start at 20 on the right, odd ones at -14 on the left. Five monsters
            // come at 0, 0.2, 4.2, 4.4 and 8.4 s.
            var fromRight = i % 2 == 0;
            var monster = StageMgr.Spawn(monsters[i], new(fromRight ? RightEnd + Offstage : LeftEnd - Offstage, 0, 0));
            monster.Name = FormattableString.Invariant($"Mob{i}");
            TowerMobObj_List.Add(monster);
            yield return Wait.Seconds(fromRight ? 0.2f : Wave_WaitTime);
        }
    }

    IEnumerator<Wait> Wait_TowerNextFloor()
    {
        StageMgr.SlayMonsters();
        Fight(false);
        // Must precede Climb, which moves m_Floor on; the banner would otherwise name the next
        // floor.
        Announce(ClearedColour, " FLOOR CLEAR");
        var paid = Climb();
        yield return Wait.Seconds(Breath);

        banner.Hide();
        if (paid)
            Overlay.ShowText(LocalizeMgr.Format("GET_DARKSOUL", DataMgr.TowerGetSoul));
        Start(EnterFloor(after: Breath));
    }

    /// <summary>Stores the next floor and its gems in one go. The top floor repeats, and pays only the first time.</summary>
    bool Climb()
    {
        // With 50 rows, clearing floor 49 pays and leads to 50. The first clear of 50 pays and
        // sets the flag, and the next finds it set and pays nothing. The old flag must therefore
        // be read before it is overwritten.
        var atTop = m_Floor >= TowerDungeonTableMgr.Rows.Count;
        var pays = !atTop || !DataMgr.LastFloorGetReward;
        if (pays)
            DataMgr.TOTAL_GEM += DataMgr.TowerGetSoul;
        DataMgr.LastFloorGetReward = atTop;
        m_Floor = Math.Min(m_Floor + 1, TowerDungeonTableMgr.Rows.Count);
        Run.Get<MonStatusCalculateMgr>().SetMonsterLV_Tower();
        floorsCleared++;
        gemsWon += pays ? DataMgr.TowerGetSoul : 0;
        ShowSummary();
        return pays;
    }

    void ShowSummary()
    {
        var text = LocalizeMgr.Format("TOWER_CLIMB_SUMMARY", floorsCleared, gemsWon);
        foreach (var summary in summaries)
            summary.Text = text;
    }

    void Fight(bool on)
    {
        StageMgr.m_Wait_NextFloor = !on;
        Lift.SetBg_Ani(on);
    }

    void Announce(string colour, string words) =>
        banner.Show(FormattableString.Invariant($"[{colour}]{m_Floor}{Floor_Str(m_Floor)}[-]{words}"));
}
