/*
 * Measures tones of known level to check the loudness meter, the limiter and the leveler. Sine
 * makes the test signals; Loudness reads them before or after a Limiter or Leveler has changed
 * them in place. Expected values follow from the level and length of the tones, with tolerances
 * for filters and window edges.
 */
using Emberlorn.Platform.Audio;

namespace Emberlorn.Platform.Tests.Audio;

public sealed class LoudnessTests
{
    const int Rate = Waveform.Rate;

    /// <summary>
    /// The level is that of the wave's peak, and both channels carry the same wave. Such a tone at
    /// 1 kHz reads the same number in loudness as its peak has in decibels.
    /// </summary>
    static Vector2[] Sine(double seconds, double decibels, double frequency = 1000, double phase = 0) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => new Vector2(
                    Loudness.Amplitude(decibels) * (float)Math.Sin(2 * Math.PI * frequency * i / Rate + phase)
                )),
        ];

    // A tone of 1 kHz reads its level, and the gates keep quiet passages out. (The weighting is measured against 1 kHz.)
    [Theory]
    [InlineData(new[] { -23.0 }, -23.0)]
    [InlineData(new[] { -33.0 }, -33.0)]
    [InlineData(new[] { -36.0, -23.0, -36.0 }, -23.0)]
    [InlineData(new[] { -72.0, -26.0, -72.0 }, -26.0)]
    public void A_tone_reads_its_level_and_quiet_passages_are_gated_out(double[] passages, double expected)
    {
        // The middle passage lasts 20 seconds and the outer ones 5. Those at -72 fall below the
        // absolute gate at -70. Those at -36 pass it, but lie more than 10 below the average of
        // about -24.7 and so fall to the relative gate.
        var tone = passages.SelectMany((level, i) => Sine(i == 1 || passages.Length == 1 ? 20 : 5, level)).ToArray();

        Assert.Equal(expected, Loudness.Integrated(tone), tolerance: 0.1);
    }

    [Theory]
    [InlineData(30, -10, -7)]
    [InlineData(200, -1.2, -0.6)]
    [InlineData(8000, 3, 3.6)]
    public void The_ear_weighting_cuts_the_deep_bass_and_lifts_the_treble(double frequency, double least, double most)
    {
        var measured = Loudness.Integrated(Sine(3, -23, frequency));

        Assert.InRange(measured + 23, least, most);
    }

    [Fact]
    public void A_short_sound_is_as_loud_as_its_loudest_400_ms_and_silence_has_no_loudness()
    {
        var click = Sine(0.1, -20);

        // The tone fills 0.1 of the 0.4 seconds measured, a quarter of the energy, which takes 6
        // dB off: -20 becomes about -26.
        Assert.Equal(-20 + 10 * Math.Log10(0.25), Loudness.Momentary(click), tolerance: 0.15);
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated(new Vector2[Rate]));
    }

    [Fact]
    public void A_true_peak_is_found_between_samples()
    {
        // A quarter of the rate, sampled at 45°: no sample reaches the wave's crest, which lies halfway between two.
        var tone = Sine(1, -6, frequency: Rate / 4.0, phase: Math.PI / 4);

        // The sine of 45° is 0.707, or 3 dB below the crest, so the highest sample stands near -9
        // although the wave peaks at -6.
        Assert.True(tone.Max(frame => frame.X) < Loudness.Amplitude(-8.9));
        Assert.Equal(-6, Loudness.TruePeak(tone), tolerance: 0.2);
    }

    [Fact]
    public void The_limiter_holds_a_burst_under_its_ceiling_late_and_leaves_quiet_sound_alone()
    {
        var sound = Sine(0.5, -20).Concat(Sine(0.05, 0)).Concat(Sine(1, -20)).ToArray();
        // Process works in place, so the input must be copied to compare against it.
        var original = sound.ToArray();

        new Limiter(0.5f).Process(sound);

        // The lower bound catches a limiter that cuts more than it has to: the burst of 1.0 should
        // end up close under 0.5.
        Assert.InRange(sound.Max(frame => MathF.Abs(frame.X)), 0.45f, 0.5001f);
        // The output lags by LookAhead frames, so frame 1000 of the input comes out that much
        // later, and the last frame out is the one LookAhead before the input's end. By then the
        // gain must have recovered from the burst.
        Assert.Equal(original[1000].X, sound[1000 + Limiter.LookAhead].X, tolerance: 1e-5);
        Assert.Equal(original[^(Limiter.LookAhead + 1)].X, sound[^1].X, tolerance: 1e-5);
    }

    [Fact]
    public void A_limited_loop_still_meets_itself_at_the_seam()
    {
        // Two seconds at 250 Hz are 500 whole waves, so the loop has a clean seam before limiting
        // and a jump there could only come from the limiter.
        var loop = Sine(2, -3, frequency: 250);

        Limiter.Loop(loop, 0.5f);

        Assert.InRange(loop.Max(frame => MathF.Abs(frame.X)), 0.45f, 0.5001f);
        var usualStep = loop.Zip(loop.Skip(1), Vector2.Distance).Max();
        // The step from the last frame to the first may be hardly larger than the largest step
        // inside the loop, or the seam would click.
        Assert.InRange(Vector2.Distance(loop[^1], loop[0]), 0, 1.01f * usualStep);
    }

    [Fact]
    public void The_leveler_lets_a_lone_hit_through_and_holds_a_brawl_to_the_crowds_loudness()
    {
        var hit = Sine(0.15, -12).Concat(new Vector2[Rate]).ToArray();
        var brawl = Enumerable.Repeat(0, 40).SelectMany(_ => Sine(0.1, -8).Concat(Sine(0.05, -40))).ToArray();
        var lone = new Leveler(-28);
        var crowd = new Leveler(-28);
        var before = Loudness.Momentary(hit);

        lone.Process(hit);
        crowd.Process(brawl);

        Assert.InRange(Loudness.Momentary(hit), before - 2, before);
        // The brawl lasts 6 seconds, and only the second half is measured, once the leveler has
        // had time to settle. It starts out some 18 dB above the target.
        Assert.Equal(-28, Loudness.Integrated(brawl.AsSpan(brawl.Length / 2)), tolerance: 1);
    }
}
