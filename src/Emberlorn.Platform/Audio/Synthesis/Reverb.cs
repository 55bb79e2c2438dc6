using System.Runtime.CompilerServices;

namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>A hall made of eight delay lines that feed each other; it dies away by 60 dB in the given time.</summary>
sealed class Reverb(float seconds)
{
    const float Brightness = 0.55f;
    const float RumbleRate = 0.02f;
    const int Count = 8;

    // Far below hearing, but it keeps the tail out of the very slow denormal floats.
    const float Floor = 1e-12f;

    readonly float[][] lines = [.. Lengths.ToArray().Select(length => new float[length])];
    readonly float[] feedback =
    [
        .. Lengths.ToArray().Select(length => MathF.Pow(0.001f, length / (seconds * Waveform.Rate))),
    ];
    readonly int[] places = new int[Count];
    readonly float[] echoes = new float[Count];
    float rumble;

    static ReadOnlySpan<int> Lengths => [601, 937, 1213, 1597, 1949, 2357, 2861, 3389];

    public static float ReadDecay(RecipeLine line) =>
        line.Number("decay", 1) is > 0 and var decay ? decay : throw line.Error("the decay must be above zero");

    /// <summary>Takes the next sample and returns the hall's answer alone.</summary>
    public Vector2 Next(float sample) => Answer(sample, echoes, feedback, places);

    /// <summary>Takes some samples, each scaled by a send, and adds the hall's answer to each into a mix, if it has one.</summary>
    public void AddTo(Span<Vector2> mix, ReadOnlySpan<float> samples, float send)
    {
        // The same steps as one sample at a time, with the hall's parts fetched once for all of them.
        Span<float> echoes = this.echoes;
        ReadOnlySpan<float> feedback = this.feedback;
        Span<int> places = this.places;
        for (var at = 0; at < samples.Length; at++)
        {
            var answer = Answer(samples[at] * send, echoes, feedback, places);
            if (!mix.IsEmpty)
                mix[at] += answer;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector2 Answer(float sample, Span<float> echoes, ReadOnlySpan<float> feedback, Span<int> places)
    {
        rumble += (sample + Floor - rumble) * RumbleRate;
        sample += Floor - rumble;

        var shared = 0f;
        for (var i = 0; i < Count; i++)
        {
            echoes[i] += (lines[i][places[i]] * feedback[i] - echoes[i]) * Brightness;
            shared += echoes[i];
        }
        shared *= 2f / Count;

        // Each line hears its neighbour, less a share of all: a mix that thickens the echoes and adds no energy.
        for (var i = 0; i < Count; i++)
        {
            var line = lines[i];
            line[places[i]] = echoes[i + 1 == Count ? 0 : i + 1] - shared + (i % 2 == 0 ? sample : -sample);
            if (++places[i] == line.Length)
                places[i] = 0;
        }
        return new Vector2(echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6])
            / 3;
    }
}
