/*
 * Renders the game's effects and themes from the content folder and measures loudness, peaks and
 * edges. Effects are compared with the band that Band gives for their name, and a theme goes
 * through Renders to CheckTheme. Two more tests check the mixing of a boss's roar among hits and
 * the conversion of a theme to device samples. The sound library is static, so the tests share it.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;

namespace Emberlorn.Game.Tests.Audio;

[Slow]
public sealed class SoundContentTests
{
    static readonly SoundLibrary Library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()));

    public static TheoryData<string> Themes => [.. Library.Themes];

    static readonly Spread<string> Renders = new(() => Library.Themes, CheckTheme);

    /// <summary>
    /// Where each kind of effect sits over the music, by the loudness of its loudest 400 ms: the interface's clicks
    /// quiet, hits and skills forward, and a boss's roar the loudest of all.
    /// </summary>
    static (double Least, double Most) Band(string effect) =>
        effect switch
        {
            "button" => (-34, -28),
            "HP_portion" or "Upgrade" or "LevelUp" or "Rolling" => (-24, -17),
            "Boss_Intro" => (-14, -11),
            _ when effect.StartsWith("Skill_", StringComparison.Ordinal) => (-19, -14),
            _ => (-22, -15),
        };

    [Fact]
    public void Every_effect_sits_at_its_kinds_loudness_unclipped_and_free_of_clicks_at_its_ends()
    {
        // Assert.All passes on an empty collection, so a library without effects would otherwise
        // go unnoticed.
        Assert.NotEmpty(Library.Effects);
        var loudness = Library.Effects.ToDictionary(name => name, name => Library.RenderEffect(name));
        Assert.All(
            loudness,
            pair =>
            {
                var (name, sound) = pair;
                var (least, most) = Band(name);
                Assert.InRange(Loudness.Momentary(sound.Frames), least, most);
                Assert.InRange(sound.Peak, 0, Mastering.EffectCeiling + 1e-4f);
                // A sound that starts or stops far from silence is heard as a click. The start may
                // reach 0.03, but the end has to be down to 0.002.
                Assert.InRange(sound.Frames[0].Length(), 0, 0.03f);
                Assert.InRange(sound.Frames[^1].Length(), 0, 0.002f);
            }
        );

        // The bands alone do not ensure this, since a skill and the roar may both sit at -14.
        var loudest = loudness.MaxBy(pair => Loudness.Momentary(pair.Value.Frames)).Key;
        Assert.Equal("Boss_Intro", loudest);
    }

    [Fact]
    public void A_bosss_roar_stands_whole_over_a_brawl_of_hits()
    {
        var (roar, hit) = (Library.RecordEffect("Boss_Intro"), Library.RecordEffect("Mob_Hit"));
        var alone = Loudness.Momentary(Library.RenderEffect("Boss_Intro").Frames);
        var mixer = new EffectMixer();
        var chunk = new Waveform(Waveform.FramesIn(0.05f));
        var heard = new List<Vector2>();
        // Eighty chunks of 0.05 seconds make four seconds with a new hit in each. The roar enters
        // after one second, when the mixer is already busy, and only the three seconds from there
        // on are measured.
        for (var step = 0; step < 80; step++)
        {
            if (step == 20)
                mixer.Start(roar, volume: 1);
            mixer.Start(hit, volume: 1);
            mixer.Mix(chunk);
            // Copies the frames out, because the next Mix writes into the same chunk.
            if (step >= 20)
                heard.AddRange(chunk.Frames);
        }

        Assert.True(Loudness.Momentary([.. heard]) >= alone - 1, "the roar was turned down by the brawl");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public Task A_theme_is_a_long_loop_at_the_music_loudness_whose_ends_meet(string name) => Renders.Of(name);

    [Fact]
    public void The_devices_samples_of_a_theme_are_its_rendered_frames_in_16_bits()
    {
        var name = Library.Themes.First();
        var music = Library.RenderTheme(name);
        var expected = new byte[music.Frames.Length * Waveform.FrameBytes];
        music.WritePcm(expected);

        Assert.Equal(expected, Library.RecordTheme(name));
    }

    static void CheckTheme(string name)
    {
        var music = Library.RenderTheme(name);
        var frames = music.Frames;

        Assert.True(frames.Length >= 30 * Waveform.Rate);
        Assert.Equal(Mastering.ThemeLoudness, Loudness.Integrated(frames), tolerance: 0.5);
        Assert.InRange(Loudness.TruePeak(frames), -30, Loudness.Decibels(Mastering.ThemeCeiling) + 0.5);
        // Each second needs at least one audible frame, so a silent gap fails. The last chunk is
        // left out because it may be shorter than a second.
        Assert.All(
            frames.Chunk(Waveform.Rate).SkipLast(1),
            second => Assert.Contains(second, frame => frame.Length() > 0.03f)
        );

        // The step across the seam is no greater than the steps just before it.
        var ending = frames[^200..];
        var usualStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();
        // The theme loops, so its last frame is followed by its first. If the largest step among
        // the final 200 frames is 0.02, the jump across the seam may be at most 0.03.
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 1.5f * usualStep);
    }
}
