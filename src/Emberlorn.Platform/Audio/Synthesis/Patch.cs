namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>The recipe of a sound effect or of an instrument: layers that sound together.</summary>
sealed record Patch(IReadOnlyList<Layer> Layers, double Loudness, float ReverbShare, float ReverbSeconds)
{
    /// <summary>A lead stands above the crowd: the effects' leveller does not turn it down.</summary>
    public bool IsLead { get; init; }

    const int NoiseSeed = 1;

    /// <summary>In LUFS over an effect's loudest 400 ms; an instrument's level is its track's.</summary>
    const double DefaultLoudness = -20;

    public static Patch Read(string file, string text)
    {
        List<Layer> layers = [];
        var patch = new Patch(layers, Loudness: DefaultLoudness, ReverbShare: 0, ReverbSeconds: 0);
        foreach (var line in RecipeLine.Read(file, text))
        {
            if (line.Keyword == "loudness")
                patch = patch with { Loudness = line.Parse(line.Word) };
            else if (line.Keyword == "lead")
                patch = patch with { IsLead = true };
            else if (line.Keyword == "reverb")
                patch = patch with { ReverbShare = line.Parse(line.Word), ReverbSeconds = Reverb.ReadDecay(line) };
            else if (Enum.TryParse(line.Keyword, ignoreCase: true, out Shape shape) && Enum.IsDefined(shape))
                layers.Add(new Layer(shape, line));
            else
                throw line.Error($"unknown wave '{line.Keyword}'");
        }
        return layers.Count > 0 ? patch : throw new ContentException(file, 1, "a sound needs a layer");
    }

    public int Frames(Tone tone) => Layers.Max(layer => layer.Frames(tone));

    /// <summary>Renders a tone into the start of a buffer that is long enough, and answers with that part.</summary>
    public Span<float> Render(Tone tone, Span<float> buffer)
    {
        var samples = buffer[..Frames(tone)];
        samples.Clear();
        var random = new RandomSource(NoiseSeed);
        foreach (var layer in Layers)
            layer.AddTo(samples, tone, random);
        return samples;
    }

    public Waveform RenderEffect()
    {
        var dry = Render(Tone.Unpitched, new float[Frames(Tone.Unpitched)]);
        var sound = new Waveform(dry.Length + Waveform.FramesIn(ReverbSeconds));
        var reverb = new Reverb(ReverbSeconds);
        for (var i = 0; i < sound.Frames.Length; i++)
        {
            var sample = i < dry.Length ? dry[i] : 0;
            sound.Frames[i] = new Vector2(sample) + reverb.Next(sample * ReverbShare);
        }
        sound.Amplify(Audio.Loudness.Amplitude(Loudness - Audio.Loudness.Momentary(sound.Frames)));
        return sound.Peak > EffectMixer.Ceiling ? Limiter.Once(sound, EffectMixer.Ceiling) : sound;
    }
}
