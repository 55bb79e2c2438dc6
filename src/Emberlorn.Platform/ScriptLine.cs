using System.Globalization;

namespace Emberlorn.Platform;

/// <summary>One line of a content script, read word by word. Punctuation is only for the eye, and "//" or "# " starts a comment.</summary>
sealed class ScriptLine(string file, int number, string text)
{
    const string RangeMark = "..";

    readonly string[] words = text.Split("//")[0]
        .Split("# ")[0]
        .Split([' ', '\t', '\r', ',', ';', ':'], StringSplitOptions.RemoveEmptyEntries);
    int next;

    public bool IsIndented { get; } = text.StartsWith(' ');
    public bool AtEnd => next == words.Length;

    /// <summary>The word that comes next, which is empty at the end.</summary>
    public string Ahead => AtEnd ? "" : words[next];

    public static IEnumerable<ScriptLine> Read(ContentLibrary content, string file) =>
        content
            .ReadText(file)
            .Split('\n')
            .Select((text, index) => new ScriptLine(file, index + 1, text))
            .Where(line => !line.AtEnd);

    public static bool IsNumber(ReadOnlySpan<char> word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public ContentException Error(string message) => new(file, number, message);

    /// <summary>The lines of the file that this line names, which must not be one of those that lead here.</summary>
    public void Include(ContentLibrary content, string path, List<string> open, Action<ScriptLine> read)
    {
        if (!content.Exists(path) || open.Contains(path))
            throw Error($"\"{path}\" is missing or includes itself");
        open.Add(path);
        foreach (var line in Read(content, path))
            read(line);
        open.Remove(path);
    }

    public string Word() => AtEnd ? throw Error("the line ends too early") : words[next++];

    /// <summary>Passes the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (Ahead != word)
            return false;
        next++;
        return true;
    }

    public List<string> Rest()
    {
        var rest = words[next..];
        next = words.Length;
        return [.. rest];
    }

    public float Number() => TakeNumber() ?? throw Error($"a number is expected, not \"{Ahead}\"");

    public float Positive() => Number() is > 0 and var value ? value : throw Error("the number must be above 0");

    public float? TakeNumber() => IsNumber(Ahead, out var value) && Take(Ahead) ? value : null;

    /// <summary>Reads "2..5", or one number as both ends.</summary>
    public (float From, float To) Range()
    {
        var word = Word();
        var ends = word.Split(RangeMark);
        return ends.Length <= 2 && IsNumber(ends[0], out var from) && IsNumber(ends[^1], out var to)
            ? (from, to)
            : throw Error($"a number or a range is expected, not \"{word}\"");
    }

    public void End()
    {
        if (!AtEnd)
            throw Error($"\"{Ahead}\" is not understood");
    }
}
