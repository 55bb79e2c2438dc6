using Emberlorn.Platform.Audio.Synthesis;

namespace Emberlorn.Platform.Audio.Music;

/// <summary>Plays a score round a circle: what rings past the end sounds at the start, so the loop has no seam.</summary>
static class Band
{
    const float MeterSeconds = 0.4f;

    /// <summary>The far ear hears a track this much later when it is panned fully to one side.</summary>
    const float EarLagSeconds = 0.001f;

    public static Waveform Perform(Score score)
    {
        var mix = new Waveform(Waveform.FramesIn(score.Seconds));
        Perform(score, mix.Frames);
        return mix;
    }

    /// <summary>
    /// The theme as 16-bit PCM for the device. Its mix is made outside the managed heap and goes back to the system at
    /// once, so that the collector's memory grows by the finished samples alone.
    /// </summary>
    public static byte[] PerformPcm(Score score)
    {
        using var mix = new Scratch<Vector2>(Waveform.FramesIn(score.Seconds));
        Perform(score, mix.Span);
        var pcm = new byte[mix.Span.Length * Waveform.FrameBytes];
        Waveform.WritePcm(mix.Span, pcm);
        return pcm;
    }

    static void Perform(Score score, Span<Vector2> mix)
    {
        using var take = new Scratch<float>(mix.Length);
        foreach (var track in score.Tracks)
        {
            Record(track, take.Span);
            Mix(track, take.Span, mix, score.ReverbSeconds);
        }

        Waveform.Amplify(mix, Loudness.Amplitude(Mastering.ThemeLoudness - Loudness.Integrated(mix)));
        Limiter.Loop(mix, Mastering.ThemeCeiling);
    }

    static void Record(Track track, Span<float> take)
    {
        take.Clear();
        using var buffer = new Scratch<float>(
            track.Notes.Select(note => track.Instrument.Frames(note.Tone)).DefaultIfEmpty().Max()
        );
        foreach (var alike in track.Notes.GroupBy(note => note.Tone))
        {
            var wave = track.Instrument.Render(alike.Key, buffer.Span);
            foreach (var note in alike)
            {
                var place = Waveform.FramesIn(note.Start);
                foreach (var sample in wave)
                {
                    if (place >= take.Length)
                        place = 0;
                    take[place++] += sample * note.Strength;
                }
            }
        }
    }

    // A track's level is measured at its loudest passage, so that it means the same for a flute as for a drum.
    static void Mix(Track track, ReadOnlySpan<float> take, Span<Vector2> mix, float reverbSeconds)
    {
        var gain = float.Exp10(track.Level / 20) / LoudestPassage(take);
        var ears = gain * Vector2.SquareRoot(new Vector2(1 - track.Pan, 1 + track.Pan));
        var lag = Waveform.FramesIn(MathF.Abs(track.Pan) * EarLagSeconds);
        for (var i = 0; i < take.Length; i++)
        {
            var late = take[i >= lag ? i - lag : i - lag + take.Length];
            mix[i] += ears * (track.Pan > 0 ? new Vector2(late, take[i]) : new Vector2(take[i], late));
        }

        // The hall is linear, so hearing each track in a hall of its own sounds the same as one hall for them all, and
        // needs no buffer as long as the theme to gather them in. It starts warm with the echoes of the loop's end.
        var send = gain * track.Reverb;
        if (send == 0)
            return;
        var reverb = new Reverb(reverbSeconds);
        reverb.AddTo([], take[Math.Max(0, take.Length - Waveform.FramesIn(2 * reverbSeconds))..], send);
        reverb.AddTo(mix, take, send);
    }

    static float LoudestPassage(ReadOnlySpan<float> take)
    {
        var window = Waveform.FramesIn(MeterSeconds);
        double energy = 0;
        double most = 1e-9;
        for (var i = 0; i < take.Length; i++)
        {
            energy += take[i] * take[i] - (i >= window ? take[i - window] * take[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
