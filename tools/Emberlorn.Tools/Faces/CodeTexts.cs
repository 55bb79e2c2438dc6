using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Tools.Faces;

/// <summary>
/// The texts that the game's code writes out itself instead of looking them up, such as the names of the languages
/// and the notices that stand in one script whatever the language: every literal of the game's assembly that holds a
/// character the built-in face lacks.
/// </summary>
static class CodeTexts
{
    public static IReadOnlyList<string> All { get; } = Read(typeof(DataMgr).Assembly.Location);

    /// <summary>The characters of <see cref="All"/> that the built-in face lacks and that are drawn at all.</summary>
    public static IEnumerable<Rune> Characters(Font font) =>
        All.SelectMany(text => text.EnumerateRunes())
            .Where(character => Drawn(character) && !font.IsBuiltIn(character));

    /// <summary>Whether a character of the code is drawn; controls and the invisible marks of markup are not.</summary>
    static bool Drawn(Rune character) =>
        !Rune.IsControl(character) && Rune.GetUnicodeCategory(character) != UnicodeCategory.Format;

    static List<string> Read(string assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly));
        var metadata = file.GetMetadataReader();
        List<string> texts = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            var text = metadata.GetUserString(handle);
            if (text.EnumerateRunes().Any(character => Drawn(character) && !Font.Regular.IsBuiltIn(character)))
                texts.Add(text);
        }
        return texts;
    }
}
