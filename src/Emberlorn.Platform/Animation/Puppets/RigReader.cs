/*
 * Builds a Rig by walking the groups of a painted SVG tree. Read prepares the drawing and the
 * numbering of its elements, on which the rest relies, and then BonesOf and ReadBone call each
 * other down the tree, each bone passing its pivot to its children. Pixels with y down become rig
 * units with y up on the way. The walk also writes resolved pivots into the tree that the drawing
 * holds, so the tree belongs to this reader alone.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Animation;

/// <summary>Reads a puppet's SVG file, whose groups with an id are its bones. docs/content.md describes the format.</summary>
sealed partial class RigReader(ContentLibrary content, string name, Colour? accent)
{
    readonly string path = $"{Puppet.Folder}/{name}.svg";
    /// <summary>
    /// Each element's place in the file, used to stack art within a layer.
    /// </summary>
    readonly Dictionary<XElement, int> documentOrder = [];
    /// <summary>
    /// Set at the start of Read, and needed by nearly all the methods below.
    /// </summary>
    SvgDrawing drawing = null!;

    public Rig Read()
    {
        drawing = new(path, PuppetPalette.Paint(content, path, accent));
        // Counts from 0 and leaves out the root. The shared definitions were appended at the end,
        // so they do not shift the numbers of the puppet's own elements.
        foreach (var element in drawing.Root.Descendants())
            documentOrder[element] = documentOrder.Count;
        drawing.Root.SetAttributeValue("data-scale", Puppet.Pixel);
        // The file's own attribute wins, then a clip file with the puppet's name. With neither,
        // the rig has no clips.
        var clips =
            (string?)drawing.Root.Attribute("data-clips") ?? (content.Exists(ClipSet.PathOf(name)) ? name : null);
        return new(BonesOf(drawing.Root, Vector2.Zero), clips);
    }

    static bool IsBone(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    static bool Is(XElement element, string kind) => SvgDrawing.HasClass(element, kind);

    /// <summary>
    /// Searches from the bone outward, so the nearest value wins. A bone can thus switch off an
    /// inherited colour with "none".
    /// </summary>
    static string? Inherited(XElement bone, string attribute) =>
        bone.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value;

    /// <summary>
    /// The pixel (12, 30) becomes (2, -5).
    /// </summary>
    static Vector2 ToRig(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) * Puppet.Pixel;

    /// <summary>
    /// Looks at direct children only, so a group with an id inside a group without one counts as
    /// art and not as a bone.
    /// </summary>
    ImmutableArray<RigBone> BonesOf(XElement parent, Vector2 parentPivot) =>
        [.. parent.Elements().Where(IsBone).Select(bone => ReadBone(bone, parentPivot))];

    RigBone ReadBone(XElement bone, Vector2 parentPivot)
    {
        // A group that is not moved goes on drawing in its parent's coordinates, and so shares its pivot too.
        var transform = (string?)bone.Attribute("transform");
        var pivot =
            Point(bone, (string?)bone.Attribute("data-pivot")) ?? (transform is null ? parentPivot : Vector2.Zero);
        // Stores the pivot even where it was inherited or defaulted. The invariant format keeps a
        // decimal comma of the machine's culture out of the numbers.
        bone.SetAttributeValue("data-pivot", FormattableString.Invariant($"{pivot.X} {pivot.Y}"));

        // RigBone.Build divides the scale of an effect's bone by Puppet.RootScale, which would
        // also enlarge a volume on it or below it.
        if (bone.Attribute("data-effect") is not null && bone.Descendants().Any(shape => Is(shape, "volume")))
            throw drawing.Error(
                bone,
                "an effect's bone measures in world units, so a volume goes beside it and not on it"
            );

        var (shift, turn, scale) = ReadTransform(bone, transform ?? "");
        // Finds the pivot in the parent's coordinates by scaling, turning and then shifting. A
        // pivot of (6, 0) with rotate(90) and translate(12 18) lands on (12, 24), which is (2, -4)
        // in rig units if the parent's pivot is zero.
        var joint = Vector2.Transform(pivot * scale, Matrix3x2.CreateRotation(float.DegreesToRadians(turn))) + shift;

        // The turn changes sign because flipping y reverses the sense of rotation.
        return new(bone.Attribute("id")!.Value, ToRig(joint - parentPivot), -turn, scale)
        {
            Active = !Is(bone, "off"),
            Alpha = Number(bone, (string?)bone.Attribute("opacity")) ?? 1,
            Art = ReadArt(bone),
            Volume = bone.Elements().FirstOrDefault(shape => Is(shape, "volume")) is { } box
                ? ReadBox(box, pivot)
                : null,
            Effect = (string?)bone.Attribute("data-effect"),
            EffectTint = ColourOf(bone, (string?)bone.Attribute("data-tint")),
            Children = BonesOf(bone, pivot),
        };
    }

    (Vector2 Shift, float Turn, Vector2 Scale) ReadTransform(XElement bone, string text)
    {
        var (shift, turn, scale) = (Vector2.Zero, 0f, Vector2.One);
        // Without a transform nothing matches and the neutral values stay. A single number means
        // (5, 0) for translate(5) but (2, 2) for scale(2). SVG's rotate about a centre has three
        // numbers and is refused.
        foreach (Match step in TransformStep().Matches(text))
            (shift, turn, scale) = (step.Groups[1].Value, drawing.Numbers(bone, step.Groups[2].Value)) switch
            {
                ("translate", [var x, .. var y]) => (new(x, y.FirstOrDefault()), turn, scale),
                ("rotate", [var degrees]) => (shift, degrees, scale),
                ("scale", [var x, .. var y]) => (shift, turn, new(x, y.FirstOrDefault(x))),
                _ => throw drawing.Error(bone, "a bone takes translate(x y) rotate(degrees) scale(x y), in this order"),
            };
        return (shift, turn, scale);
    }

    BoneArt? ReadArt(XElement bone)
    {
        var shapes = bone.Elements().Where(shape => !IsBone(shape) && !Is(shape, "volume")).ToList();
        // An empty bone has no art unless it is a "slot", which still gets a renderer, with no
        // sprite in it.
        if (shapes.Count == 0 && !Is(bone, "slot"))
            return null;

        var body = shapes.Where(shape => Is(shape, "body")).ToList();
        var sprite = shapes.Count == 0 ? null : drawing.Cut(bone, body, shapes.Except(body));
        var tint = ColourOf(bone, (string?)bone.Attribute("data-tint"));
        // Only untinted art with a body is lit and may be outlined. Lighting needs the body's
        // picture, and a body implies shapes, so the sprite is not null in that case.
        var isSolid = body.Count > 0 && tint is null;
        if (isSolid)
            sprite = ReadLighting(bone).Apply(sprite!);
        var layer = (int)(Number(bone, Inherited(bone, "data-order")) ?? 0);
        // The layer counts first, then the place of the first shape, or of the bone itself for an
        // empty slot. Later shapes so lie above earlier ones while the numbering stays below
        // Renderer.Layer.
        return new(
            sprite,
            tint ?? Colour.Black,
            Is(bone, "additive") ? Blend.Additive : Blend.Normal,
            layer * Renderer.Layer + documentOrder[shapes.FirstOrDefault(bone)],
            IsOutlined: isSolid && Inherited(bone, "data-outline") == "on",
            (string?)bone.Attribute("data-art")
        );
    }

    /// <summary>
    /// Each part is inherited separately, so a bone may change its rim and keep the light of the
    /// figure. The direction gets length 1 because Lighting multiplies it by widths; the usual one
    /// becomes (-0.6, -0.8).
    /// </summary>
    Lighting ReadLighting(XElement bone) =>
        new(
            ColourOf(bone, Inherited(bone, "data-rim")),
            ColourOf(bone, Inherited(bone, "data-shade")),
            Vector2.Normalize(Point(bone, Inherited(bone, "data-light")) ?? Lighting.UsualDirection)
        );

    Box ReadBox(XElement rect, Vector2 pivot)
    {
        // Measured from the pivot, since the volume sits on the bone. A 12 by 24 rect at zero with
        // the pivot (6, 24) gives a box of 2 by 4 around (0, 2). A missing x or y counts as 0,
        // while a missing width or height is an error.
        var corner = new Vector2(Side("x"), Side("y")) - pivot;
        var size = new Vector2(Side("width"), Side("height"));
        return size is { X: > 0, Y: > 0 }
            ? Box.Around(ToRig(corner + size / 2), size * Puppet.Pixel)
            : throw drawing.Error(rect, "a volume is a rect with a width and a height");

        float Side(string attribute) => Number(rect, (string?)rect.Attribute(attribute)) ?? 0;
    }

    Colour? ColourOf(XElement element, string? text) =>
        text is null or "none" ? null
        : Colour.TryHex(text, out var colour) ? colour
        : throw drawing.Error(element, $"\"{text}\" is not a colour such as #ff8800");

    /// <summary>
    /// A missing attribute gives null, so that callers can supply a default, but a malformed one
    /// throws.
    /// </summary>
    float? Number(XElement element, string? text) =>
        text is null ? null
        : drawing.Numbers(element, text) is [var number] ? number
        : throw drawing.Error(element, $"\"{text}\" is not one number");

    Vector2? Point(XElement element, string? text) =>
        text is null ? null
        : drawing.Numbers(element, text) is [var x, var y] ? new(x, y)
        : throw drawing.Error(element, $"\"{text}\" is not two numbers");

    /// <summary>
    /// Captures the step's name and then all up to the closing bracket.
    /// </summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
