using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Window;
using Microsoft.Xna.Framework.Audio;

namespace Emberlorn.Audio;

/// <summary>Fades from theme to theme. The device loops each one by itself, so a slow frame never breaks it.</summary>
sealed class MusicPlayer(Run run) : IDisposable
{
    const float FadeSeconds = 0.6f;

    /// <summary>The longest that a synthesis waits for a new scene's first picture.</summary>
    static readonly TimeSpan MostWaitForPicture = TimeSpan.FromSeconds(3);

    readonly SoundManager manager = run.Get<SoundManager>();
    readonly SoundLibrary library = SoundLibrary.Of(run.Content);
    (string Theme, Rendering<byte[]> Pcm)? next;
    (string Theme, SoundEffect Sound, SoundEffectInstance Loop)? playing;

    /// <summary>Set while the window shows the scene, reset while it holds the last picture for a new scene's art.</summary>
    readonly ManualResetEventSlim shown = new(true);

    public void Update(float elapsed, bool isSilenced, bool isHolding)
    {
        if (isHolding)
            shown.Reset();
        else
            shown.Set();

        var wanted = manager.Theme;
        var coming = wanted != playing?.Theme ? wanted : manager.NextTheme;
        if (coming is not null && coming != playing?.Theme && coming != next?.Theme)
            next = (coming, Render(coming));

        if (playing is var (theme, _, loop))
        {
            var target = theme == wanted && !isSilenced ? Math.Clamp(manager.MusicGain, 0, 1) : 0;
            var step = elapsed / FadeSeconds;
            loop.Volume = Math.Clamp(target, loop.Volume - step, loop.Volume + step);
            if (theme != wanted && loop.Volume == 0)
                Stop();
        }
        else if (wanted is not null && next?.Pcm.Result is { } pcm)
        {
            Start(wanted, pcm);
        }
    }

    public void Dispose()
    {
        Stop();
        shown.Set();
    }

    Rendering<byte[]> Render(string theme) =>
        new(
            run,
            () =>
            {
                // A battle makes too little garbage for the collector ever to give back large blocks by itself, and
                // the synthesis needs some 30 MB more for a moment. Before it, the collector holds some 25 MB that
                // nothing uses, the samples of the theme last started (which the device has copied) among them, and
                // the allocator the gaps that the last scene left. This collection stops the managed threads for 10 to
                // 25 ms as a scene opens; its art is painted meanwhile, outside the managed heap.
                GiveBackMemory();

                // The synthesis keeps a core busy for longer than a new scene's art takes to paint, and the scene's
                // first picture waited for that art while they shared the cores: the theme is made once it is up.
                shown.Wait(MostWaitForPicture);
                var pcm = library.RecordTheme(theme);

                // What the synthesis left behind goes before the game goes on.
                GiveBackMemory();
                return pcm;
            }
        );

    static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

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
