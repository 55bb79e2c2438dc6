using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Emberlorn.Audio;

/// <summary>Fades from theme to theme. The device loops each one by itself, so a slow frame never breaks it.</summary>
sealed class MusicPlayer(Run run) : IDisposable
{
    const float FadeSeconds = 0.6f;

    readonly SoundManager manager = run.Get<SoundManager>();
    readonly SoundLibrary library = SoundLibrary.Of(run.Content);
    string? wanted;
    Rendering<byte[]>? next;
    (string Theme, SoundEffect Sound, SoundEffectInstance Loop)? playing;

    public void Update(float elapsed, bool isSilenced)
    {
        if (manager.Theme != wanted)
        {
            wanted = manager.Theme;
            next = wanted is null || wanted == playing?.Theme ? null : Render(wanted);
        }

        if (playing is var (theme, _, loop))
        {
            var target = theme == wanted && !isSilenced ? Math.Clamp(manager.MusicGain, 0, 1) : 0;
            var step = elapsed / FadeSeconds;
            loop.Volume = Math.Clamp(target, loop.Volume - step, loop.Volume + step);
            if (theme != wanted && loop.Volume == 0)
                Stop();
        }
        else if (wanted is not null && next?.Result is { } pcm)
        {
            Start(wanted, pcm);
        }
    }

    public void Dispose() => Stop();

    Rendering<byte[]> Render(string theme) =>
        new(
            run,
            () =>
            {
                var music = library.RenderTheme(theme);
                var pcm = new byte[music.Frames.Length * Waveform.FrameBytes];
                music.WritePcm(pcm);
                return pcm;
            }
        );

    void Start(string theme, byte[] pcm)
    {
        var sound = new SoundEffect(pcm, Waveform.Rate, AudioChannels.Stereo);
        var loop = sound.CreateInstance();
        loop.IsLooped = true;
        loop.Volume = 0;
        loop.Play();
        playing = (theme, sound, loop);
        next = null;
    }

    void Stop()
    {
        playing?.Loop.Dispose();
        playing?.Sound.Dispose();
        playing = null;
    }
}
