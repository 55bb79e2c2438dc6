/*
 * Checks the way from text to sound: scores read into notes, patches read and rendered, and the
 * effect mixer that adds sounds together. The reading tests put one varied line after a valid
 * opening and look at the notes or at the place named in the error. The rendering tests examine
 * the samples themselves.
 */
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Audio.Music;
using Emberlorn.Platform.Audio.Synthesis;

namespace Emberlorn.Platform.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// At tempo 60 a beat lasts a second, so the expected starts and lengths are in both beats and
    /// seconds. Bar 1 has the chord Am for four beats, bar 2 has F and G for two each. As these are
    /// three lines, the line under test is the fourth.
    /// </summary>
    const string Opening = "tempo 60\nchords Am | F G\ntrack pipe from=c3\n";

    static Patch Pipe => Patch.Read("pipe.sound", "sine held");

    [Theory]
    [InlineData("1: a4 - . bb3", "0:440:2 3:233:1")]
    [InlineData("1: . c4 | - .", "2:262:4")]
    [InlineData("1-2: 1 3", "0:220:2 2:262:2 4:175:2 6:247:2")]
    [InlineData("1: *", "0:220:4 0:131:4 0:165:4")]
    public void Bars_become_notes_with_a_start_a_pitch_and_a_length(string bars, string expected)
    {
        var notes = ScoreReader.Read("t.music", Opening + bars, _ => Pipe).Tracks[0].Notes;

        Assert.Equal(
            expected,
            string.Join(' ', notes.Select(n => $"{n.Start:0}:{n.Tone.Frequency:0}:{n.Tone.Seconds:0}"))
        );
    }

    [Theory]
    [InlineData("1: h4")]
    [InlineData("2: a4 | a4")]
    [InlineData("1: a4 | | a4")]
    [InlineData("chords Hm")]
    [InlineData("track kazoo")]
    [InlineData("track pipe lvel=3")]
    public void A_mistake_in_a_theme_names_its_file_and_line(string line)
    {
        var error = Assert.Throws<ContentException>(() =>
            ScoreReader.Read("t.music", Opening + line, name => name == "pipe" ? Pipe : null)
        );

        Assert.StartsWith("t.music(4)", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("hum pitch=3")]
    [InlineData("sine pitch=100>0")]
    [InlineData("sine decay=long")]
    [InlineData("sine fm=2")]
    [InlineData("sine hold")]
    public void A_mistake_in_a_sound_names_its_file_and_line(string line)
    {
        var error = Assert.Throws<ContentException>(() => Patch.Read("t.sound", "// A comment.\n" + line));

        Assert.StartsWith("t.sound(2)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_instrument_plays_in_tune()
    {
        var samples = Pipe.Render(Tone.OfKey(69, seconds: 1), new float[Waveform.FramesIn(5)]).ToArray();

        // Upward crossings of zero count the waves. Key 69 is the A at 440 Hz, and one crossing
        // more or less may be lost at the ends.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
    }

    [Theory]
    [InlineData(0.001f, 0, 1)]
    [InlineData(0.001f, 0.05f, EffectMixer.MostOfOneSound)]
    [InlineData(0.8f, 0.05f, 0)]
    public void A_flood_of_one_sound_is_thinned_and_never_clips(float level, float interval, int copiesHeard)
    {
        // A constant level makes copies countable: the mix stands at level times the number of
        // copies. Five seconds outlast the 30 turns of 0.05, so no copy ends by itself.
        var sound = new Waveform(5 * Waveform.Rate);
        Array.Fill(sound.Frames, new Vector2(level));
        var (mixer, recording) = (new EffectMixer(), new Recording(sound));
        // An interval of 0 gives a buffer without frames, so all 30 starts fall in the same
        // instant and count as one. DefaultIfEmpty below keeps Max from throwing on it.
        var buffer = new Waveform(Waveform.FramesIn(interval));
        var loudest = 0f;
        for (var i = 0; i < 30; i++)
        {
            mixer.Start(recording, volume: 1);
            mixer.Mix(buffer);
            loudest = MathF.Max(loudest, buffer.Frames.DefaultIfEmpty().Max(frame => frame.X));
        }

        // What is mixed comes out as late as the limiter hears ahead.
        var last = new Waveform(Limiter.LookAhead + 1);
        mixer.Mix(last);

        Assert.InRange(loudest, 0, EffectMixer.Ceiling + 1e-4f);
        // At level 0.8 the limiter changes the sum, so copies can't be counted there and only the
        // ceiling is checked; a count of 0 marks that case.
        if (copiesHeard > 0)
            Assert.Equal(level * copiesHeard, last.Frames[^1].X, tolerance: 1e-4);
    }
}
