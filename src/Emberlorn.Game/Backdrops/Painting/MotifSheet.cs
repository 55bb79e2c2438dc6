/*
 * Reads hand-drawn motifs from an SVG sheet and copies them into sketches. Loading checks each
 * path of the named groups, so a bad one fails there, with its line number, and not while a scene
 * is being drawn. Outlines are kept as text, and Trace parses them anew each time.
 */
using System.Xml;
using System.Xml.Linq;
using Emberlorn.Platform;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>The motifs that are drawn by hand: groups of paths, each path's class naming its ink.</summary>
sealed class MotifSheet
{
    const string File = "Backdrops/motifs.svg";
    const float HaloSpread = 2.5f;

    readonly Dictionary<string, (string Outline, Ink Ink)[]> motifs;

    /// <summary>
    /// Groups without an id are skipped, and two with the same id make the loading fail. Line info
    /// is asked for because Read reports it.
    /// </summary>
    MotifSheet(string text) =>
        motifs = XDocument
            .Parse(text, LoadOptions.SetLineInfo)
            .Root!.Elements()
            .Where(group => group.Attribute("id") is not null)
            .ToDictionary(group => (string)group.Attribute("id")!, group => group.Elements().Select(Read).ToArray());

    public static MotifSheet Of(ContentLibrary content) => content.Load(File, text => new MotifSheet(text));

    public void Trace(string name, Sketch sketch)
    {
        if (!motifs.TryGetValue(name, out var shapes))
            throw new ContentException(File, 1, $"there is no motif '{name}'");
        foreach (var (outline, ink) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            // Even-odd filling turns an inner outline into a hole, whichever way round it was
            // drawn.
            path.FillType = SKPathFillType.EvenOdd;
            // SVG counts y downwards and a sketch upwards, hence the flip here and the minus sign
            // in the halo's centre.
            sketch.Add(ink, path, SKMatrix.CreateScale(1, -1));
            if (ink is Ink.Bright)
                sketch.Halo(new Vector2(path.Bounds.MidX, -path.Bounds.MidY), path.Bounds.Width * HaloSpread);
        }
    }

    static (string, Ink) Read(XElement path)
    {
        var outline = (string?)path.Attribute("d") ?? "";
        using var parsed = SKPath.ParseSvgPathData(outline);
        // Skia gives null for an outline it cannot parse, which the pattern rejects along with an
        // empty one.
        return
            parsed is { IsEmpty: false }
            && Enum.TryParse((string?)path.Attribute("class"), ignoreCase: true, out Ink ink)
            ? (outline, ink)
            : throw new ContentException(File, ((IXmlLineInfo)path).LineNumber, "a path needs an outline and an ink");
    }
}
