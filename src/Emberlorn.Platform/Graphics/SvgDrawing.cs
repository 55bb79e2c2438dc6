using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// An SVG file, read as XML only, from which sprites are cut. An element may say <c>data-box</c> (or <c>viewBox</c>),
/// <c>data-pivot</c>, <c>data-border</c>, <c>data-scale</c>, <c>data-detail</c> and <c>data-texels</c>, or leave them to the root.
/// </summary>
sealed partial class SvgDrawing
{
    const int Reach = 16_384;

    static readonly Lock Parser = new();

    readonly string file;
    readonly Dictionary<string, XElement> elementsById = [];

    public SvgDrawing(string file, XElement root)
    {
        (this.file, Root) = (file, root);
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id)
                elementsById.TryAdd(id.Value, element);
    }

    /// <summary>The document, which is shared and must not be changed.</summary>
    public XElement Root { get; }

    public static XElement ReadXml(string file, string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    public ContentException Error(IXmlLineInfo place, string message) => new(file, place.LineNumber, message);

    /// <summary>The numbers in a text that stands at a place of the file.</summary>
    public float[] Numbers(IXmlLineInfo place, string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    ScriptLine.IsNumber(word, out var number)
                        ? number
                        : throw Error(place, $"\"{word}\" is not a number")
                ),
        ];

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
        var scale = Setting(group, "data-scale", 1) is [var units] ? units : 1;
        var box = (Setting(group.Attribute("viewBox"), 4) ?? Setting(group, "data-box", 4))
            is [var x, var y, var w, var h]
            ? SKRect.Create(x, y, w, h)
            : default(SKRect?);
        var pivot =
            Setting(group, "data-pivot", 2) is [var pivotX, var pivotY] ? new SKPoint(pivotX, pivotY)
            : box is { Left: 0, Top: 0 } centred ? new SKPoint(centred.MidX, centred.MidY)
            : SKPoint.Empty;
        var toLocal = SKMatrix.CreateScaleTranslation(scale, scale, -pivot.X * scale, -pivot.Y * scale);

        return new Sprite(name ?? group.Attribute("id")?.Value ?? "", Painter([.. body]), Painter([.. trim]))
        {
            Frame = box is { } frame ? Sprite.ToLocal(toLocal.MapRect(frame)) : null,
            Detail = Setting(group, "data-detail", 1) is [var detail] ? detail : 1,
            MostTexels = Setting(group, "data-texels", 1) is [var texels] ? texels : null,
            Border = Setting(group, "data-border", 1, 4) switch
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

    void Paint(SKCanvas canvas, SKMatrix toLocal, XElement document)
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
    SKRect FilteredExtent(XElement document)
    {
        const float BlurReach = 3.5f;
        var plain = new XElement(document);
        plain.Descendants().Attributes("filter").Remove();
        using var recorder = new SKPictureRecorder();
        Play(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true), plain);
        using var picture = recorder.EndRecording();
        var blurs = document.Descendants().Attributes("stdDeviation").SelectMany(blur => Numbers(blur, blur.Value));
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
                if (!present.Add(id))
                    continue;
                var target = elementsById.GetValueOrDefault(id) ?? throw Error(group, $"nothing has the id \"{id}\"");
                definitions.Add(target);
                unread.Enqueue(target);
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

    float[]? Setting(XElement group, string name, params ReadOnlySpan<int> counts) =>
        Setting(group.Attribute(name) ?? Root.Attribute(name), counts);

    /// <summary>The numbers of an attribute that may be absent, but must otherwise hold one of these counts.</summary>
    float[]? Setting(XAttribute? attribute, params ReadOnlySpan<int> counts) =>
        attribute is null ? null
        : Numbers(attribute, attribute.Value) is var numbers && counts.Contains(numbers.Length) ? numbers
        : throw Error(attribute, $"{attribute} has too many or too few numbers");

    [GeneratedRegex("""(?:url\(['"]?|href=")#([^)'"]+)""")]
    private static partial Regex Reference();
}
