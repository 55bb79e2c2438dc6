namespace Emberlorn.Platform.Audio.Music;

/// <summary>A triad, as semitones: its root above C, and its third and fifth above the root.</summary>
readonly record struct Chord(int Root, int Third, int Fifth)
{
    const int Octave = 12;
    const string Letters = "c d ef g a b";

    /// <summary>Reads "D", "Bbm", "F#dim", "Asus" or "E5".</summary>
    public static Chord? Parse(string text) =>
        SplitName(text) switch
        {
            (var root, "") => new Chord(root, 4, 7),
            (var root, "m") => new Chord(root, 3, 7),
            (var root, "dim") => new Chord(root, 3, 6),
            (var root, "sus") => new Chord(root, 5, 7),
            (var root, "5") => new Chord(root, 7, 7),
            _ => null,
        };

    /// <summary>Reads a note such as "c4" (key 60), "f#5" or "bb2".</summary>
    public static int? ParseKey(string text) =>
        SplitName(text) is (var pitch, [>= '0' and <= '8' and var octave]) ? pitch + Octave * (octave - '0' + 1) : null;

    /// <summary>
    /// The keys that a pattern's step stands for, none below <paramref name="lowest"/>: a degree of the chord, or "*"
    /// for all of it within one octave, so that changes of chord move each voice as little as possible.
    /// </summary>
    public int[]? Keys(string step, int lowest)
    {
        var root = Fold(Root, lowest);
        return step switch
        {
            "*" => [root, Fold(root + Third, lowest), Fold(root + Fifth, lowest)],
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + Octave],
            "10" => [root + Octave + Third],
            "12" => [root + Octave + Fifth],
            "15" => [root + 2 * Octave],
            _ => null,
        };
    }

    static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    static (int Pitch, string Suffix)? SplitName(string text)
    {
        var pitch = Letters.IndexOf(char.ToLowerInvariant(text.FirstOrDefault()));
        return text switch
        {
            _ when pitch < 0 => null,
            [_, '#', .. var suffix] => (pitch + 1, suffix),
            [_, 'b', .. var suffix] => (pitch - 1, suffix),
            _ => (pitch, text[1..]),
        };
    }
}
