using System.Collections.Immutable;

namespace Emberlorn.Platform.Audio;

/// <summary>
/// Measures sound as broadcast and home-platform loudness meters do: K-weighted and gated, in LUFS, with true peaks
/// found between the samples in dBTP.
/// </summary>
public static class Loudness
{
    const double BlockSeconds = 0.4;
    const double HopSeconds = 0.1;
    const double AbsoluteGate = -70;
    const double RelativeGate = -10;
    const double Offset = -0.691;

    /// <summary>The loudness of all that sounds, ignoring silence and the quiet passages beneath the rest.</summary>
    public static double Integrated(ReadOnlySpan<Vector2> frames, int rate = Waveform.Rate)
    {
        var blocks = BlockPowers(frames, rate);
        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudest 400 ms, which is how loud a short sound seems: a click is over before a longer meter fills.</summary>
    public static double Momentary(ReadOnlySpan<Vector2> frames, int rate = Waveform.Rate) =>
        Lufs(BlockPowers(frames, rate).DefaultIfEmpty(0).Max());

    /// <summary>The highest level that the wave reaches once it is made continuous again, in dB of full scale.</summary>
    public static double TruePeak(ReadOnlySpan<Vector2> frames)
    {
        var most = 0f;
        for (var i = 0; i < frames.Length; i++)
        {
            most = MathF.Max(most, MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y)));
            // Away from the ends, every tap falls on a frame.
            var first = i + 1 - Taps;
            var around = first >= 0 && first + 2 * Taps <= frames.Length ? frames.Slice(first, 2 * Taps) : default;
            for (var phase = 1; phase < Oversampling; phase++)
            {
                var between = Vector2.Zero;
                var weights = Interpolator[phase].AsSpan();
                if (!around.IsEmpty)
                    for (var k = 0; k < weights.Length; k++)
                        between += around[k] * weights[k];
                else
                    for (var k = 0; k < weights.Length; k++)
                        if (first + k >= 0 && first + k < frames.Length)
                            between += frames[first + k] * weights[k];
                most = MathF.Max(most, MathF.Max(MathF.Abs(between.X), MathF.Abs(between.Y)));
            }
        }
        return Decibels(most);
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static float Amplitude(double decibels) => (float)Math.Pow(10, decibels / 20);

    static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The weighted mean square of each 400 ms block, the blocks overlapping by three quarters.</summary>
    static List<double> BlockPowers(ReadOnlySpan<Vector2> frames, int rate)
    {
        var block = (int)(BlockSeconds * rate);
        var hop = (int)(HopSeconds * rate);
        var ear = new Ear(rate);
        List<double> powers = [];

        // A sound shorter than a block is heard as one block, padded with silence.
        if (frames.Length < block)
        {
            var energy = new double[frames.Length];
            for (var i = 0; i < frames.Length; i++)
                energy[i] = ear.Energy(frames[i]);
            powers.Add(energy.Sum() / block);
            return powers;
        }

        // Only the block being summed is kept, so that a theme of a minute is measured in a few pages.
        using var window = new Scratch<double>(block);
        var heard = window.Span;
        double sum = 0;
        for (var i = 0; i < block; i++)
        {
            heard[i] = ear.Energy(frames[i]);
            sum += heard[i];
        }
        for (var start = 0; ; start += hop)
        {
            powers.Add(Math.Max(sum, 0) / block);
            if (start + hop + block > frames.Length)
                return powers;
            for (var i = start; i < start + hop; i++)
            {
                var entering = ear.Energy(frames[i + block]);
                sum += entering - heard[i % block];
                heard[i % block] = entering;
            }
        }
    }

    /// <summary>Each frame's energy after the ear's weighting: a lift above 1.5 kHz and a cut of the lowest bass.</summary>
    sealed class Ear(int rate)
    {
        readonly Biquad leftShelf = Biquad.Shelf(rate);
        readonly Biquad leftHighPass = Biquad.HighPass(rate);
        readonly Biquad rightShelf = Biquad.Shelf(rate);
        readonly Biquad rightHighPass = Biquad.HighPass(rate);

        /// <summary>Takes the frames in order, one at a time.</summary>
        public double Energy(Vector2 frame)
        {
            var left = leftHighPass.Next(leftShelf.Next(frame.X));
            var right = rightHighPass.Next(rightShelf.Next(frame.Y));
            return left * left + right * right;
        }
    }

    const int Oversampling = 4;
    const int Taps = 12;

    /// <summary>A windowed sinc for each point between two samples, as the standard's meters interpolate.</summary>
    static readonly ImmutableArray<ImmutableArray<float>> Interpolator =
    [
        .. Enumerable
            .Range(0, Oversampling)
            .Select(phase =>
                Enumerable
                    .Range(-Taps, 2 * Taps)
                    .Select(k =>
                    {
                        var x = k + 1 - phase / (double)Oversampling;
                        var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (Taps + 1));
                        return (float)(x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
                    })
                    .ToImmutableArray()
            ),
    ];

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        /// <summary>The head's effect: about +4 dB above 1.5 kHz.</summary>
        public static Biquad Shelf(int rate)
        {
            const double Frequency = 1681.974450955533;
            const double Gain = 3.999843853973347;
            const double Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Frequency / rate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        /// <summary>The revised low-frequency weighting: bass below some 40 Hz counts for little.</summary>
        public static Biquad HighPass(int rate)
        {
            const double Frequency = 38.13547087602444;
            const double Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Frequency / rate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }
    }
}
