/*
 * Filters samples in place, block by block, at a frequency taken from a Glide. Two state fields
 * carry over between calls, so each wave needs its own Filter and its blocks must come in order.
 */
namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>
/// Layer reads settings by these names in lower case, and chains the filters in this order.
/// </summary>
enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>A resonant two-pole filter that stays stable while its frequency moves.</summary>
sealed class Filter(FilterKind kind, Glide frequency, float resonance)
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent in Apply would shoot up to infinity.
    /// </summary>
    const float HighestFrequency = 0.45f * Waveform.Rate;

    float bandState;
    float lowState;

    public void Apply(Span<float> samples, float progress)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(frequency.At(progress), HighestFrequency) / Waveform.Rate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + tuning * (tuning + damping));
        foreach (ref var sample in samples)
        {
            var band = scale * (bandState + tuning * (sample - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = kind switch
            {
                FilterKind.Low => low,
                FilterKind.Band => band,
                _ => sample - damping * band - low,
            };
        }
    }
}
