/*
 * Checks which music theme plays as scenes change and when sound effects reach the cue queue. The
 * constructor builds a run with two empty scenes, one effect and two themes; the tests then switch
 * scenes through Open or let time pass, and read Sound.Theme, a CueQueue or the run's misses. Each
 * test gets a run of its own, which is disposed after it.
 */
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    readonly Run run;

    public SoundManagerTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Main", _ => { });
        catalog.AddScene("Loading", _ => { });
        // A line of sets.txt gives a theme and then the sets that use it, so both Map01a and
        // Map01b lead to wild. Main is a scene as well as a set, while Loading is in no set.
        var files = new Dictionary<string, string>
        {
            ["Sounds/clang.sound"] = "",
            ["Music/sets.txt"] = "calm Main\nwild Map01a Map01b",
            ["Music/calm.music"] = "",
            ["Music/wild.music"] = "",
        };
        run = new Run(new RunSetup { Catalog = catalog, Content = new(files) });
    }

    SoundManager Sound => run.Get<SoundManager>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_starts_its_own_music_unless_the_music_is_kept()
    {
        Open("Main");
        Assert.Equal("calm", Sound.Theme);

        Sound.PlayMusic("Map01b");
        Open("Loading");
        // Loading has no music of its own, so what was playing goes on.
        Assert.Equal("wild", Sound.Theme);

        Sound.KeepMusicAcrossScenes = true;
        Open("Main");
        Assert.Equal("wild", Sound.Theme);

        Sound.KeepMusicAcrossScenes = false;
        Sound.MusicEnabled = false;
        Open("Main");
        Assert.Null(Sound.Theme);
        Sound.MusicEnabled = true;
        // With music off there is no theme, but the scene's choice is remembered and starts as
        // soon as music is allowed again.
        Assert.Equal("calm", Sound.Theme);
    }

    [Fact]
    public void With_effects_off_nothing_is_cued_but_unknown_names_are_still_misses()
    {
        var cues = new CueQueue(run);
        Sound.EffectsEnabled = false;

        Sound.Play("clang");
        Sound.Play("clung");
        Sound.PlayMusic("Map99");

        // The name is checked before the switch is, so a misspelt sound is found even by a player
        // who has effects off.
        Assert.False(cues.TryTakeDue(out _));
        Assert.Equal(["clung", "music set Map99"], run.Misses.All.Select(miss => miss.Detail));
    }

    [Fact]
    public void A_delayed_effect_waits_out_a_pause_and_does_not_outlive_its_scene()
    {
        var cues = new CueQueue(run);
        Sound.Play("clang", delay: 0.5f);
        // The delay counts in game time: at scale 0, two seconds pass without using up any of the
        // 0.5.
        run.Time.Scale = 0;
        run.Play(2);
        Assert.False(cues.TryTakeDue(out _));

        run.Time.Scale = 1;
        run.Play(0.6f);
        Assert.True(cues.TryTakeDue(out _));

        Sound.Play("clang", delay: 0.5f);
        Sound.Play("clang");
        Open("Main");
        run.Play(1);
        Assert.True(cues.TryTakeDue(out var click));
        // Of the two effects only the one without delay survives the change of scene. A zero delay
        // tells it from the other, and the queue is then empty although a second has gone by.
        Assert.Equal(0, click.Delay);
        Assert.False(cues.TryTakeDue(out _));
    }

    /// <summary>
    /// The step lets the requested load take effect before the test looks.
    /// </summary>
    void Open(string scene)
    {
        run.Scene.Load(scene);
        run.Step();
    }
}
