namespace Emberlorn.Platform.Audio;

/// <summary>Sums the effects that are sounding, and keeps a crowded battle from becoming a roar.</summary>
public sealed class EffectMixer
{
    internal const int MostVoices = 24;
    internal const int MostOfOneSound = 4;
    internal const float Ceiling = Mastering.EffectCeiling;

    /// <summary>Copies that start closer together than this would only sound like one, louder.</summary>
    const float RetriggerFrames = 0.04f * Waveform.Rate;

    const float FadePerFrame = 0.995f;
    const float Inaudible = 0.001f;
    const float SpeedSpread = 0.04f;

    readonly List<Voice> voices = new(2 * MostVoices);
    readonly Leveler leveler = new(Mastering.CrowdLoudness);
    readonly Limiter limiter = new(Ceiling);

    // Not the run's source: what is heard must not change what happens.
    readonly RandomSource variation = new(1);

    public void Start(Recording sound, float volume)
    {
        int all = 0,
            copies = 0,
            oldest = -1,
            oldestCopy = -1;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Fading)
                continue;
            (all, oldest) = (all + 1, i);
            if (voices[i].Sound != sound)
                continue;
            if (voices[i].Place < RetriggerFrames)
                return;
            (copies, oldestCopy) = (copies + 1, i);
        }

        if (copies >= MostOfOneSound || all >= MostVoices)
        {
            var stolen = copies >= MostOfOneSound ? oldestCopy : oldest;
            voices[stolen] = voices[stolen] with { Fading = true };
        }

        // A lone sound keeps its pitch, so chimes stay in tune; a flurry of one sound varies.
        var speed = copies == 0 ? 1 : 1 + variation.Range(-SpeedSpread, SpeedSpread);
        voices.Add(new Voice(sound, volume, speed, Place: 0, Fading: false));
    }

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public void Mix(Waveform buffer)
    {
        if (leads.Length != buffer.Frames.Length)
            leads = new Vector2[buffer.Frames.Length];
        Array.Clear(buffer.Frames);
        Array.Clear(leads);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Advance(voices[i], voices[i].Sound.IsLead ? leads : buffer.Frames) is { } rest)
                voices[i] = rest;
            else
                voices.RemoveAt(i);
        }

        // The crowd is held to its loudness; a lead, such as a boss's roar, is laid over it whole.
        leveler.Process(buffer.Frames);
        for (var i = 0; i < leads.Length; i++)
            buffer.Frames[i] += leads[i];
        limiter.Process(buffer.Frames);
    }

    Vector2[] leads = [];

    static Voice? Advance(Voice voice, Span<Vector2> buffer)
    {
        var (sound, gain, speed, place, fading) = voice;
        foreach (ref var frame in buffer)
        {
            var index = (int)place;
            if (index >= sound.Length - 1 || gain < Inaudible)
                return null;
            frame += Vector2.Lerp(sound[index], sound[index + 1], (float)(place - index)) * gain;
            place += speed;
            if (fading)
                gain *= FadePerFrame;
        }
        return voice with { Gain = gain, Place = place };
    }

    readonly record struct Voice(Recording Sound, float Gain, float Speed, double Place, bool Fading);
}
