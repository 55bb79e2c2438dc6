using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Emberlorn.Audio;

/// <summary>Plays what a run's sound manager asks for on the machine's sound device.</summary>
sealed class AudioOutput : IDisposable
{
    readonly EffectStream effects;
    readonly MusicPlayer music;

    AudioOutput(Run run)
    {
        effects = new EffectStream(run);
        music = new MusicPlayer(run);
    }

    /// <summary>Returns none when there is no sound device; the game then plays silently.</summary>
    public static AudioOutput? Open(Run run)
    {
        Alsa.Hush();
        try
        {
            return new AudioOutput(run);
        }
        catch (NoAudioHardwareException)
        {
            run.Log.LogInformation("No sound device; playing silently.");
            return null;
        }
    }

    /// <summary>
    /// Call once for each drawn frame, with the real seconds since the last call. A window that is put away is silent;
    /// while one holds its picture for a new scene's art, no theme is synthesised.
    /// </summary>
    public void Update(float elapsed, bool isPutAway, bool isHolding)
    {
        effects.Update(elapsed);
        music.Update(elapsed, isSilenced: isPutAway, isHolding);
    }

    public void Dispose()
    {
        music.Dispose();
        effects.Dispose();
    }
}
