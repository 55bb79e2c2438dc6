namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>One layer of a sprite with its place, colour, clip and fill, ready to be pressed into a mesh piece by piece.</summary>
readonly struct Stamp(
    Mesh mesh,
    RasterLayer layer,
    Matrix3x2 toPixels,
    Colour tint,
    Blend blend,
    Box? clip,
    Box area,
    Fill fill
)
{
    /// <summary>Below this many pixels, changing the device's blending costs more than it saves.</summary>
    const float SmallestUnblended = 4000;

    /// <summary>Below this many pixels, more triangles cost more than they save.</summary>
    const float SmallestBevelled = 3000;

    /// <summary>How far, in texels, a pixel's centre may lie from its texel's centre for the nearest texel to draw it.</summary>
    const float NearestTolerance = 1f / 64;

    readonly uint colour = Pack(tint, blend);

    /// <summary>Draws all of the sprite at its own size.</summary>
    public void Press()
    {
        var box = layer.Whole.Area;
        if (toPixels is { M12: 0, M21: 0 } && layer.Patches is not [{ IsOpaque: false }])
        {
            Press(box, box);
            return;
        }

        var polygon = new Polygon(
            box,
            Vector2.Transform(box.Min, layer.ToPage),
            Vector2.Transform(box.Max, layer.ToPage)
        );
        if (PixelsIn(box) > SmallestBevelled)
            foreach (var (point, inward) in layer.Bevels)
                polygon.Keep(point, inward);
        Add(ref polygon, isOpaque: false, isNearest: false);
    }

    /// <summary>Draws a part of the sprite over a box, both in local units.</summary>
    public void Press(Box source, Box target)
    {
        if (source.IsEmpty || target.IsEmpty)
            return;

        // Patches meet in T-junctions, which would crack if they were turned.
        if (toPixels is not { M12: 0, M21: 0 })
        {
            Press(layer.Whole, source, target);
            return;
        }
        foreach (var patch in layer.Patches)
            Press(patch, source, target);
    }

    void Press(Patch patch, Box source, Box target)
    {
        var (min, max) = patch.Area.Intersect(source);
        if (!Vector2.LessThanAll(min, max))
            return;

        var box = new Box(
            Vector2.Lerp(target.Min, target.Max, (min - source.Min) / source.Size),
            Vector2.Lerp(target.Min, target.Max, (max - source.Min) / source.Size)
        );
        var polygon = new Polygon(box, Vector2.Transform(min, layer.ToPage), Vector2.Transform(max, layer.ToPage));
        var isOpaque = patch.IsOpaque && colour >> 24 == byte.MaxValue && PixelsIn(box) > SmallestUnblended;
        var isNearest = IsNearestAlike(box, min, max, patch.Level);

        var amount = Math.Clamp(fill.Amount, 0, 1);
        switch (fill.Kind)
        {
            case FillKind.Clockwise or FillKind.Anticlockwise:
                // A wedge is convex up to half a turn.
                var start = fill.Kind == FillKind.Clockwise ? 0 : 1 - amount;
                AddWedge(polygon, start, start + Math.Min(amount, 0.5f), isNearest);
                AddWedge(polygon, start + 0.5f, start + amount, isNearest);
                return;
            case FillKind.FromLeft or FillKind.FromBottom:
                polygon.Keep(
                    area.Min + area.Size * amount,
                    fill.Kind == FillKind.FromLeft ? -Vector2.UnitX : -Vector2.UnitY
                );
                break;
            case FillKind.FromRight or FillKind.FromTop:
                polygon.Keep(
                    area.Max - area.Size * amount,
                    fill.Kind == FillKind.FromRight ? Vector2.UnitX : Vector2.UnitY
                );
                break;
        }
        Add(ref polygon, isOpaque, isNearest);
    }

    /// <summary>
    /// Whether the nearest texel draws each pixel of an upright box as filtering would: along each axis, either the texels
    /// do not change, or there is one texel to a pixel with the texels' centres on the pixels'.
    /// </summary>
    /// <param name="target">The box, in local units.</param>
    /// <param name="sourceMin">Where in the layer its lower left corner is drawn from, and its upper right.</param>
    bool IsNearestAlike(Box target, Vector2 sourceMin, Vector2 sourceMax, Level level)
    {
        if (toPixels is not { M12: 0, M21: 0 })
            return false;
        if (level == (Level.Across | Level.Down))
            return true;

        var page = layer.Page!;
        var texels = new Vector2(page.Width, page.Height);
        var (pixelsFrom, pixelsTo) = (Vector2.Transform(target.Min, toPixels), Vector2.Transform(target.Max, toPixels));
        var (texelsFrom, texelsTo) = (
            Vector2.Transform(sourceMin, layer.ToPage) * texels,
            Vector2.Transform(sourceMax, layer.ToPage) * texels
        );
        return (level.HasFlag(Level.Across) || IsOneToOne(0)) && (level.HasFlag(Level.Down) || IsOneToOne(1));

        bool IsOneToOne(int axis)
        {
            var (pixels, texels) = (pixelsTo[axis] - pixelsFrom[axis], texelsTo[axis] - texelsFrom[axis]);
            if (Math.Abs(Math.Abs(texels) - Math.Abs(pixels)) > NearestTolerance)
                return false;
            var centre = texelsFrom[axis] + (MathF.Floor(pixelsFrom[axis]) + 0.5f - pixelsFrom[axis]) * texels / pixels;
            return Math.Abs(centre - MathF.Floor(centre) - 0.5f) <= NearestTolerance;
        }
    }

    /// <summary>Adds what lies between two clock hands, given in turns.</summary>
    void AddWedge(Polygon polygon, float from, float to, bool isNearest)
    {
        if (to <= from)
            return;

        polygon.Keep(area.Centre, new Vector2(float.CosPi(2 * from), -float.SinPi(2 * from)));
        polygon.Keep(area.Centre, new Vector2(-float.CosPi(2 * to), float.SinPi(2 * to)));
        Add(ref polygon, isOpaque: false, isNearest);
    }

    void Add(ref Polygon polygon, bool isOpaque, bool isNearest)
    {
        polygon.Transform(toPixels);
        if (clip is { } box)
            polygon.KeepInside(box);
        mesh.Add(polygon, colour, layer.Page!.Texture, isOpaque, isNearest);
    }

    float PixelsIn(Box box) => Math.Abs(box.Width * box.Height * toPixels.GetDeterminant());

    static uint Pack(Colour tint, Blend blend)
    {
        var alpha = Math.Clamp(tint.A, 0, 1);
        return Byte(tint.R) | Byte(tint.G) << 8 | Byte(tint.B) << 16 | (blend == Blend.Additive ? 0 : Byte(1) << 24);

        uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * alpha * byte.MaxValue + 0.5f);
    }
}
