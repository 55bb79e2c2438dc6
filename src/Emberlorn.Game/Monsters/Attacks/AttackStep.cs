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
                case Raise raise:
                    enemy.AnimSet(raise.Flag);
                    break;
                case Fade fade:
                    enemy.CrossFade(fade.State, fade.Fraction);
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

    /// <summary>Raises an animator flag.</summary>
    public sealed record Raise(string Flag) : AttackStep;

    /// <summary>Fades straight into an animator state, that far into its clip.</summary>
    public sealed record Fade(string State, float Fraction) : AttackStep;

    /// <param name="Options">Every list that it may pick, so that its flags and states can be checked unplayed.</param>
    public sealed record Choice(Func<EnemyInfo, AttackStep[]> Pick, params AttackStep[][] Options) : AttackStep;

    /// <summary>Every step that the steps may come to, through every choice.</summary>
    public static IEnumerable<AttackStep> Reachable(IEnumerable<AttackStep> steps) =>
        steps.SelectMany(step =>
            step is Choice choice ? Reachable(choice.Options.SelectMany(option => option)).Prepend(step) : [step]
        );
}
