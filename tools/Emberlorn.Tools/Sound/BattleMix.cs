/*
 * Renders in two passes. The first plays the battle in a test game and only notes each cue with
 * the game time it falls due; the second walks those cues in time order, chunk by chunk, and lays
 * them over the looping theme. The fight must end first, since the game's clock then gives the
 * mix's length.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Tools.Bench;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Sound;

/// <summary>
/// Mixes what the busiest battle plays, as the executable would: every cue at its due time through the effects' mixer,
/// over the battle's theme at the music's gain. Nothing is drawn, and no device is needed.
/// </summary>
static class BattleMix
{
    const int Chunk = Waveform.Rate / GameTime.FramesPerSecond;

    public static Vector2[] Render(int seconds)
    {
        using var game = TestGame.BeforeBattle(new TestSetup());
        Veteran.Equip(game);
        var sound = game.Run.Get<SoundManager>();
        List<(double Due, SoundCue Cue)> cues = [];
        var battle = new BusiestBattle(
            game,
            opening: () => sound.Cued += cue => cues.Add((game.Run.Time.Now + cue.Delay, cue))
        );
        // The mix begins at the earliest cue noted so far, or at the present moment if there is
        // none, so this is read before the fight moves the clock on.
        var start = cues.Count > 0 ? cues.Min(entry => entry.Due) : game.Run.Time.Now;
        battle.Fight(seconds);

        var library = SoundLibrary.Of(game.Run.Content);
        var theme = library.RenderTheme(sound.Theme ?? throw game.Failure("The battle has no theme.")).Frames;
        var recordings = new Dictionary<string, Recording>();
        var mixer = new EffectMixer();
        var chunk = new Waveform(Chunk);
        var mix = new Vector2[(int)((game.Run.Time.Now - start) * Waveform.Rate)];
        var due = cues.OrderBy(entry => entry.Due).ToList();
        var next = 0;
        // Only whole chunks are mixed; a shorter remainder at the end stays silent.
        for (var at = 0; at + Chunk <= mix.Length; at += Chunk)
        {
            var now = start + (double)at / Waveform.Rate;
            // A cue starts on the first chunk boundary at or after its due time, so less than one
            // chunk late.
            for (; next < due.Count && due[next].Due <= now; next++)
            {
                var cue = due[next].Cue;
                if (!recordings.TryGetValue(cue.Name, out var recording))
                    recordings[cue.Name] = recording = library.RecordEffect(cue.Name);
                mixer.Start(recording, cue.Volume);
            }
            mixer.Mix(chunk);
            for (var i = 0; i < Chunk; i++)
                mix[at + i] = chunk.Frames[i] + theme[(at + i) % theme.Length] * sound.MusicGain;
        }
        return mix;
    }
}
