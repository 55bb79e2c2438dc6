using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>Where one blow of a barrage comes down, and so many seconds into it. A negative width mirrors it.</summary>
readonly record struct Strike(float After, float X, float Width = 1);

/// <summary>Blows from the sky, one after another. Each carries its own volume, so it harms only where it is seen to land.</summary>
/// <param name="Effect">The effect of one blow.</param>
/// <param name="Reach">How far a blow of width 1 harms to either side.</param>
/// <param name="Live">When it harms, counted from its own start.</param>
sealed record Barrage(string Effect, float Reach, (float From, float To) Live, Strike[] Strikes)
{
    const float Height = 8;

    public void AddTo(SceneObject root)
    {
        foreach (var strike in Strikes)
        {
            var blow = root.AddChild(nameof(Strike));
            (blow.Active, blow.LocalX, blow.LocalScale) = (false, strike.X, new(strike.Width, 1));
            TimedHit.AddTo(blow.AddEffect(Effect), HitName.Skill, Box.From(-Reach, -1, 2 * Reach, Height), Live);
            root.Add(new Cue(blow, strike.After));
        }
    }

    sealed class Cue(SceneObject blow, float after) : Component
    {
        protected override void OnCreate() => Start(Release());

        IEnumerator<Wait> Release()
        {
            yield return Wait.Seconds(after);
            blow.Active = true;
        }
    }
}
