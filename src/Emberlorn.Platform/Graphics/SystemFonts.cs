/*
 * Searches a fixed list of folders for a fixed list of font file names and hands out the matches
 * as typefaces. The folder scan runs once, on the first enumeration of Faces. Each match is opened
 * only when an enumeration reaches it, and the outcome is kept, so a later pass reopens nothing.
 */
using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>The machine's fonts for scripts that the built-in face lacks, found by file name so that no font service is needed.</summary>
sealed class SystemFonts(string weight)
{
    readonly Lazy<Lazy<SKTypeface?>[]> installed = new(() => Find(weight));

    /// <summary>The faces, best first; each is opened when the search first reaches it.</summary>
    public IEnumerable<SKTypeface> Faces
    {
        get
        {
            // A file that could not be opened as a typeface holds null and is passed over.
            foreach (var candidate in installed.Value)
                if (candidate.Value is { } face)
                    yield return face;
        }
    }

    static Lazy<SKTypeface?>[] Find(string weight)
    {
        string[] wanted =
        [
            $"NotoSerifCJK-{weight}.ttc",
            $"NotoSansCJK-{weight}.ttc",
            $"NotoSerifThai-{weight}.ttf",
            "malgun.ttf",
            "msyh.ttc",
            "YuGothR.ttc",
            "LeelawUI.ttf",
            "seguisym.ttf",
            "AppleSDGothicNeo.ttc",
            "Hiragino Sans GB.ttc",
            "Arial Unicode.ttf",
            "NanumMyeongjo.ttf",
            "NanumGothic.ttf",
            "wqy-microhei.ttc",
            "DroidSansFallbackFull.ttf",
            "DejaVuSans.ttf",
            "NotoSansSymbols2-Regular.ttf",
        ];
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            Path.Combine(home, ".local/share/fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        // A missing folder is dropped first, because enumerating it would throw.
        var files = folders
            .Where(Directory.Exists)
            .SelectMany(folder =>
                Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            )
            .ToLookup(Path.GetFileName, StringComparer.OrdinalIgnoreCase);

        // The order comes from wanted, not from the disk. An absent name gives an empty group and
        // adds nothing; if several folders hold a name, the earliest folder's copy is taken.
        return
        [
            .. wanted
                .SelectMany(name => files[name].Take(1))
                .Select(path => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path))),
        ];
    }
}
