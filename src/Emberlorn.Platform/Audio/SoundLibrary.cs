/*
 * Finds effects, themes and instruments in the content by name and renders them. The sets file
 * maps music sets to themes and is checked once, in the constructor; recipes are parsed at each
 * request. RenderEffect and RenderTheme give waveforms, while RecordEffect and RecordTheme give
 * the 16-bit forms for playback. A theme goes through ScoreReader, which calls back into
 * FindInstrument for its tracks.
 */
using Emberlorn.Platform.Audio.Music;
using Emberlorn.Platform.Audio.Synthesis;

namespace Emberlorn.Platform.Audio;

/// <summary>The effects and themes in the content. Rendering is slow, and safe on any thread.</summary>
public sealed class SoundLibrary
{
    const string EffectFolder = "Sounds";
    const string SetsFile = "Music/sets.txt";

    readonly ContentLibrary content;
    /// <summary>
    /// From set to theme. Several sets may share a theme, but a set has only one.
    /// </summary>
    readonly Dictionary<string, string> themeOfSet = [];

    SoundLibrary(ContentLibrary content, string sets)
    {
        this.content = content;
        // An effect's name is its file name without folder or extension, and EffectFile turns it
        // back into a path.
        Effects = content.List(EffectFolder).Select(path => Path.GetFileNameWithoutExtension(path)).ToHashSet();
        foreach (var line in RecipeLine.Read(SetsFile, sets))
        {
            // The keyword is the theme and the words are its sets: "calm town village" gives both
            // sets the theme "calm". A missing theme file thus fails on loading, not when the
            // music is first rendered.
            if (!content.Exists(ThemeFile(line.Keyword)))
                throw line.Error($"there is no theme '{line.Keyword}'");
            foreach (var set in line.Words)
                if (!themeOfSet.TryAdd(set, line.Keyword))
                    throw line.Error($"the set '{set}' already has a theme");
        }
    }

    public IReadOnlySet<string> Effects { get; }

    /// <summary>
    /// A theme appears once for each of its sets, hence the Distinct. One listed without sets is
    /// left out.
    /// </summary>
    public IEnumerable<string> Themes => themeOfSet.Values.Distinct();

    public static SoundLibrary Of(ContentLibrary content) =>
        content.Load(SetsFile, text => new SoundLibrary(content, text));

    /// <summary>
    /// Null when the set has no theme; SoundManager reports that as a miss or keeps the current
    /// theme.
    /// </summary>
    public string? ThemeOf(string set) => themeOfSet.GetValueOrDefault(set);

    public Waveform RenderEffect(string name) => ReadPatch(EffectFile(name)).RenderEffect();

    /// <summary>Renders an effect for the mixer, which needs to know whether it leads.</summary>
    public Recording RecordEffect(string name)
    {
        // Parsed once for both the sound and its lead flag.
        var patch = ReadPatch(EffectFile(name));
        return new Recording(patch.RenderEffect()) { IsLead = patch.IsLead };
    }

    static string EffectFile(string name) => $"{EffectFolder}/{name}.sound";

    public Waveform RenderTheme(string name) => Band.Perform(ReadScore(name));

    /// <summary>Renders a theme straight to the device's 16-bit PCM, with no mix left behind on the managed heap.</summary>
    public byte[] RecordTheme(string name) => Band.PerformPcm(ReadScore(name));

    Score ReadScore(string name)
    {
        var file = ThemeFile(name);
        return ScoreReader.Read(file, content.ReadText(file), FindInstrument);
    }

    static string ThemeFile(string name) => $"Music/{name}.music";

    Patch? FindInstrument(string name)
    {
        var file = $"Music/Instruments/{name}.sound";
        // Null lets ScoreReader report the unknown instrument with the line of the track that
        // names it.
        return content.Exists(file) ? ReadPatch(file) : null;
    }

    Patch ReadPatch(string file) => Patch.Read(file, content.ReadText(file));
}
