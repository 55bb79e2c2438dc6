/*
 * Yields the waits of a three-leg dash, which HeroSkillMgr steps through; with the pauses it lasts
 * 2.8 seconds. The streaks and the darkness switched on here are cleared by HeroSkillMgr when the
 * skill ends or is broken off.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>Three dashes through the enemy, there, back and there again, with the sword held out.</summary>
sealed record DashSkill(int Number) : AttackSkill(Number)
{
    const float GatherSeconds = 0.2f;
    const float DashSeconds = 0.5f;

    /// <summary>
    /// Seconds includes the slide of 0.5, so the first two legs rest 0.05 after it and the last
    /// 0.6.
    /// </summary>
    static readonly ImmutableArray<(float Length, float Seconds)> Legs = [(14, 0.55f), (13, 0.55f), (12, 1.1f)];

    public override IEnumerable<Wait> Steps(Cast cast)
    {
        var fighter = cast.Fighter;
        cast.Pose(HeroClip.Dash, HitName.Skill);
        fighter.Stage?.ShowHorizon(true);
        yield return Wait.Seconds(GatherSeconds);

        fighter.Stage?.Darken(true);
        cast.Shout(this);
        var distance = 0f;
        foreach (var (number, leg) in Legs.Index())
        {
            if (number > 0)
            {
                fighter.Figure.FacesLeft = !fighter.FacesLeft;
                fighter.Figure.Animator.Play(HeroClip.Dash);
                cast.Play("Shouting");
                yield return Wait.Seconds(GatherSeconds);
            }

            // At the end of the road the previous leg's distance is kept, which is 0 on the first
            // leg.
            if (!fighter.m_RoadEnd)
                distance = fighter.RoomAhead(leg.Length);
            fighter.ShowFX(Flash.Sprint);
            fighter.Slide(distance, DashSeconds);
            cast.Play("Skill_ShadowSprint01");
            yield return Wait.Seconds(leg.Seconds);
        }
    }
}
