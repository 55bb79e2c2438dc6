namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>A hall made of eight delay lines that feed each other; it dies away by 60 dB in the given time.</summary>
sealed class Reverb(float seconds)
{
    const float Brightness = 0.55f;
    const float RumbleRate = 0.02f;

    // Far below hearing, but it keeps the tail out of the very slow denormal floats.
    const float Floor = 1e-12f;

    readonly float[][] lines = [.. Lengths.ToArray().Select(length => new float[length])];
    readonly float[] feedback =
    [
        .. Lengths.ToArray().Select(length => MathF.Pow(0.001f, length / (seconds * Waveform.Rate))),
    ];
    readonly int[] places = new int[Lengths.Length];
    readonly float[] echoes = new float[Lengths.Length];
    float rumble;

    static ReadOnlySpan<int> Lengths => [601, 937, 1213, 1597, 1949, 2357, 2861, 3389];

    public static float ReadDecay(RecipeLine line) =>
        line.Number("decay", 1) is > 0 and var decay ? decay : throw line.Error("the decay must be above zero");

    /// <summary>Takes the next sample and returns the hall's answer alone.</summary>
    public Vector2 Next(float sample)
    {
        rumble += (sample + Floor - rumble) * RumbleRate;
        sample += Floor - rumble;

        for (var i = 0; i < echoes.Length; i++)
            echoes[i] += (lines[i][places[i]] * feedback[i] - echoes[i]) * Brightness;

        var shared = 0f;
        foreach (var echo in echoes)
            shared += echo;
        shared *= 2f / echoes.Length;

        // Each line hears its neighbour, less a share of all: a mix that thickens the echoes and adds no energy.
        for (var i = 0; i < echoes.Length; i++)
        {
            lines[i][places[i]] = echoes[(i + 1) % echoes.Length] - shared + (i % 2 == 0 ? sample : -sample);
            if (++places[i] == lines[i].Length)
                places[i] = 0;
        }
        return new Vector2(echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6])
            / 3;
    }
}
