/*
 * Plays out boss behaviour that depends on more than the distance to the hero: the count of
 * earlier attacks, the way a boss faces, its place on the course, a neighbour, or the hero's
 * state. Each test opens its own sparring ground, spawns bosses at an offset from Middle, lets the
 * game run and then reads flags, hits or positions. The last test sends in one row of each boss
 * class from beyond either end of the course and collects those that never arrive.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Bosses;

public class ManoeuvreTests
{
    const int DarkDragon = 1029;

    [Fact]
    public void The_dark_dragon_takes_wing_after_four_bites_and_out_of_a_swords_reach()
    {
        var ground = SparringGround.Open();
        var dragon = ground.SpawnSturdy(DarkDragon, distance: 6);
        var attacks = new List<string>();
        while (attacks.Count < 5)
        {
            // Waiting for idle first and for its end second makes each attack count once. Without
            // the first wait the loop would record the same attack again at once.
            ground.Game.WaitFor(() => dragon.Flag == Pose.Idle);
            ground.Game.WaitFor(() => dragon.Flag != Pose.Idle);
            attacks.Add(dragon.Flag);
        }
        Assert.Equal(["IsAtk1", "IsAtk1", "IsAtk1", "IsAtk1", "IsAtk2"], attacks);

        var standing = dragon.Figure.Body.Bounds;
        // By 1.9 seconds into the fifth attack the lowest edge of the body must be above the
        // highest edge it had when standing.
        ground.Game.Play(1.9f);
        Assert.True(dragon.Figure.Body.Bounds.Min.Y > standing.Max.Y);

        ground.Game.WaitFor(() => !dragon.m_IsAtk);
        Assert.Equal(standing.Min.Y, dragon.Figure.Body.Bounds.Min.Y, tolerance: 2f);
    }

    [Theory]
    [InlineData(DarkDragon, "IsAtk1")]
    [InlineData(1031, "IsAtk3")]
    public void A_dragon_that_has_landed_with_its_back_to_the_hero_turns_round_to_bite(int index, string bite)
    {
        var ground = SparringGround.Open();
        var dragon = ground.Spawn(index, distance: 5);
        // The boss stands on the positive side of the hero, so facing 1 turns its back to him.
        dragon.Figure.Facing = 1;

        ground.Game.Play(1.4f);

        Assert.Equal(bite, dragon.Flag);
        Assert.NotEmpty(ground.Hero.Hits);
    }

    /// <summary>
    /// The two rows for 1028 keep the same gap of 8 and differ only in place: moved 60 along the
    /// course it walks instead of attacking. For 1031 the same shift leaves the attack as it is.
    /// </summary>
    [Theory]
    [InlineData(DarkDragon, -5, 0, "IsAtk2")]
    [InlineData(1028, 8, 0, "IsAtk2")]
    [InlineData(1028, 8, 60, Pose.Walk)]
    [InlineData(1031, 8, 60, "IsAtk2")]
    public void Some_bosses_also_mind_where_they_stand(int index, float distance, float heroAhead, string flag)
    {
        var ground = SparringGround.Open();
        ground.m_Avatar.LocalX += heroAhead;
        // The offset counts from Middle, so the hero's shift is added to keep the gap between the
        // two at distance.
        var boss = ground.Spawn(index, heroAhead + distance);

        ground.Game.Step();

        Assert.Equal(flag, boss.Flag);
    }

    [Theory]
    [InlineData(1010, true, Pose.Idle)]
    [InlineData(1010, false, Pose.Walk)]
    [InlineData(1005, true, Pose.Walk)]
    public void Only_a_spacing_aware_boss_in_the_tower_waits_behind_another(int index, bool inTower, string flag)
    {
        var ground = SparringGround.Open();
        ground.Game.Data.IS_TOWER = inTower;
        // Stands between the hero and the second boss, three short of it.
        ground.Spawn(1001, distance: 12);
        var behind = ground.Spawn(index, distance: 15);

        ground.Game.Step();

        Assert.Equal(flag, behind.Flag);
    }

    [Fact]
    public void The_lancer_who_does_not_turn_for_his_stamp_still_hits_a_hero_behind_him()
    {
        const int Lancer = 1007;
        var ground = SparringGround.Open();
        // A negative distance puts the boss on the hero's other side, just under 4 away.
        var boss = ground.Spawn(Lancer, distance: -3.9f);

        ground.Game.Play(1.5f);

        Assert.Equal(-boss.TargetSide, boss.Facing);
        Assert.Contains(ground.Hero.Hits, hit => hit.Name == $"Mob{Lancer}");
    }

    [Theory]
    [InlineData(1011, HitTag.DefenceDown)]
    [InlineData(1021, HitTag.Plain)]
    public void No_boss_stuns_a_hero_who_is_stunned_already(int index, string tag)
    {
        var ground = SparringGround.Open();
        ground.Hero.m_bStun = true;
        ground.Spawn(index, distance: 7);

        // Long enough for many attacks, so that a stun would have had its chance to be chosen.
        ground.Game.Play(40);

        // The distinct tags must be exactly this one, so the check also fails if no hit lands at
        // all.
        Assert.Equal([tag], ground.Hero.Hits.Select(hit => hit.Tag).Distinct());
    }

    [Fact]
    public void A_leap_ends_where_the_hero_stood_and_death_stops_a_dash_where_it_is()
    {
        var ground = SparringGround.Open();
        var jailer = ground.Spawn(1006, distance: 9);
        ground.Game.Step();
        // Moved once the leap has begun: a jailer that tracked its target would end at Middle - 5.
        ground.m_Avatar.LocalX -= 5;
        ground.Game.Play(1.5f);
        Assert.Equal(SparringGround.Middle, jailer.Object.LocalX);

        var king = ground.Spawn(1004, distance: 3);
        ground.Game.Play(0.65f);
        // Killed partway through its move. The position is read right after, and a further second
        // must not change it.
        king.BossClearDie();
        var place = king.Object.LocalX;
        ground.Game.Play(1);
        Assert.Equal(place, king.Object.LocalX);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Every_boss_that_walks_comes_in_from_beyond_the_course_however_far_its_attacks_reach(int side)
    {
        var ground = SparringGround.Open();
        ground.Game.Data.IS_TOWER = true;
        var (start, end) = (ICourse.FixedStartPoint, ground.m_EndPoint);
        // The hero waits five inside the end under test and the boss starts ten outside it, so its
        // attacks could reach him before it has come in.
        ground.m_Avatar.LocalX = side < 0 ? start + 5 : end - 5;
        var kinds = ground
            .Run.Get<MonsterTableMgr>()
            .Rows.Values.Where(row => row.Path.Contains("/Boss", StringComparison.Ordinal))
            .DistinctBy(row => row.Path.Split('/')[1]);

        List<string> strays = [];
        foreach (var row in kinds)
        {
            // SpawnSturdy takes an offset, so Middle is subtracted from the intended position.
            var boss = ground.SpawnSturdy(row.Index, (side < 0 ? start - 10 : end + 10) - SparringGround.Middle);
            // Bosses whose sheet doesn't walk are skipped by the pattern before any waiting. The
            // others have 20 seconds to get within 4 of the course.
            if (
                boss is Game.Bosses.BossBehaviour { Sheet.Walks: true }
                && !ground.Game.PlayUntil(() => boss.Object.LocalX >= start - 4 && boss.Object.LocalX <= end + 4, 20)
            )
                strays.Add($"{row.Path} at {boss.Object.LocalX}");
            // Removed, with one step to let that take effect, before the next is spawned, so the
            // bosses are tried one at a time and none waits behind another.
            boss.Object.Destroy();
            ground.Game.Step();
        }

        Assert.Empty(strays);
    }
}
