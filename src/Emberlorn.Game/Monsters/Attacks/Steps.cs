using Emberlorn.Game.Combat;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Monsters;

/// <summary>Where on the ground a move ends, worked out when the move begins.</summary>
delegate float Spot(EnemyInfo enemy);

/// <summary>The words that the attacks of monsters and bosses are written in.</summary>
static class Steps
{
    /// <summary>Where the target stood when the enemy last looked.</summary>
    public static Spot Target => enemy => enemy.TargetPosX;

    /// <summary>Turns to the target.</summary>
    public static AttackStep Face => Do(enemy => enemy.FaceTarget());

    public static AttackStep Do(Action<EnemyInfo> deed) => new AttackStep.Deed(deed);

    public static AttackStep Hold(float seconds) => new AttackStep.Delay(_ => seconds);

    public static AttackStep Anim(string flag) => new AttackStep.Raise(flag);

    public static AttackStep Tag(string tag) => Do(enemy => enemy.AttackTag = tag);

    public static AttackStep Sound(string clip, float after = 0) =>
        Do(enemy => enemy.Run.Get<SoundManager>().Play(clip, after));

    public static AttackStep Move(Spot to, float seconds, Ease ease = Ease.Linear) =>
        Do(enemy => enemy.Object.MoveXTo(to(enemy), seconds, ease));

    /// <summary>A move that a hit does not cut short.</summary>
    public static AttackStep Glide(Spot to, float seconds) =>
        Do(enemy => enemy.Object.MoveXTo(to(enemy), seconds).Uncancellable());

    public static AttackStep All(params AttackStep[] steps) => new AttackStep.Choice(_ => steps, steps);

    public static AttackStep If(Func<EnemyInfo, bool> test, AttackStep[] then, AttackStep[]? otherwise = null) =>
        new AttackStep.Choice(enemy => test(enemy) ? then : otherwise ?? [], then, otherwise ?? []);

    public static Func<EnemyInfo, bool> Nearer(float distance) => enemy => enemy.Distance < distance;

    public static Func<EnemyInfo, bool> Farther(float distance) => enemy => enemy.Distance > distance;

    /// <summary>So far from where it stands, the way it faces.</summary>
    public static Spot Forward(float distance) => Forward(_ => distance);

    /// <inheritdoc cref="Forward(float)"/>
    public static Spot Forward(Func<EnemyInfo, float> distance) =>
        enemy => enemy.Object.LocalX + enemy.Facing * distance(enemy);

    /// <summary>So far from where it stands, towards the target.</summary>
    public static Spot Toward(float distance) => enemy => enemy.Object.LocalX + enemy.TargetSide * distance;

    /// <summary>So far from the target, on the enemy's own side of it.</summary>
    public static Spot ShortOf(float distance) => enemy => enemy.TargetPosX - enemy.TargetSide * distance;
}
