/*
 * Plays each table row below index 951 against a dummy hero and checks its full fight, its reach
 * and its close attack. The three theories share the cases in Monsters, but a case does no
 * fighting itself: it hands its row to a static Spread, built from the same Rows, and returns the
 * task for that row. The static methods hold the real checks. They open their own SparringGround
 * for each fight, so no hits or messages carry over from one fight to another.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Monsters;

public class BestiaryTests
{
    /// <summary>
    /// Rows from this index on are left out; 950 would still be played, 951 not.
    /// </summary>
    const int FirstMidBoss = 951;

    /// <summary>Every row below the bosses', with its class so that a filter can pick a kind.</summary>
    static IEnumerable<(string Kind, int Index)> Rows() =>
        MonsterTableMgr
            .File.Load(TestGame.Content)
            .Values.Where(row => row.Index < FirstMidBoss)
            .Select(row => (row.Path.Split('/')[1], row.Index));

    public static TheoryData<string, int> Monsters
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var (kind, index) in Rows())
                cases.Add(kind, index);
            return cases;
        }
    }

    /// <summary>
    /// Spread gets Rows as a method and the check as a delegate, so these static fields depend on
    /// no other field being set first.
    /// </summary>
    static readonly Spread<(string, int)> Rounds = new(Rows, monster => WalksUpLandsTakesHitsDiesAndPays(monster));
    static readonly Spread<(string, int)> Reaches = new(Rows, monster => NoSpotWithinReachIsSafe(monster));
    static readonly Spread<(string, int)> CloseAttacks = new(Rows, monster => LandsCloseOnEitherSide(monster));

    [Theory]
    [MemberData(nameof(Monsters))]
    public Task A_monster_walks_up_lands_its_attack_takes_hits_dies_and_pays(string kind, int index) =>
        Rounds.Of((kind, index));

    static void WalksUpLandsTakesHitsDiesAndPays((string Kind, int Index) monsterRow)
    {
        var (kind, index) = monsterRow;
        var ground = SparringGround.Open();
        var monster = ground.Spawn(index, distance: 12.5f);
        // The second part of the row's path has to be the type name of the component that the row
        // spawns.
        Assert.Equal(kind, monster.GetType().Name);

        // The start of the attack must not hurt yet, so the hits are looked at once when m_IsAtk
        // rises and again when it has dropped.
        ground.Game.WaitFor(() => monster.m_IsAtk);
        Assert.Empty(ground.Hero.Hits);
        ground.Game.WaitFor(() => !monster.m_IsAtk);
        // This kind is known by a message instead of a hit; the others must hit with the tag in
        // MagicSkill1, or with the plain tag when that column says "none".
        if (monster is MonBirdmanMagicianMgr)
            Assert.Contains(BattleMessage.ShowPoionLabel, ground.Heard);
        else
            Assert.Contains(
                ($"Mob{index}", monster.Row.MagicSkill1 is var magic and not "none" ? magic : HitTag.Plain),
                ground.Hero.Hits
            );

        ground.Strike(monster);
        Assert.True(monster.HP < monster.MaxHP);

        ground.Slay(monster);
        ground.Game.Play(2);
        // Hits from the living monster are forgotten and the body is laid one unit from the
        // middle, so a hit in the next second could only come from the dead.
        ground.Hero.Hits.Clear();
        monster.Object.LocalX = SparringGround.Middle + 1;
        ground.Game.Play(1);
        Assert.Empty(ground.Hero.Hits);
        Assert.Equal(Pose.FallState, monster.Figure.Animator.State);
        // Single fails on a second message too, so a death has to be counted exactly once.
        Assert.Single(ground.Heard, BattleMessage.AddClearMob);
        Assert.True(ground.Run.Get<ExpCalculator>().GetTotalMonsterExp() > 0);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public Task No_spot_within_a_monsters_reach_is_safe(string kind, int index) => Reaches.Of((kind, index));

    static void NoSpotWithinReachIsSafe((string Kind, int Index) monsterRow)
    {
        var (kind, index) = monsterRow;
        var reach = MonsterTableMgr.File.Load(TestGame.Content)[index].AtkDist;
        // Samples lie one unit apart from 0.2 and are capped just inside the reach: a reach of 3
        // gives 0.2, 1.2, 2.2 and 2.95.
        var distances = Enumerable.Range(0, (int)reach + 1).Select(step => Math.Min(step + 0.2f, reach - 0.05f));

        var safe = distances
            .Where(distance =>
            {
                // A fresh ground for each distance keeps a hit from one sample from hiding a miss
                // in the next.
                var ground = SparringGround.Open();
                var monster = ground.Spawn(index, distance);
                ground.Game.WaitFor(() => monster.m_IsAtk);
                ground.Game.WaitFor(() => !monster.m_IsAtk);
                return ground.Hero.Hits.Count == 0 && !ground.Heard.Contains(BattleMessage.ShowPoionLabel);
            })
            .ToList();

        Assert.True(safe.Count == 0, $"{kind} misses from {string.Join(", ", safe)}.");
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public Task A_monster_lands_its_close_attack_on_either_side_and_again_after_being_knocked_down(
        string kind,
        int index
    ) => CloseAttacks.Of((kind, index));

    static void LandsCloseOnEitherSide((string Kind, int Index) monsterRow)
    {
        var (kind, index) = monsterRow;
        // A negative distance puts the monster left of the middle.
        foreach (var distance in new[] { 1.8f, -1.8f })
        {
            var ground = SparringGround.Open();
            var monster = ground.Spawn(index, distance);
            // Spawned within reach, it would swing before it had turned.
            monster.Figure.Facing = -Math.Sign(distance);
            ground.Game.WaitFor(() => monster.m_IsAtk);
            ground.Game.WaitFor(() => !monster.m_IsAtk);
            Assert.True(ground.Hero.Hits.Count > 0, $"{kind} misses from {distance}.");

            // The factor scales a skill's damage, so at zero the blow interrupts the monster
            // without wearing it down.
            ground.Hero.PlayerSkill_AtkVal = 0;
            ground.Strike(monster, HitName.Skill);
            ground.Game.WaitFor(() => !monster.m_Hit);
            ground.Hero.Hits.Clear();
            // The blow may have moved the monster, so it is put back at the tested distance before
            // its next attack.
            monster.Object.LocalX = SparringGround.Middle + distance;
            // This wait is the last check: a new hit has to land within four seconds.
            ground.Game.WaitFor(() => ground.Hero.Hits.Count > 0, seconds: 4);
        }
    }
}
