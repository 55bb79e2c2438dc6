using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// The East Asian faces that travel with the game, one for each language whose texts need them, since a character
/// such as 直 takes another shape in Japanese than in Chinese. They hold only the characters of the shipped texts.
/// </summary>
sealed class ShippedFaces(string weight)
{
    /// <summary>The folder under the content folder.</summary>
    public const string Folder = "Fonts";

    const string Prefix = "SerifCJK-";

    readonly Lazy<IReadOnlyList<(string Language, SKTypeface Face)>> faces = new(() => Open(weight));
    volatile string preferred = "";

    /// <summary>The file of a language's face, by the language's code such as "JPN".</summary>
    public static string FileOf(string language, string weight) => $"{Prefix}{language}-{weight}.otf";

    /// <summary>The faces, the preferred language's first.</summary>
    public IEnumerable<SKTypeface> Faces
    {
        get
        {
            var first = preferred;
            return faces.Value.OrderBy(face => face.Language != first).Select(face => face.Face);
        }
    }

    /// <summary>The face drawn for a language's texts, if it has one of its own.</summary>
    public SKTypeface? Of(string language) => faces.Value.FirstOrDefault(face => face.Language == language).Face;

    /// <summary>Puts a language's face first; false when it already was.</summary>
    public bool Prefer(string language)
    {
        if (preferred == language)
            return false;
        preferred = language;
        return true;
    }

    static List<(string, SKTypeface)> Open(string weight)
    {
        string folder;
        try
        {
            folder = Path.Combine(ContentLibrary.FindFolder(), Folder);
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
        if (!Directory.Exists(folder))
            return [];

        var suffix = $"-{weight}.otf";
        return
        [
            .. Directory
                .EnumerateFiles(folder, Prefix + "*" + suffix)
                .Order(StringComparer.Ordinal)
                .Select(path => (Path.GetFileName(path)[Prefix.Length..^suffix.Length], SKTypeface.FromFile(path)))
                .Where(face => face.Item2 is not null),
        ];
    }
}
