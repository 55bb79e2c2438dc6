/*
 * Spells out in one place the animator state names that the swings and skills hand to CrossFade
 * and Play; they are plain strings, so the compiler can't catch one that no longer matches its
 * state.
 */
namespace Emberlorn.Game.Hero;

/// <summary>The states of the avatar's animator that code enters by name.</summary>
static class HeroClip
{
    public const string Idle = "PC01_Idle";
    public const string SwingA = "PC01_Atk_A";
    public const string SwingB = "PC01_Atk_B";
    /// <summary>
    /// Also stands in for RunningSwing when the run has reached the end of the road.
    /// </summary>
    public const string SwingC = "PC01_Atk_C";
    public const string RunningSwing = "PC01_Atk_A_Run";
    public const string AirSwing = "PC01_Atk_A_Jump1";
    public const string AirSmash = "PC01_Atk_A_Jump";
    public const string Finisher = "PC01_Atk_Combo";
    public const string Jump = "PC01_JumpUp";
    public const string Leap = "PC01_Skill_101";
    public const string Cleave = "PC01_Skill_Down";
    public const string Dash = "PC01_Skill_102";
    public const string Roar = "PC01_Skill_Roaring";
    public const string KnockBack = "PC01_Knock_Back";
    public const string Die = "PC01_Die";
}
