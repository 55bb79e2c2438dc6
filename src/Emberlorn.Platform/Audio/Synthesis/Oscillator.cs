namespace Emberlorn.Platform.Audio.Synthesis;

enum Shape
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says: fire, splinters, gravel.</summary>
    Crackle,
}

/// <summary>One running wave, optionally bent by a sine at <paramref name="modulatorRatio"/> times its pitch.</summary>
sealed class Oscillator(Shape shape, float modulatorRatio, float phase, RandomSource random)
{
    const float ClickDecay = 0.8f;

    float modulatorPhase;
    float click;

    public void AddTo(Span<float> samples, float frequency, float modulation)
    {
        var step = MathF.Min(frequency / Waveform.Rate, 0.5f);
        foreach (ref var sample in samples)
        {
            var place = phase;
            if (modulation > 0)
            {
                modulatorPhase = Wrap(modulatorPhase + step * modulatorRatio);
                place = Wrap(place + Sine(modulatorPhase) * modulation / MathF.Tau);
            }
            sample += Sample(place, step);
            phase = Wrap(phase + step);
        }
    }

    float Sample(float place, float step) =>
        shape switch
        {
            Shape.Sine => Sine(place),
            Shape.Triangle => 4 * MathF.Abs(Wrap(place + 0.75f) - 0.5f) - 1,
            Shape.Saw => Saw(place, step),
            Shape.Square => Saw(place, step) - Saw(Wrap(place + 0.5f), step),
            Shape.Noise => random.Range(-1f, 1f),
            _ => click = random.Range(0f, 1f) < step ? random.Range(-1f, 1f) : click * ClickDecay,
        };

    static float Wrap(float place) => place - MathF.Floor(place);

    static float Sine(float place) => MathF.Sin(MathF.Tau * place);

    // The jump is rounded over two samples; a sharp one would alias into out-of-tune whistles.
    static float Saw(float place, float step)
    {
        var fromJump = place < 0.5f ? place : place - 1;
        var nearness = MathF.Max(0, 1 - MathF.Abs(fromJump) / step);
        return 2 * place - 1 + MathF.CopySign(nearness * nearness, fromJump);
    }
}
