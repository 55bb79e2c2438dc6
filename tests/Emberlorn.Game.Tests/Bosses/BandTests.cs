/*
 * Spawns bosses by table index at a set distance from the hero, runs a single step and reads the
 * flag of the pose or attack they chose. The first test probes distances at or near the limits
 * between two choices, the second the effect of another boss standing in front. The last one lets
 * time run on and compares positions during a leap and after a death.
 */
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Bosses;

public class BandTests
{
    /// <summary>
    /// The pairs show which side owns the limit: 1005 still attacks at 4.9 but walks at 5, and 1029
    /// changes from IsAtk2 at 1.5 to IsAtk1 at exactly 2.
    /// </summary>
    [Theory]
    [InlineData(1005, 3, "IsAtk2")]
    [InlineData(1005, 4.9f, "IsAtk1")]
    [InlineData(1005, 5, Pose.Walk)]
    [InlineData(1019, 2, "IsAtk2")]
    [InlineData(1019, 6, "IsAtk1")]
    [InlineData(1019, 7, "IsAtk2")]
    [InlineData(1024, 4, Pose.Idle)]
    [InlineData(1023, 2, "IsAtk4_1")]
    [InlineData(1023, 6, Pose.Idle)]
    [InlineData(1010, 3, "IsAtk1")]
    [InlineData(1010, 7, Pose.Walk)]
    [InlineData(1003, 4, "IsAtk1")]
    [InlineData(982, 12, "IsAtk2")]
    [InlineData(1029, 2, "IsAtk1")]
    [InlineData(1029, 1.5f, "IsAtk2")]
    [InlineData(1029, -5, "IsAtk2")]
    [InlineData(1029, 14, Pose.Walk)]
    [InlineData(1031, 6, "IsAtk1")]
    public void The_edge_of_a_band_falls_on_its_stated_side(int index, float distance, string flag)
    {
        var ground = SparringGround.Open();
        var boss = ground.Spawn(index, distance);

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
        // Set before either boss is spawned, so that both live under the same rule from their
        // first step.
        ground.Game.Data.IS_TOWER = inTower;
        ground.Spawn(1001, distance: 12);
        var behind = ground.Spawn(index, distance: 15);

        ground.Game.Step();

        Assert.Equal(flag, behind.Flag);
    }

    [Fact]
    public void A_leap_ends_where_the_hero_stood_and_death_stops_a_dash_where_it_is()
    {
        var ground = SparringGround.Open();
        var jailer = ground.Spawn(1006, distance: 9);
        ground.Game.Step();
        // The hero moves after the step in which the leap is chosen. Landing on Middle therefore
        // proves that the target was fixed at the start and not followed.
        ground.m_Avatar.LocalX -= 5;
        ground.Game.Play(1.5f);
        Assert.Equal(SparringGround.Middle, jailer.Object.LocalX);

        var king = ground.Spawn(1004, distance: 3);
        ground.Game.Play(0.65f);
        king.BossClearDie();
        var place = king.Object.LocalX;
        ground.Game.Play(1);
        Assert.Equal(place, king.Object.LocalX);
    }
}
