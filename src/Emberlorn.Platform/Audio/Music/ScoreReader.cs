/*
 * Builds a Score in one pass over the lines of a piece. Tempo and chord lines fill fields that
 * later lines rely on, so the tempo must come before the first track, and the chords before the
 * bars that play over them. A track line opens a Track without notes, and the bar lines below it
 * add to that last track. Their symbols become timed steps in Steps, and AddNotes turns the steps
 * into notes.
 */
using Emberlorn.Platform.Audio.Synthesis;

namespace Emberlorn.Platform.Audio.Music;

/// <summary>Reads a ".music" file: tempo, chords, then tracks of bars. docs/content.md describes the notation.</summary>
sealed class ScoreReader(Func<string, Patch?> findInstrument)
{
    const int MiddleC = 60;
    /// <summary>
    /// A step has full strength when its index times the beats divides evenly by the bar's step
    /// count. With 8 steps in 4 beats, steps 0, 2, 4 and 6 fall on a beat and the odd ones get this
    /// strength.
    /// </summary>
    const float OffBeatStrength = 0.8f;
    const float GhostStrength = 0.45f;

    /// <summary>
    /// One entry per bar. Chords within a bar share it evenly, so with two chords in eight steps
    /// the second takes over at step 4.
    /// </summary>
    readonly List<Chord[]> chords = [];
    readonly List<Track> tracks = [];
    float beatsInBar;
    float barSeconds;
    float reverbSeconds = 2;
    /// <summary>
    /// Belongs to the track opened last; the next track line replaces it.
    /// </summary>
    int lowestKey;

    public static Score Read(string file, string text, Func<string, Patch?> findInstrument)
    {
        var reader = new ScoreReader(findInstrument);
        foreach (var line in RecipeLine.Read(file, text))
            reader.Read(line);
        // The length comes from the chords, not the notes, so bars without notes at the end still
        // count. A track of nothing but rests is rejected here.
        return reader.tracks.Count > 0 && reader.tracks.All(track => track.Notes.Count > 0)
            ? new Score(reader.chords.Count * reader.barSeconds, reader.reverbSeconds, reader.tracks)
            : throw new ContentException(file, 1, "a theme needs tracks, and every track needs notes");
    }

    static string[][] Bars(RecipeLine line)
    {
        // The words are joined again before the split, so a bar line needs no spaces around it: "1
        // 3|5 ." is two bars of two steps. A bar line at either end leaves an empty bar, which is
        // an error.
        var bars = Array.ConvertAll(
            string.Join(' ', line.Words).Split('|'),
            bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        );
        return bars.All(bar => bar.Length > 0) ? bars : throw line.Error("a bar is empty");
    }

    void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                beatsInBar = line.Number("beats", 4);
                // Four beats at tempo 120 make a bar of 4 * 60 / 120 = 2 seconds. A tempo of zero
                // gives no finite number, which AddTrack turns down.
                barSeconds = beatsInBar * 60 / line.Parse(line.Word);
                break;
            case "reverb":
                reverbSeconds = Reverb.ReadDecay(line);
                break;
            case "chords":
                foreach (var bar in Bars(line))
                    chords.Add([.. bar.Select(name => Chord.Parse(name) ?? throw line.Error($"'{name}' is no chord"))]);
                break;
            case "track":
                AddTrack(line);
                break;
            // A bar range such as "1-4:" is its own keyword. Before the first track it falls
            // through to the error below.
            case var range when char.IsAsciiDigit(range[0]) && tracks.Count > 0:
                AddBars(line);
                break;
            default:
                throw line.Error($"'{line.Keyword}' is not expected here");
        }
    }

    void AddTrack(RecipeLine line)
    {
        if (barSeconds <= 0 || !float.IsFinite(barSeconds))
            throw line.Error("a tempo above zero must come before the tracks");
        var instrument = findInstrument(line.Word) ?? throw line.Error($"there is no instrument '{line.Word}'");
        lowestKey = line.Text("from") is { } name
            ? Chord.ParseKey(name) ?? throw line.Error($"'{name}' is no note")
            : MiddleC;
        tracks.Add(new Track(instrument, line.Number("level"), line.Number("pan"), line.Number("reverb", 0.25f), []));
    }

    void AddBars(RecipeLine line)
    {
        var bars = Bars(line);
        foreach (var range in line.Keyword.TrimEnd(':').Split(','))
        {
            // Bars count from 1 in the notation and from 0 in the chord list. "5-8" covers four
            // bars and repeats the written ones to fill them: given two, bars 5 and 7 play the
            // first, 6 and 8 the second. A lone "5" covers as many bars as are written.
            var ends = Array.ConvertAll(range.Split('-'), end => (int)line.Parse(end));
            var count = ends.Length > 1 ? ends[1] - ends[0] + 1 : bars.Length;
            // Steps looks up a chord for every bar in the range, so the range must end within the
            // chords read so far.
            if (ends[0] < 1 || count < 1 || ends[0] + count - 1 > chords.Count)
                throw line.Error($"the chords cover bars 1 to {chords.Count} only");
            // The whole range goes over in one call, so a tie can cross a bar line inside it, but
            // not reach into the next range.
            AddNotes(
                line,
                [.. Enumerable.Range(0, count).SelectMany(bar => Steps(bars[bar % bars.Length], ends[0] - 1 + bar))]
            );
        }
    }

    /// <summary>A bar is shared evenly among its steps.</summary>
    IEnumerable<Step> Steps(string[] symbols, int bar) =>
        symbols.Select(
            (symbol, index) =>
                new Step(
                    symbol,
                    Start: (bar + (float)index / symbols.Length) * barSeconds,
                    Seconds: barSeconds / symbols.Length,
                    chords[bar][index * chords[bar].Length / symbols.Length],
                    Strength: index * beatsInBar % symbols.Length == 0 ? 1 : OffBeatStrength
                )
        );

    void AddNotes(RecipeLine line, Step[] steps)
    {
        var notes = tracks[^1].Notes;
        // Rests and ties start no note. A tie counts only through the pitched note before it, and
        // after a rest, "x" or "o" it adds nothing.
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item.Symbol is not ("." or "-")))
        {
            if (step.Symbol is "x" or "o")
            {
                notes.Add(new Note(step.Start, Tone.Unpitched, step.Symbol == "x" ? 1 : GhostStrength));
                continue;
            }

            // "1 - - ." gives one note three steps long, since the first symbol other than "-"
            // ends it.
            var ties = steps.Skip(index + 1).TakeWhile(next => next.Symbol == "-");
            var seconds = step.Seconds + ties.Sum(tie => tie.Seconds);
            // A written key such as "c4" is tried first and ignores the chord and the lowest key.
            // Anything else must be a chord degree or "*", which can give several notes at once.
            var keys = Chord.ParseKey(step.Symbol) is { } written ? [written] : step.Chord.Keys(step.Symbol, lowestKey);
            foreach (var key in keys ?? throw line.Error($"'{step.Symbol}' is no note"))
                notes.Add(new Note(step.Start, Tone.OfKey(key, seconds), step.Strength));
        }
    }

    readonly record struct Step(string Symbol, float Start, float Seconds, Chord Chord, float Strength);
}
