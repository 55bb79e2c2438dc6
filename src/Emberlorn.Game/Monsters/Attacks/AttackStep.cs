using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Monsters;

/// <summary>One line of an attack's sheet: something done at once, a wait, or a choice between further steps.</summary>
abstract record AttackStep
{
    /// <summary>Carries the steps out, yielding their waits.</summary>
    public static IEnumerable<Wait> Play(AttackStep[] steps, EnemyInfo enemy)
    {
        foreach (var step in steps)
        {
            switch (step)
            {
                case Deed deed:
                    deed.Do(enemy);
                    break;
                case Delay delay:
                    yield return Wait.Seconds(delay.Seconds(enemy));
                    break;
                case Choice choice:
                    foreach (var wait in Play(choice.Pick(enemy), enemy))
                        yield return wait;
                    break;
            }
        }
    }

    public sealed record Deed(Action<EnemyInfo> Do) : AttackStep;

    public sealed record Delay(Func<EnemyInfo, float> Seconds) : AttackStep;

    public sealed record Choice(Func<EnemyInfo, AttackStep[]> Pick) : AttackStep;
}
