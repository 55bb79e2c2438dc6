using Emberlorn.Game.Combat;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>The words that only normal monsters' attacks need.</summary>
static class MonsterSteps
{
    const string NearState = "NearAtk";

    /// <summary>Starts the attack that the monster's table row names.</summary>
    public static AttackStep Begin => Do(enemy => enemy.AnimSet("Is" + enemy.Row.AtkAnimName));

    /// <summary>Keeps the monster from turning until its attack is over.</summary>
    public static AttackStep NoTurn => Do(enemy => enemy.Is_NoFlip = true);

    public static AttackStep PlainHit => Tag(HitTag.Plain);

    /// <summary>Puts the row's magic on the weapon, but never stuns a hero who is stunned already.</summary>
    public static AttackStep Magic =>
        If(enemy => enemy.Row.MagicSkill1 == HitTag.Stun && enemy.Hero.m_bStun, [PlainHit], [MercilessMagic]);

    public static AttackStep MercilessMagic => Do(enemy => enemy.AttackTag = enemy.Row.MagicSkill1);

    public static AttackStep Swing(float seconds) => All(Begin, Hold(seconds));

    public static AttackStep HeldSwing(float seconds) => All(NoTurn, Swing(seconds));

    /// <summary>Fades straight into an animator state that no flag leads to.</summary>
    public static AttackStep FadeTo(string state, float fraction) => new AttackStep.Fade(state, fraction);

    /// <summary>A quick blow at a target within <paramref name="within"/>; at any other, the steps that follow.</summary>
    public static AttackStep Near(float within, float fade, float seconds, params AttackStep[] otherwise) =>
        If(Nearer(within), [FadeTo(NearState, fade), Hold(seconds)], otherwise);

    /// <summary>Steps for a monster whose table row names this attack.</summary>
    public static AttackStep When(string attack, params AttackStep[] steps) =>
        If(enemy => enemy.Row.AtkAnimName == attack, steps);
}
