/*
 * Starts rendering the library's effects on construction, then on each update hands due cues to
 * the mixer and tops up the device's queue with mixed PCM. Cues are taken before mixing, so a new
 * sound can enter the buffers made in the same call. How many are made depends on recent frame
 * times.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Emberlorn.Audio;

/// <summary>Feeds the mixed effects to the device, only as far ahead as the frame rate demands.</summary>
sealed class EffectStream : IDisposable
{
    const float BufferSeconds = 0.02f;
    const float LeastLead = 0.04f;
    const float MostLead = 0.25f;
    const float SlowFrameMemory = 0.99f;

    readonly DynamicSoundEffectInstance stream = new(Waveform.Rate, AudioChannels.Stereo);
    readonly EffectMixer mixer = new();
    readonly Waveform buffer = new(Waveform.FramesIn(BufferSeconds));
    readonly byte[] pcm = new byte[Waveform.FramesIn(BufferSeconds) * Waveform.FrameBytes];
    readonly Dictionary<string, Rendering<Recording>> sounds;
    readonly CueQueue cues;
    float slowFrame;

    public EffectStream(Run run)
    {
        var library = SoundLibrary.Of(run.Content);
        sounds = library.Effects.ToDictionary(
            name => name,
            name => new Rendering<Recording>(run, () => library.RecordEffect(name))
        );
        cues = new CueQueue(run);
        stream.Play();
    }

    public void Update(float elapsed)
    {
        // A due cue leaves the queue even if its rendering has no result yet, so that sound is
        // skipped, not played late.
        while (cues.TryTakeDue(out var cue))
            if (sounds[cue.Name].Result is { } sound)
                mixer.Start(sound, cue.Volume);

        // A slow frame raises this at once, and it then decays by one percent a call.
        slowFrame = MathF.Max(MathF.Min(elapsed, MostLead), slowFrame * SlowFrameMemory);
        var lead = MathF.Min(LeastLead + slowFrame, MostLead);
        // At a steady 1/60 s the lead is about 0.057 s, which keeps three buffers queued.
        for (var queued = stream.PendingBufferCount; queued * BufferSeconds < lead; queued++)
        {
            mixer.Mix(buffer);
            buffer.WritePcm(pcm);
            stream.SubmitBuffer(pcm);
        }
    }

    public void Dispose() => stream.Dispose();
}
