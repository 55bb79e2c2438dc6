using Emberlorn.Game.Bosses;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Tests.Monsters;

namespace Emberlorn.Game.Tests.Bosses;

public class BossTests
{
    /// <summary>Enough for every outcome of a band's roll to come up.</summary>
    const int Seeds = 8;

    /// <summary>The lesser forms of the stage bosses are the same classes; the ice dungeon's four have no other row.</summary>
    public static TheoryData<string, int> Bosses =>
        Bestiary.Rows("Bosses", index => index >= DataMgr.MidBossIndex_11map[0]);

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_attack_of_each_band_lands_on_a_hero_standing_in_it(string kind, int index)
    {
        var misses = new List<string>();
        foreach (var distance in DistancesIn(((BossBehaviour)SparringGround.Open().Spawn(index, 0)).Sheet))
        {
            var tried = new HashSet<string>();
            for (var seed = 1; seed <= Seeds; seed++)
            {
                var ground = SparringGround.Open(seed);
                var boss = ground.Spawn(index, distance);
                ground.Game.WaitFor(() => boss.m_IsAtk, seconds: 0.1f);
                var attack = boss.Flag;
                if (!tried.Add(attack))
                    continue;
                ground.Game.WaitFor(() => !boss.m_IsAtk);
                if (!ground.Hero.Hits.Any(hit => hit.Name == $"Mob{index}"))
                    misses.Add($"{attack} from {distance}");
            }
        }

        Assert.True(misses.Count == 0, $"{kind} misses with {string.Join(", ", misses)}.");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_is_harmless_idle_and_dead_and_its_death_is_reported(string kind, int index)
    {
        var ground = SparringGround.Open();
        ground.IsOver = true;
        var boss = ground.Spawn(index, distance: 1);
        ground.Game.Play(3);
        Assert.Empty(ground.Hero.Hits);

        ground.IsOver = false;
        ground.Game.Play(0.4f);
        ground.Slay(boss);
        ground.Hero.Hits.Clear();
        ground.Game.Play(4);

        Assert.Empty(ground.Hero.Hits);
        Assert.Equal((kind, Pose.FallState), (boss.GetType().Name, boss.Figure.Animator.State));
        Assert.Equal(index > DataMgr.Boss_MinIndex, ground.m_BossClear);
        Assert.Single(ground.Heard, ground.m_BossClear ? BattleMessage.BossClear : BattleMessage.AddClearMob);
    }

    [Fact]
    public void The_lancer_who_does_not_turn_for_his_stamp_still_hits_a_hero_behind_him()
    {
        const int Lancer = 1007;
        var ground = SparringGround.Open();
        var boss = ground.Spawn(Lancer, distance: -3.9f);

        ground.Game.Play(1.5f);

        Assert.Equal(-boss.TargetSide, boss.Facing);
        Assert.Contains(ground.Hero.Hits, hit => hit.Name == $"Mob{Lancer}");
    }

    /// <summary>The middle and the far edge of each band. The snake's one band is endless; it is tried at sword's length and beyond.</summary>
    static IEnumerable<float> DistancesIn(BossSheet sheet)
    {
        var near = 1f;
        foreach (var far in sheet.Bands.Select(band => float.IsFinite(band.Limit) ? band.Limit : 8).Distinct())
        {
            yield return (near + far) / 2;
            yield return far - 0.1f;
            near = far;
        }
    }
}
