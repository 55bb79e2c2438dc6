namespace Emberlorn.Platform.Audio;

/// <summary>A request for a sound effect, due after <paramref name="Delay"/> seconds of game time.</summary>
public readonly record struct SoundCue(string Name, float Delay, float Volume);

/// <summary>Decides what is heard. It makes no sound itself, so a run without speakers pays nothing for it.</summary>
public sealed class SoundManager
{
    readonly Run run;
    readonly SoundLibrary library;
    string? theme;

    public SoundManager(Run run)
    {
        this.run = run;
        library = SoundLibrary.Of(run.Content);
        run.Scene.Changing += FollowScene;
        FollowScene();
    }

    public event Action<SoundCue>? Cued;

    public bool EffectsEnabled { get; set; } = true;

    public bool MusicEnabled { get; set; } = true;

    /// <summary>From 0 to 1; scales the music and every effect that is played from now on.</summary>
    public float Volume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    /// <summary>Silences the music without losing its place.</summary>
    public bool MusicMuted { get; set; }

    /// <summary>While off, a scene that has a music set of its own name starts it when it loads.</summary>
    public bool KeepMusicAcrossScenes { get; set; }

    /// <summary>The theme that should be playing, if any.</summary>
    public string? Theme => MusicEnabled ? theme : null;

    /// <summary>The theme that will probably play next, which takes a while to synthesise.</summary>
    public string? NextTheme { get; private set; }

    public float MusicGain => MusicMuted ? 0 : Volume * MusicVolume;

    /// <summary>The click of the interface's buttons, which sounds at most once a frame however many ask for it.</summary>
    public string? InterfaceClick { get; set; }

    long clickedFrame = -1;

    public void Play(string name, float delay = 0)
    {
        if (!library.Effects.Contains(name))
            run.Misses.Report(MissKind.Sound, name);
        else if (name == InterfaceClick && delay == 0 && !ClicksNow())
            return;
        else if (EffectsEnabled)
            Cued?.Invoke(new SoundCue(name, delay, Volume));
    }

    /// <summary>Whether this is the frame's first click.</summary>
    bool ClicksNow()
    {
        if (clickedFrame == run.Time.Frame)
            return false;
        clickedFrame = run.Time.Frame;
        return true;
    }

    /// <summary>Starts the theme of a music set. A theme that is already playing goes on undisturbed.</summary>
    public void PlayMusic(string set)
    {
        if (library.ThemeOf(set) is { } found)
            theme = found;
        else
            run.Misses.Report(MissKind.Sound, $"music set {set}");
    }

    /// <summary>Says that the next scene will play a music set.</summary>
    public void Foresee(string set) => NextTheme = MusicEnabled ? library.ThemeOf(set) : null;

    void FollowScene()
    {
        NextTheme = null;
        if (!KeepMusicAcrossScenes)
            theme = library.ThemeOf(run.Scene.Name) ?? theme;
    }
}
