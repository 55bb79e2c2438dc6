using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// An SVG file, read as XML only, from which sprites are cut. An element may say <c>data-box</c> (or <c>viewBox</c>),
/// <c>data-pivot</c>, <c>data-border</c>, <c>data-scale</c>, <c>data-detail</c> and <c>data-texels</c>, or leave them to the root.
/// </summary>
public sealed partial class SvgDrawing
{
    const int Reach = 16_384;

    static readonly Lock Parser = new();

    readonly Dictionary<string, XElement> elementsById = [];

    internal SvgDrawing(XElement root)
    {
        Root = root;
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id)
                elementsById.TryAdd(id.Value, element);
    }

    /// <summary>The document, which is shared and must not be changed.</summary>
    public XElement Root { get; }

    public static SvgDrawing Parse(string text) => new(XElement.Parse(text, LoadOptions.SetLineInfo));

    public static bool HasClass(XElement element, string name) =>
        element.Attribute("class")?.Value.Split(' ').Contains(name) == true;

    /// <summary>The sprite of all that is in an element: its children of class "trim" are the trim, the rest the body.</summary>
    public Sprite Cut(XElement group, string? name = null)
    {
        var art = group.Elements().Where(child => child.Name.LocalName is not ("defs" or "style")).ToList();
        return Cut(
            group,
            art.Where(child => !HasClass(child, "trim")),
            art.Where(child => HasClass(child, "trim")),
            name
        );
    }

    /// <summary>
    /// The sprite of some of a group's children, in the group's own coordinates: no transform of the group or its
    /// ancestors applies, though their paint attributes do. Shapes of class "body" are baked white.
    /// </summary>
    public Sprite Cut(XElement group, IEnumerable<XElement> body, IEnumerable<XElement> trim, string? name = null)
    {
        var scale = Numbers(group, "data-scale") is [var units] ? units : 1;
        var box = (Numbers(group.Attribute("viewBox")) ?? Numbers(group, "data-box")) is [var x, var y, var w, var h]
            ? SKRect.Create(x, y, w, h)
            : default(SKRect?);
        var pivot =
            Numbers(group, "data-pivot") is [var pivotX, var pivotY] ? new SKPoint(pivotX, pivotY)
            : box is { Left: 0, Top: 0 } centred ? new SKPoint(centred.MidX, centred.MidY)
            : SKPoint.Empty;
        var toLocal = SKMatrix.CreateScaleTranslation(scale, scale, -pivot.X * scale, -pivot.Y * scale);

        return new Sprite(name ?? group.Attribute("id")?.Value ?? "", Painter([.. body]), Painter([.. trim]))
        {
            Frame = box is { } frame ? Sprite.ToLocal(toLocal.MapRect(frame)) : null,
            Detail = Numbers(group, "data-detail") is [var detail] ? detail : 1,
            MostTexels = Numbers(group, "data-texels") is [var texels] ? texels : null,
            Border = Numbers(group, "data-border") switch
            {
                [var all] => new Border(all * scale),
                [var left, var top, var right, var bottom] => new Border(
                    left * scale,
                    top * scale,
                    right * scale,
                    bottom * scale
                ),
                _ => default,
            },
        };

        Action<SKCanvas>? Painter(XElement[] shapes) =>
            shapes.Length == 0 ? null : canvas => Paint(canvas, toLocal, Extract(group, shapes));
    }

    static void Paint(SKCanvas canvas, SKMatrix toLocal, XElement document)
    {
        canvas.Concat(in toLocal);
        if (!document.Descendants().Attributes("filter").Any())
        {
            Play(canvas, document);
            return;
        }

        using var recorder = new SKPictureRecorder();
        Play(recorder.BeginRecording(FilteredExtent(document)), document);
        using var picture = recorder.EndRecording();
        canvas.DrawPicture(picture);
    }

    /// <summary>A recording misplaces filtered shapes when it measures them, so measure them plain and allow for the blur.</summary>
    static SKRect FilteredExtent(XElement document)
    {
        const float BlurReach = 3.5f;
        var plain = new XElement(document);
        plain.Descendants().Attributes("filter").Remove();
        using var recorder = new SKPictureRecorder();
        Play(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true), plain);
        using var picture = recorder.EndRecording();
        var blurs = document.Descendants().Attributes("stdDeviation").SelectMany(blur => Numbers(blur)!);
        var margin = BlurReach * blurs.DefaultIfEmpty().Max();
        return SKRect.Inflate(picture.CullRect, margin, margin);
    }

    static void Play(SKCanvas canvas, XElement document)
    {
        using var svg = new SKSvg();
        var text = document.ToString(SaveOptions.DisableFormatting);

        // The parser keeps caches of its own, and does not promise to guard them.
        lock (Parser)
            svg.FromSvg(text);
        canvas.Translate(-Reach, -Reach);
        svg.Picture?.Playback(canvas);
    }

    /// <summary>A small document of the shapes and only what they refer to, so that a big sheet is never parsed whole.</summary>
    XElement Extract(XElement group, XElement[] shapes)
    {
        var svg = Root.Name.Namespace;
        var art = new XElement(svg + "g", shapes);
        foreach (var shape in art.Descendants().Where(shape => HasClass(shape, "body")))
            BakeWhite(shape);
        foreach (var ancestor in group.AncestorsAndSelf())
            art = new XElement(svg + "g", ancestor.Attributes().Where(IsPaint), art);

        var definitions = new XElement(svg + "defs", Root.Descendants(svg + "style"));
        var document = new XElement(
            svg + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}")),
            definitions,
            art
        );
        var present = document.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out var element))
        {
            foreach (Match reference in Reference().Matches(element.ToString(SaveOptions.DisableFormatting)))
            {
                var id = reference.Groups[1].Value;
                if (present.Add(id) && elementsById.TryGetValue(id, out var target))
                {
                    definitions.Add(target);
                    unread.Enqueue(target);
                }
            }
        }
        return document;
    }

    static void BakeWhite(XElement shape)
    {
        var fill = shape.Attribute("fill")?.Value ?? "";
        if (fill != "none" && !fill.StartsWith("url", StringComparison.Ordinal))
            shape.SetAttributeValue("style", "fill:#fff;" + shape.Attribute("style")?.Value);
    }

    static bool IsPaint(XAttribute attribute) =>
        attribute.Name.LocalName is "color" or "style" or "paint-order"
        || attribute.Name.LocalName.StartsWith("fill", StringComparison.Ordinal)
        || attribute.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal);

    float[]? Numbers(XElement group, string attribute) =>
        Numbers(group.Attribute(attribute) ?? Root.Attribute(attribute));

    static float[]? Numbers(XAttribute? attribute) =>
        attribute
            ?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();

    [GeneratedRegex("""(?:url\(['"]?|href=")#([^)'"]+)""")]
    private static partial Regex Reference();
}
