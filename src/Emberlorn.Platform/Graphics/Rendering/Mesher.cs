namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>Lays the commands of a draw list out as quads of the rasters that suit their size on screen.</summary>
sealed class Mesher(RasterCache cache)
{
    /// <summary>Glyphs sit between pixels along a line, so they get twice the texels across to stay sharp.</summary>
    static readonly Vector2 GlyphOversampling = new(2, 1);

    /// <summary>Squashed art has rasters of 1:1, 1:4, 1:16 and so on only, or a beating wing would need dozens.</summary>
    const float SquashStep = 4;

    Matrix3x2 viewToPixels;
    Box view;

    public Mesh Mesh { get; } = new();

    /// <summary>Builds the mesh for a view of so many pixels. False if something in sight has no raster yet.</summary>
    public bool Build(DrawList list, Vector2 size)
    {
        Aim(size);
        Mesh.Clear();
        var isComplete = true;
        foreach (ref readonly var command in list.Commands)
            isComplete &= Add(command, rehearsal: null);
        Mesh.LeaveOutHidden(size);
        Mesh.JoinBatches();
        return isComplete;
    }

    /// <summary>Orders the rasters of a list without drawing it.</summary>
    public void Rehearse(DrawList list, Vector2 size) => Rehearse(list.Commands, size, Need.Rehearsal);

    /// <summary>Orders the rasters of some commands, for so soon, without drawing them.</summary>
    public void Rehearse(ReadOnlySpan<DrawCommand> commands, Vector2 size, Need need)
    {
        Aim(size);
        foreach (ref readonly var command in commands)
            Add(command, need);
    }

    void Aim(Vector2 size)
    {
        view = new Box(Vector2.Zero, size);
        viewToPixels = Camera.ViewToPixels(view);
    }

    /// <param name="rehearsal">How soon a rehearsed command's raster is needed; null for one drawn now.</param>
    bool Add(in DrawCommand command, Need? rehearsal)
    {
        var isRehearsal = rehearsal is not null;
        var (sprite, toPixels) = (command.Sprite, command.Transform * viewToPixels);
        var pixelsPerUnit = new Vector2(toPixels.X.Length(), toPixels.Y.Length());
        var hasArea = command.Mode is DrawMode.Stretched or DrawMode.Tiled;
        if (!float.IsNormal(toPixels.GetDeterminant()) || (hasArea && command.Area.IsEmpty))
            return true;

        var bounds = cache.BoundsOf(sprite);
        var onScreen = (hasArea ? command.Area : bounds ?? default).Transformed(toPixels);
        var near = view.Grown(view.Width / 2);
        if (bounds is not null && !onScreen.Overlaps(near) && (!isRehearsal || command.Mode == DrawMode.Natural))
            return true;

        var clip = command.Clip?.Transformed(viewToPixels);
        var isInSight =
            !isRehearsal
            && command.Tint.A > 0
            && onScreen.Overlaps(bounds is null ? near : view)
            && (bounds is null || onScreen.Overlaps(clip ?? view));
        var isUpright = toPixels is { M12: 0, M21: 0 };
        var wantsExact =
            isUpright
            && sprite.Detail >= 1
            && (command.Mode == DrawMode.Glyph || (command.Mode == DrawMode.Stretched && bounds is not null));
        var scale = TexelsPerUnit(command, pixelsPerUnit, bounds) * sprite.Detail;
        if (sprite is { MostTexels: { } limit, Frame: { } frame })
            scale = Vector2.Min(scale, new Vector2(limit) / frame.Size);
        var isJoinable = IsJoinable(command);
        var raster = cache.Find(
            sprite,
            scale,
            wantsExact,
            isInSight ? Need.InSight : rehearsal ?? Need.NearSight,
            isJoinable
        );
        if (raster is null || !isInSight)
            return !isInSight;

        var area = command.Area;
        var isExact = wantsExact && RasterCache.IsExact(raster, scale);
        if (command.Mode == DrawMode.Glyph && isExact)
            toPixels.M32 = MathF.Round(toPixels.M32);
        if (command.Mode == DrawMode.Stretched && isUpright && (isExact || sprite == Sprite.White))
            area = Snap(area, toPixels, keepSize: isExact && sprite.Border == default);

        var light = command.TrimBrightness;
        var trimTint = new Colour(light, light, light, command.Tint.A);
        if (isJoinable && raster.Joint is { IsReady: true, IsEvicted: false, Body: { } joint })
        {
            new Stamp(Mesh, joint, toPixels, trimTint, command.Blend, clip, area, command.Fill).Press();
            return true;
        }
        foreach (
            var (layer, tint) in (ReadOnlySpan<(RasterLayer?, Colour)>)
                [(raster.Body, command.Tint), (raster.Trim, trimTint)]
        )
        {
            if (layer is null)
                continue;
            var stamp = new Stamp(Mesh, layer, toPixels, tint, command.Blend, clip, area, command.Fill);
            if (command.Mode == DrawMode.Tiled)
                Layouts.Tile(stamp, raster.Bounds, area, command.Offset, InLocalUnits(view, toPixels));
            else if (command.Mode == DrawMode.Stretched)
                Layouts.Slice(stamp, raster.Bounds, area, sprite.Border, isExact ? pixelsPerUnit : null);
            else
                stamp.Press();
        }
        return true;
    }

    /// <summary>
    /// Whether a sprite's body and trim may be drawn from its joint: under a black tint that is not faded, the body adds
    /// only its cover, and the trim's brightness can tint the two alike. A hit's flash, a frost, a fade or glowing art
    /// keeps its two layers.
    /// </summary>
    static bool IsJoinable(in DrawCommand command) =>
        command is { Mode: DrawMode.Natural, Blend: Blend.Normal, Tint: { R: 0, G: 0, B: 0, A: >= 1 } };

    static Vector2 TexelsPerUnit(in DrawCommand command, Vector2 pixelsPerUnit, Box? bounds)
    {
        var (least, most) = (Math.Min(pixelsPerUnit.X, pixelsPerUnit.Y), Math.Max(pixelsPerUnit.X, pixelsPerUnit.Y));
        return command.Mode switch
        {
            DrawMode.Glyph => pixelsPerUnit * GlyphOversampling,
            DrawMode.Stretched when command.Sprite.Border == default && bounds is { Size: { X: > 0, Y: > 0 } size } =>
                pixelsPerUnit * command.Area.Size / size,
            DrawMode.Natural => Vector2.Max(new(most / Squash(most / least)), pixelsPerUnit),
            _ => pixelsPerUnit,
        };
    }

    static float Squash(float ratio) => MathF.Pow(SquashStep, MathF.Floor(MathF.Log(ratio, SquashStep)));

    /// <summary>Moves an area's edges onto whole pixels.</summary>
    static Box Snap(Box area, in Matrix3x2 toPixels, bool keepSize)
    {
        var pixels = area.Transformed(toPixels);
        var min = Vector2.Round(pixels.Min);
        var max = keepSize ? min + Vector2.Round(pixels.Size) : Vector2.Round(pixels.Max);
        return InLocalUnits(new Box(min, Vector2.Max(max, min + Vector2.One)), toPixels);
    }

    static Box InLocalUnits(Box pixels, in Matrix3x2 toPixels)
    {
        Matrix3x2.Invert(toPixels, out var toLocal);
        return pixels.Transformed(toLocal);
    }
}
