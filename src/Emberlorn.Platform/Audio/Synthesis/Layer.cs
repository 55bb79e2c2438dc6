/*
 * Renders one wave of a patch and adds it to a buffer shared with the other layers. The
 * constructor reads the settings, which then stay fixed. AddTo renders each strike into a scratch
 * wave, scales it to its peak and adds it at its start time; Render works in short blocks through
 * oscillators, drive, filters and envelope. The buffer must hold at least Frames(tone) samples,
 * and layers draw from the same random source in turn, so their order affects the sound.
 */
namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>One line of a patch: a wave with its envelope and filters. docs/content.md lists the settings.</summary>
sealed class Layer
{
    /// <summary>Pitch and filters move once in this many samples.</summary>
    const int Block = 32;

    /// <summary>
    /// At the end of the decay the exponential alone leaves about 3% of the level; a second factor
    /// in Envelope brings it to zero.
    /// </summary>
    const float DecaySteepness = 3.5f;
    /// <summary>
    /// Envelope divides by attack and decay, so neither may be zero.
    /// </summary>
    const float ShortestRamp = 0.001f;

    readonly Shape shape;
    readonly Glide pitch;
    readonly float start,
        attack,
        hold,
        decay,
        glideTime,
        gain,
        drive,
        resonance;
    readonly bool holdsForNote;
    readonly (float Ratio, float Depth) modulation;
    readonly (float Rate, float Semitones) vibrato;
    readonly (float Rate, float Depth) tremolo;
    readonly (float Count, float Cents) unison;
    readonly (float Count, float Interval) repeat;
    readonly float[] steps;
    readonly List<(FilterKind Kind, Glide Frequency)> filters = [];

    public Layer(Shape shape, RecipeLine line)
    {
        this.shape = shape;
        // The points multiply the tone's frequency, so the default of 1 leaves it as it is.
        pitch = Glide.Read(line, "pitch") ?? new Glide([1]);
        start = line.Number("at");
        attack = MathF.Max(line.Number("attack"), ShortestRamp);
        // Taken out of the words so that the check for strays below does not trip over it.
        holdsForNote = line.Words.Remove("held");
        hold = line.Number("hold");
        decay = MathF.Max(line.Number("decay"), ShortestRamp);
        glideTime = line.Number("glide");
        gain = line.Number("gain", 1);
        drive = line.Number("drive");
        resonance = line.Number("q", 0.7f);
        modulation = line.Pair("fm");
        vibrato = line.Pair("vibrato");
        tremolo = line.Pair("tremolo");
        unison = line.Pair("unison");
        repeat = line.Pair("repeat");
        // Semitones above the tone, one per strike, starting over when the strikes outnumber them.
        steps = line.Numbers("steps", ',') ?? [0];
        foreach (var kind in Enum.GetValues<FilterKind>())
            if (Glide.Read(line, kind.ToString().ToLowerInvariant()) is { } frequency)
                filters.Add((kind, frequency));

        if (line.Words is [var stray, ..])
            throw line.Error($"unknown word '{stray}'");
        if (start < 0 || hold < 0 || repeat.Interval < 0 || resonance <= 0)
            throw line.Error("times cannot be negative, and q must be above zero");
    }

    /// <summary>
    /// With five repeats and steps "0,4,7", the strikes are raised by 0, 4, 7, 0 and 4. The steps
    /// hold at least one entry, so there is at least one strike.
    /// </summary>
    int Strikes => Math.Max((int)repeat.Count, steps.Length);

    /// <summary>
    /// The last strike ends last, since the interval is not negative and a strike's life does not
    /// depend on its pitch.
    /// </summary>
    public int Frames(Tone tone) => StartOf(Strikes - 1) + Waveform.FramesIn(Life(tone));

    public void AddTo(Span<float> samples, Tone tone, RandomSource random)
    {
        for (var strike = 0; strike < Strikes; strike++)
        {
            var raised = tone with { Frequency = tone.Frequency * Tone.Ratio(steps[strike % steps.Length]) };
            // A long note's wave would be a large block that the collector keeps until its next full collection.
            using var scratch = new Scratch<float>(Waveform.FramesIn(Life(raised)));
            var wave = scratch.Span;
            Render(wave, raised, random);

            // Filters and drive change the level unpredictably; levelling here makes `gain` mean the layer's peak.
            var scale = gain / MathF.Max(Peak(wave), 1e-6f);
            // Strikes are added, so one may begin while the previous still sounds.
            var target = samples[StartOf(strike)..];
            for (var i = 0; i < wave.Length; i++)
                target[i] += wave[i] * scale;
        }
    }

    int StartOf(int strike) => Waveform.FramesIn(start + strike * repeat.Interval);

    /// <summary>
    /// With attack 0.01, hold 0.1 and decay 0.3, a life is 0.41 seconds. If held for a note of 0.5
    /// seconds it is 0.8, as the decay follows the note's written length.
    /// </summary>
    float Life(Tone tone) => MathF.Max(attack + hold, holdsForNote ? tone.Seconds : 0) + decay;

    static float Peak(ReadOnlySpan<float> wave)
    {
        var peak = 0f;
        foreach (var sample in wave)
            peak = MathF.Abs(sample) > peak ? MathF.Abs(sample) : peak;
        return peak;
    }

    /// <summary>Renders a tone into a zeroed wave as long as its life.</summary>
    void Render(Span<float> wave, Tone tone, RandomSource random)
    {
        var life = Life(tone);
        // Oscillators and filters keep state, so each strike gets new ones.
        var voices = Voices(random);
        var chain = filters.ConvertAll(filter => new Filter(filter.Kind, filter.Frequency, resonance));
        var level = 0f;
        for (var first = 0; first < wave.Length; first += Block)
        {
            var block = wave.Slice(first, Math.Min(Block, wave.Length - first));
            // Taken at the block's end, the point that the level ramp below arrives at.
            var time = (first + block.Length) / (float)Waveform.Rate;
            // Pitch and filters glide over the set time and then stay at their last point, or over
            // the whole life when no time is set.
            var progress = time / (glideTime > 0 ? glideTime : life);
            var wobble = Tone.Ratio(vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time));
            var frequency = tone.Frequency * pitch.At(progress) * wobble;
            var nextLevel = Envelope(time, life);

            // Modulation follows the envelope, so a tone loses its overtones as it fades.
            foreach (var (oscillator, detune) in voices)
                oscillator.AddTo(block, frequency * detune, modulation.Depth * nextLevel);
            // Drive works before the envelope, so a fading note does not lose its distortion.
            if (drive > 0)
                foreach (ref var sample in block)
                    sample = MathF.Tanh(sample * drive);
            foreach (var filter in chain)
                filter.Apply(block, progress);
            // Ramping from the previous block's level avoids a step every 32 samples, which would
            // be heard as buzz.
            for (var i = 0; i < block.Length; i++)
                block[i] *= float.Lerp(level, nextLevel, (i + 1f) / block.Length);
            level = nextLevel;
        }
    }

    (Oscillator Oscillator, float Detune)[] Voices(RandomSource random)
    {
        var voices = new (Oscillator, float)[Math.Max(1, (int)unison.Count)];
        for (var i = 0; i < voices.Length; i++)
        {
            // Spreads the voices evenly: three at 10 cents are tuned to -10, 0 and 10. A single
            // voice stays in tune and avoids dividing by zero.
            var cents = voices.Length == 1 ? 0 : unison.Cents * (2f * i / (voices.Length - 1) - 1);
            // Random phases keep the other voices from starting in step with the first.
            var phase = i == 0 ? 0 : random.Range(0f, 1f);
            voices[i] = (new Oscillator(shape, modulation.Ratio, phase, random), Tone.Ratio(cents / 100));
        }
        return voices;
    }

    float Envelope(float time, float life)
    {
        // Zero until the decay begins, then rising to 1 at the end of life. With life 1 and decay
        // 0.4, time 0.8 gives 0.5.
        var fall = Math.Clamp(1 - (life - time) / decay, 0, 1);
        var flutter = 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time));
        var rise = MathF.Min(time / attack, 1);
        // The attack follows a smooth S-curve, flat at both ends, and the decay reaches exactly
        // zero, so the wave ends without a click.
        return rise * rise * (3 - 2 * rise) * MathF.Exp(-DecaySteepness * fall) * (1 - fall * fall) * flutter;
    }
}
