using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>What a skill does, at every grade.</summary>
/// <param name="Number">Its first grade, 101 to 118.</param>
abstract record HeroSkill(int Number)
{
    /// <summary>How long its name shows over the caster.</summary>
    public float BubbleSeconds { get; init; } = 2.5f;

    /// <summary>The template that it brings into the scene, if any.</summary>
    public virtual string? Template => null;
}

/// <summary>A skill that takes the fighter over until its last step.</summary>
abstract record AttackSkill(int Number) : HeroSkill(Number)
{
    public virtual bool WorksInTheAir => false;

    public abstract IEnumerable<Wait> Steps(Cast cast);
}

/// <summary>One use of a skill: who casts it, and what he shouts.</summary>
readonly record struct Cast(Fighter Fighter, string Cry)
{
    public void Shout(HeroSkill skill) => Fighter.Stage?.ShowBubble(Cry, skill.BubbleSeconds);

    public void Play(string sound) => Fighter.Run.Get<SoundManager>().Play(sound);

    /// <summary>Enters a clip, and names the hits of the weapon in it.</summary>
    public void Pose(string clip, string hitName, float at = 0)
    {
        Fighter.Figure.Animator.CrossFade(clip, 0.1f, at);
        Fighter.Figure.m_PcBullet.Name = hitName;
    }
}
