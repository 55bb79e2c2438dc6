/*
 * Draws the particles of one object's emitters without storing them: each frame works out from the
 * clock which waves may be alive and asks Emitter.At how each particle looks. Restart, which also
 * runs on enabling, sets the start time and the seed. Draw derives a seed per emitter and per
 * particle from it, so a particle keeps its rolls from frame to frame.
 */
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Particles;

/// <summary>Draws the particles of one object of an effect. They start anew whenever the object is activated.</summary>
public sealed class ParticleRenderer : Renderer
{
    readonly Emitter[] emitters;
    Wake? wake;
    double started;
    uint seed;

    internal ParticleRenderer(Emitter[] emitters) => this.emitters = emitters;

    /// <summary>Whether it goes on while game time stands still, as the interface does.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The seconds until the last particle dies, which are infinite for an endless stream.</summary>
    public float Length => emitters.Max(emitter => emitter.End);

    double Now => InRealTime ? Time.RealNow : Time.Now;

    public void Restart(float secondsIn = 0)
    {
        // With secondsIn above 0 the start lies in the past, so the effect appears already under
        // way.
        started = Now - secondsIn;
        seed = ParticleDice.Mix((uint)(Time.Frame * 8191 + Object.Id));
        wake?.Clear();
    }

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < emitters.Length; i++)
            Draw(list, emitters[i], ParticleDice.Mix(seed + (uint)i));
    }

    public override void Rehearse(DrawList list)
    {
        foreach (var emitter in emitters)
            list.Draw(emitter.Shape, Matrix3x2.CreateScale(emitter.Size.Largest) * Object.World, Tint);
    }

    protected internal override void OnEnable() => Restart();

    void Draw(DrawList list, Emitter emitter, uint emitterSeed)
    {
        var (now, world) = (Now, Object.World);
        var begin = started + emitter.Delay;
        var lastBirth = Math.Min(now - begin, emitter.Duration);
        if (lastBirth < 0 || now - started > emitter.End)
            return;
        // Must come before the loop, because Wake.At needs at least one mark.
        if (emitter.StaysBehind)
            (wake ??= new()).Pass(now, world.Translation);

        // Skips waves that have outlived the longest life. With an interval of 0.25, a life of 0.5
        // and 1 second since begin, waves 2 to 4 are tried; wave 2, aged 0.5, has just died, so At
        // returns null and nothing is drawn.
        var (first, last) =
            emitter.Interval > 0
                ? (
                    (long)Math.Max(0, (now - begin - emitter.Life.Largest) / emitter.Interval),
                    (long)(lastBirth / emitter.Interval)
                )
                : (0, 0);
        for (var wave = first; wave <= last; wave++)
        {
            var birth = begin + wave * (double)emitter.Interval;
            if (emitter.StaysBehind)
                world.Translation = wake!.At(birth);
            for (var i = 0; i < emitter.Count; i++)
            {
                // Seeded by the particle's running number since the start, so its dice stay the
                // same as older waves drop out.
                var dice = new ParticleDice(ParticleDice.Mix(emitterSeed + (uint)(wave * emitter.Count + i)));
                if (emitter.At(dice, (float)(now - birth)) is var (place, colour))
                    list.Draw(emitter.Shape, place * world, emitter.IsTinted ? colour * Tint : colour, emitter.Blend);
            }
        }
    }
}
