/*
 * A caster's attack that heals instead of striking. After the swing the sheet starts MonsterBuff
 * as a routine of its own and goes on with its holds, while the heal passes from monster to
 * monster.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A birdman who heals every monster on the field, unless he is made to defend himself.</summary>
sealed class MonBirdmanMagicianMgr : MonsterInfo
{
    const float HealShare = 0.1f;

    static readonly StatusNotice Notice = new("[00eb00]Monster HP +10%", new Colour(0, 1, 0), Seconds: 1.3f);

    /// <summary>
    /// Set here rather than in an initializer, because the step calls the instance method
    /// MonsterBuff.
    /// </summary>
    public MonBirdmanMagicianMgr() =>
        Attack = [
            Near(
                4,
                fade: 0.2f,
                seconds: 1,
                Swing(1.5f),
                Do(_ => Start(MonsterBuff())),
                Hold(0.8f),
                Anim(Pose.Idle),
                Hold(6)
            ),
        ];

    protected override AttackStep[] Attack { get; }

    /// <summary>
    /// The pause after each monster staggers the heal: the fifth gets its share about 0.4 seconds
    /// after the first.
    /// </summary>
    IEnumerator<Wait> MonsterBuff()
    {
        Tell(BattleMessage.ShowPoionLabel, Notice);
        foreach (var monster in Scene.WithTag(Tags.Monster))
        {
            monster.Send(nameof(MonBuff_HpUp), HealShare);
            yield return Wait.Seconds(0.1f);
        }
    }
}
