using Emberlorn.Platform;
using Emberlorn.Platform.Audio;

namespace Emberlorn.Game.Tests.Audio;

public sealed class SoundContentTests
{
    static readonly SoundLibrary Library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()));

    public static TheoryData<string> Themes => [.. Library.Themes];

    static readonly Spread<string> Renders = new(() => Library.Themes, CheckTheme);

    [Fact]
    public void Every_effect_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        Assert.NotEmpty(Library.Effects);
        Assert.All(
            Library.Effects,
            name =>
            {
                var sound = Library.RenderEffect(name);
                Assert.InRange(sound.Peak, 0.15f, 0.8f);
                Assert.InRange(sound.Loudness, 0.01f, 0.25f);
                Assert.InRange(sound.Frames[0].Length(), 0, 0.03f);
                Assert.InRange(sound.Frames[^1].Length(), 0, 0.002f);
            }
        );
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public Task A_theme_is_a_long_unclipped_loop_whose_ends_meet(string name) => Renders.Of(name);

    static void CheckTheme(string name)
    {
        var music = Library.RenderTheme(name);
        var frames = music.Frames;

        Assert.True(frames.Length >= 30 * Waveform.Rate);
        Assert.InRange(music.Peak, 0.1f, 0.5f);
        Assert.All(
            frames.Chunk(Waveform.Rate).SkipLast(1),
            second => Assert.Contains(second, frame => frame.Length() > 0.03f)
        );

        // The step across the seam is no greater than the steps just before it.
        var ending = frames[^200..];
        var usualStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 1.5f * usualStep);
    }
}
