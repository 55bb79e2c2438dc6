/*
 * Loads a puppet's XML, appends the shared definitions, and then swaps accent words for hex
 * colours across the whole tree. The swap comes last so that the shared definitions take on this
 * puppet's accent as well.
 */
using System.Xml.Linq;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Animation;

/// <summary>Gives a puppet's document the shared definitions, and real colours in place of the words for its accent.</summary>
static class PuppetPalette
{
    const string SharedPath = "Puppets/Shared.defs.xml";
    const string Accent = "accent";
    const float Paleness = 0.7f;
    const float Darkness = 0.55f;

    public static XElement Paint(ContentLibrary content, string path, Colour? accent)
    {
        var root = Parse(content, path);
        if (content.Exists(SharedPath))
            root.Add(Parse(content, SharedPath));

        // The caller's accent wins over the file's own, and white serves when neither gives a
        // colour.
        var colour =
            accent ?? (Colour.TryHex((string?)root.Attribute("data-accent"), out var own) ? own : Colour.White);
        var words = new Dictionary<string, string>
        {
            [Accent] = Hex(colour),
            [$"{Accent}-light"] = Hex(Colour.Lerp(colour, Colour.White, Paleness)),
            [$"{Accent}-dark"] = Hex(Colour.Lerp(colour, Colour.Black, Darkness)),
        };
        // Only a value that is exactly one of the words is replaced. Ids are passed over, so a
        // bone called "accent" keeps its name.
        foreach (var attribute in root.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name != "id"))
            if (words.TryGetValue(attribute.Value, out var hex))
                attribute.Value = hex;
        return root;
    }

    static XElement Parse(ContentLibrary content, string path) => SvgDrawing.ReadXml(path, content.ReadText(path));

    /// <summary>
    /// Alpha is dropped, and fractions are cut off: 0.5 becomes 127, or 7F.
    /// </summary>
    static string Hex(Colour colour) =>
        "#" + Convert.ToHexString([(byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255)]);
}
