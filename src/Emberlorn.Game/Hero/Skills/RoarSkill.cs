/*
 * Strikes the pose, shouts, darkens the stage and calls the piece in one go, then only holds the
 * caster; the harm runs on the piece's own timer.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>A roar that stuns all who stand near.</summary>
sealed record RoarSkill(int Number, SkillPiece Piece) : AttackSkill(Number)
{
    const float Seconds = 1.8f;
    const float SecondBreath = 1.2f;

    public override string Template => Piece.Path;

    public override IEnumerable<Wait> Steps(Cast cast)
    {
        cast.Pose(HeroClip.Roar, HitName.Roaring);
        cast.Shout(this);
        cast.Fighter.Stage?.Darken(true);
        Piece.Call(cast.Fighter);
        yield return Wait.Seconds(SecondBreath);
        cast.Play("Shouting");
        // Leaves 0.6 seconds, so SecondBreath must stay below Seconds.
        yield return Wait.Seconds(Seconds - SecondBreath);
    }
}
