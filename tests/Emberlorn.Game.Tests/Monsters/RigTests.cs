using System.Reflection;
using Emberlorn.Game.Bosses;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Monsters;

/// <summary>
/// An animator ignores a flag that it does not know until the moment it is raised, so every flag and state that an
/// attack's steps or a row of the monster table names is checked against the rig of that monster, unplayed.
/// </summary>
public class RigTests
{
    [Fact]
    public void Every_flag_and_state_that_an_enemy_names_is_in_its_rig()
    {
        var ground = SparringGround.Open();
        var rows = MonsterTableMgr.File.Load(TestGame.Content).Values.DistinctBy(row => row.Path);
        var strays = new List<string>();
        foreach (var row in rows)
        {
            var enemy = ground.Spawn(row.Index, distance: 30);
            var animator = enemy.Figure.Animator;
            var states = animator.Clips.Select(clip => clip.Name).ToHashSet();
            var steps = AttackStep.Reachable(StepsOf(enemy)).ToList();
            var flags = steps.OfType<AttackStep.Raise>().Select(raise => raise.Flag);
            if (enemy is MonsterInfo && row.AtkAnimName != "")
                flags = flags.Append("Is" + row.AtkAnimName);
            strays.AddRange(flags.Where(flag => !animator.Reads(flag)).Select(flag => $"{row.Path} raises {flag}"));
            strays.AddRange(
                steps
                    .OfType<AttackStep.Fade>()
                    .Where(fade => !states.Contains(fade.State))
                    .Select(fade => $"{row.Path} fades to {fade.State}")
            );
            enemy.Object.Destroy();
        }
        Assert.Empty(strays.Distinct());
    }

    static IEnumerable<AttackStep> StepsOf(EnemyInfo enemy) =>
        enemy is BossBehaviour { Sheet: var sheet }
            ? [.. sheet.AtkToPc1, .. sheet.AtkToPc2, .. sheet.AtkToPc3 ?? []]
            : (AttackStep[])
                typeof(MonsterInfo)
                    .GetProperty("Attack", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(enemy)!;
}
