/*
 * Pulses the glow's alpha each frame over a stored colour, which SwordChange sets and a dead
 * hardcore hero's first frame replaces with grey.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Hero.Avatar;

/// <summary>Makes a sword's glow swell slowly and fade a little faster.</summary>
sealed class SwordGlowDisplay : GameComponent
{
    const float Dimmest = 0.2f;
    const float RisePerSecond = 0.3f;
    const float FallPerSecond = -0.5f;

    static readonly Colour Lifeless = new(0.6f, 0.6f, 0.6f);

    Colour colour = Colour.White;
    float alpha;
    float rate;

    SpriteRenderer Glow => field ??= Object.Get<SpriteRenderer>();

    public void SwordChange(Colour gradeColour) => Glow.Tint = colour = gradeColour;

    protected override void OnFirstFrame()
    {
        if (DataMgr.IS_HARDCORE && DataMgr.IS_HARDCORE_DIE)
            colour = Lifeless;
    }

    protected override void OnFrame()
    {
        // Between the limits the last direction is kept. From 0.2 to 1 takes about 2.7 seconds,
        // and the way back 1.6.
        rate = Glow.Tint.A switch
        {
            <= Dimmest => RisePerSecond,
            >= 1 => FallPerSecond,
            _ => rate,
        };
        alpha += rate * Run.Time.Delta;
        Glow.Tint = colour with { A = alpha };
    }
}
