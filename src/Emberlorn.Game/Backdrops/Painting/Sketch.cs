using Emberlorn.Platform;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>The part that a shape plays; the layer it ends up in decides the colour.</summary>
enum Ink
{
    Body,
    Lit,
    Dim,
    Bright,
    Dyed,
    Rim,
}

/// <summary>Draws one thing standing on the origin, at any size, with y up and the light coming from the right.</summary>
delegate void Motif(Sketch sketch);

/// <summary>Colourless shapes, back to front, and the dice that make no two of a motif alike.</summary>
sealed class Sketch(RandomSource random, MotifSheet sheet)
{
    const int LimbSteps = 8;

    public List<(SKPath Path, Ink Ink)> Shapes { get; } = [];

    public List<(SKPoint Centre, float Radius)> Halos { get; } = [];

    /// <summary>The unit vector at an angle in degrees: 0 is up, 90 is right.</summary>
    public static Vector2 Heading(float angle) =>
        new(MathF.Sin(float.DegreesToRadians(angle)), MathF.Cos(float.DegreesToRadians(angle)));

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / (count - 1f)));

    public float Roll(float least, float most) => random.Range(least, most);

    public float Spread(float reach) => Roll(-reach, reach);

    public int Count(int least, int most) => random.Range(least, most + 1);

    public bool Chance(float share) => Roll(0, 1) < share;

    public void Polygon(Ink ink, params IEnumerable<Vector2> corners) =>
        Add(ink, path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true));

    /// <summary>A shape that is the same on both sides of x, given by its right half from the bottom up.</summary>
    public void Symmetric(Ink ink, float x, params Vector2[] half) =>
        Polygon(
            ink,
            half.Concat(Enumerable.Reverse(half).Select(p => p with { X = -p.X })).Select(p => p with { X = p.X + x })
        );

    public void Block(Ink ink, float x, float bottom, float width, float height) =>
        Add(ink, path => path.AddRect(SKRect.Create(x - width / 2, bottom, width, height)));

    public void Oval(Ink ink, Vector2 centre, float radiusX, float radiusY) =>
        Add(ink, path => path.AddOval(SKRect.Create(centre.X - radiusX, centre.Y - radiusY, 2 * radiusX, 2 * radiusY)));

    /// <summary>A doorway or window; a peak of 0 gives a round top and 1 a pointed one.</summary>
    public void Arch(Ink ink, float x, float bottom, float width, float height, float peak = 1) =>
        Add(
            ink,
            path =>
            {
                var (half, top) = (width / 2, bottom + height);
                var spring = top - half * (1 + 0.7f * peak);
                var shoulder = float.Lerp(top, spring, 0.38f * peak);
                path.MoveTo(x - half, bottom);
                path.LineTo(x - half, spring);
                path.ConicTo(x - half, shoulder, x, top, 0.72f);
                path.ConicTo(x + half, shoulder, x + half, spring, 0.72f);
                path.LineTo(x + half, bottom);
                path.Close();
            }
        );

    public void Line(Ink ink, Vector2 from, Vector2 to, float width, float? endWidth = null)
    {
        var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) / 2;
        var end = side * (endWidth ?? width);
        Polygon(ink, from + side * width, to + end, to - end, from - side * width);
    }

    /// <summary>A tapering stroke that turns by <paramref name="bend"/> degrees on its way. Returns its tip.</summary>
    public Vector2 Limb(Ink ink, Vector2 from, float angle, float length, float bend, float width, float endWidth = 0)
    {
        List<Vector2> outline = [];
        for (var step = 0; step <= LimbSteps; step++)
        {
            var along = (float)step / LimbSteps;
            var side = Heading(angle + bend * along + 90) * float.Lerp(width, endWidth, along) / 2;
            outline.Add(from + side);
            outline.Insert(0, from - side);
            if (step < LimbSteps)
                from += Heading(angle + bend * (along + 0.5f / LimbSteps)) * length / LimbSteps;
        }
        Polygon(ink, outline);
        if (endWidth > 0)
            Oval(ink, from, endWidth / 2, endWidth / 2);
        return from;
    }

    /// <summary>The points of a line from one place to another, knocked about like a broken edge.</summary>
    public Vector2[] Jagged(Vector2 from, Vector2 to, int points, float roughness) =>
        [
            from,
            .. Steps(0, 1, points + 2)
                .Skip(1)
                .SkipLast(1)
                .Select(t => Vector2.Lerp(from, to, t) + new Vector2(Spread(roughness), Spread(roughness))),
            to,
        ];

    public void Halo(Vector2 centre, float radius) => Halos.Add((new SKPoint(centre.X, centre.Y), radius));

    /// <summary>Cuts whatever the motif draws out of all that is drawn so far.</summary>
    public void Cut(Motif hole)
    {
        foreach (var (cutter, _) in Draft(hole).Shapes)
            for (var i = 0; i < Shapes.Count; i++)
                if (Shapes[i].Path.Bounds.IntersectsWith(cutter.Bounds))
                    Shapes[i] = (Shapes[i].Path.Op(cutter, SKPathOp.Difference) ?? Shapes[i].Path, Shapes[i].Ink);
    }

    /// <summary>Draws a motif of the hand-drawn sheet.</summary>
    public void Trace(string name) => sheet.Trace(name, this);

    /// <summary>Stands a motif on a point at a height; a negative height hangs it there.</summary>
    public void Place(
        Motif motif,
        Vector2 foot,
        float height,
        float lean = 0,
        Vector2 rim = default,
        float? width = null
    )
    {
        var draft = Draft(motif);
        var scale = height / draft.Shapes.Max(shape => shape.Path.TightBounds.Bottom);
        var place = SKMatrix
            .CreateScale(width ?? MathF.Abs(scale), scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(-lean))
            .PostConcat(SKMatrix.CreateTranslation(foot.X, foot.Y));
        if (rim != default)
            foreach (var (path, _) in draft.Shapes.Where(shape => shape.Ink is Ink.Body))
                Add(Ink.Rim, path, place.PostConcat(SKMatrix.CreateTranslation(rim.X, rim.Y)));
        foreach (var (path, ink) in draft.Shapes)
            Add(ink, path, place);
        Halos.AddRange(draft.Halos.Select(halo => (place.MapPoint(halo.Centre), halo.Radius * MathF.Abs(scale))));
        draft.Discard();
    }

    /// <summary>Frees the shapes at once: the collector does not know their size, and would let them pile up.</summary>
    public void Discard()
    {
        Shapes.ForEach(shape => shape.Path.Dispose());
        Shapes.Clear();
    }

    public void Add(Ink ink, SKPath path, SKMatrix place)
    {
        var moved = new SKPath(path);
        moved.Transform(place);
        Shapes.Add((moved, ink));
    }

    Sketch Draft(Motif motif)
    {
        var draft = new Sketch(random, sheet);
        motif(draft);
        return draft;
    }

    void Add(Ink ink, Action<SKPathBuilder> draw)
    {
        using var path = new SKPathBuilder();
        draw(path);
        Shapes.Add((path.Detach(), ink));
    }
}
