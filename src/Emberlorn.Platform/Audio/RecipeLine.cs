/*
 * Cuts a file into lines of a keyword, words and settings, and parses their values with errors
 * that name the file and line. Reading a setting removes it, and whatever is left when the caller
 * asks for the next line is reported as unknown. A caller must therefore read all settings of a
 * line inside its loop, before moving on.
 */
using System.Globalization;

namespace Emberlorn.Platform.Audio;

/// <summary>One line of a sound or music file: a keyword, then plain words and <c>name=value</c> settings.</summary>
sealed class RecipeLine
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> settings = [];

    RecipeLine(string file, int number, string[] tokens)
    {
        this.file = file;
        this.number = number;
        Keyword = tokens[0];
        foreach (var token in tokens.Skip(1))
        {
            // Exactly one "=" makes a setting; "a=b=c" stays a word. When a name is repeated, the
            // last value wins.
            if (token.Split('=') is [var name, var value])
                settings[name] = value;
            else
                Words.Add(token);
        }
    }

    public string Keyword { get; }

    /// <summary>
    /// Callers may take out words they recognise, as Layer does with "held", to find the strays.
    /// </summary>
    public List<string> Words { get; } = [];

    public string Word => Words is [var only] ? only : throw Error($"'{Keyword}' takes one word");

    /// <summary>Yields the lines that say something, and rejects any setting that the caller did not ask for.</summary>
    public static IEnumerable<RecipeLine> Read(string file, string text)
    {
        var number = 0;
        foreach (var row in text.Split('\n'))
        {
            number++;
            // Drops what follows "//", and treats the carriage return of Windows line ends as a
            // space.
            var tokens = row.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;

            var line = new RecipeLine(file, number, tokens);
            // Execution resumes here only when the caller asks for the next line, so a loop that
            // stops early skips the check for this one.
            yield return line;
            if (line.settings.Count > 0)
                throw line.Error($"unknown setting '{line.settings.Keys.First()}'");
        }
    }

    public ContentException Error(string message) => new(file, number, message);

    /// <summary>
    /// A second read of the same name finds nothing, so callers keep the value.
    /// </summary>
    public string? Text(string name) => settings.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback = 0) => Text(name) is { } text ? Parse(text) : fallback;

    /// <summary>A setting written "a,b", or zeros when it is absent.</summary>
    public (float First, float Second) Pair(string name) =>
        Numbers(name, ',') switch
        {
            null => default,
            [var first, var second] => (first, second),
            _ => throw Error($"'{name}' takes two numbers"),
        };

    public float[]? Numbers(string name, char separator) => Text(name)?.Split(separator).Select(Parse).ToArray();

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine. Infinity and NaN parse as
    /// floats, so they are refused separately.
    /// </summary>
    public float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");
}
