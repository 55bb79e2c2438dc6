using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>A corner in pixels from the view's top left. The colour is premultiplied RGBA, with no alpha when additive.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Texture, uint Colour);

/// <summary>
/// Consecutive quads that one call of the graphics device draws, from the nearest texel or filtered between the four
/// nearest.
/// </summary>
public readonly record struct Batch(ITexture Texture, bool IsOpaque, bool IsNearest, int FirstQuad, int Quads);

/// <summary>A frame as quads of four vertices each, in batches. Additive and normal quads share a batch.</summary>
public sealed class Mesh
{
    /// <summary>The quads that there is room for from the start, which is enough for a busy battle.</summary>
    public const int FewestQuads = 4096;

    /// <summary>
    /// The fewest pixels of a quad that is worth a batch of its own for sampling the nearest texel, which costs the
    /// device's threads about a third less than filtering.
    /// </summary>
    const float SmallestNearest = 4000;

    /// <summary>The fewest pixels of a quad that is worth cutting back, and of an opaque quad that cuts others.</summary>
    const float SmallestHidden = 8000;
    const float SmallestCover = 20_000;

    /// <summary>How many batches back a batch may move, and how many pairs of quads are compared to let it.</summary>
    const int LookBack = 6;
    const int MostOverlapTests = 4096;

    readonly List<Batch> batches = [];
    readonly List<int> hideable = [];
    readonly List<(Box Area, int First)> covers = [];
    readonly List<(Box Area, int First)> bands = [];
    readonly List<Box> reaches = new(FewestQuads);
    readonly List<int> order = [];
    readonly List<Batch> joined = [];
    Vertex[] vertices = new Vertex[FewestQuads * 4];
    Vertex[] spare = new Vertex[FewestQuads * 4];
    int quads;

    public ArraySegment<Vertex> Vertices => new(vertices, 0, quads * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        batches.Clear();
        quads = 0;
    }

    /// <summary>
    /// Adds a convex polygon as a fan. One that the nearest texel draws as filtering would, and that covers many pixels,
    /// is drawn from the nearest; a small one goes on in the batch before it, either way.
    /// </summary>
    internal void Add(in Polygon polygon, uint colour, ITexture texture, bool isOpaque, bool isNearestAlike = false)
    {
        var isLarge = isNearestAlike && polygon.Area() >= SmallestNearest;
        for (var corner = 1; corner + 1 < polygon.Count; corner += 2)
        {
            var last = batches.Count > 0 ? batches[^1] : default;
            if (batches.Count == 0 || last.Texture != texture || last.IsOpaque != isOpaque)
                batches.Add(new Batch(texture, isOpaque, isLarge, quads, 0));
            else if (last.IsNearest ? !isNearestAlike : isLarge)
                batches.Add(new Batch(texture, isOpaque, !last.IsNearest, quads, 0));
            batches[^1] = batches[^1] with { Quads = batches[^1].Quads + 1 };
            if (vertices.Length < (quads + 1) * 4)
                Array.Resize(ref vertices, vertices.Length * 2);

            var at = quads++ * 4;
            vertices[at] = polygon.VertexAt(0, colour);
            for (var i = 0; i < 3; i++)
                vertices[at + 1 + i] = polygon.VertexAt(Math.Min(corner + i, polygon.Count - 1), colour);
        }
    }

    /// <summary>
    /// Leaves out what large opaque quads cover of upright quads drawn before them, as the sky behind a hill: a quad
    /// that is covered goes, and one covered across a side is cut back to the cover's edge. Those edges meet on the
    /// same line, so each pixel is drawn by the same quad as before. Opaque quads side by side cover together what they
    /// all cover, as the tiles of a ground or the solid foot of a far layer do; bands across the whole view that meet
    /// cover as one; and a cover that reaches past the last pixel at an edge of the view reaches as far as need be.
    /// </summary>
    /// <param name="view">The size of the view in pixels.</param>
    internal void LeaveOutHidden(Vector2 view)
    {
        hideable.Clear();
        for (var quad = 0; quad < quads; quad++)
            if (BoxOf(quad) is { } box && box.Width * box.Height >= SmallestHidden)
                hideable.Add(quad);
        if (hideable.Count == 0)
            return;

        covers.Clear();
        foreach (var batch in batches)
        {
            if (!batch.IsOpaque)
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.Quads; quad++)
                if (BoxOf(quad) is { } box)
                    covers.Add((Reach(box, view), quad));
        }
        JoinSideBySide();
        JoinBands();
        foreach (var (over, first) in covers)
        {
            if (over.Width * over.Height < SmallestCover)
                continue;
            foreach (var quad in hideable)
            {
                if (quad >= first)
                    break;
                if (BoxOf(quad) is { } under)
                    CutBack(quad, under, over);
            }
        }
    }

    /// <summary>
    /// Draws batches of one texture, blending and sampling as one where the order of drawing allows: a batch moves back to the last
    /// one like it, in front of those drawn between them, when none of its quads overlaps theirs. A far layer's solid foot
    /// and its soft body, drawn in turns, then cost a call each, and the picture is the same, since the quads that change
    /// places share no pixel.
    /// </summary>
    internal void JoinBatches()
    {
        if (batches.Count < 3)
            return;

        reaches.Clear();
        for (var quad = 0; quad < quads; quad++)
            reaches.Add(ReachOf(quad));
        order.Clear();
        var moved = false;
        for (var batch = 0; batch < batches.Count; batch++)
        {
            var at = order.Count;
            for (var before = order.Count - 1; before >= Math.Max(0, order.Count - LookBack); before--)
            {
                if (IsLike(batches[order[before]], batches[batch]))
                {
                    at = before + 1;
                    break;
                }
                if (Overlap(batches[order[before]], batches[batch]))
                    break;
            }
            moved |= at < order.Count;
            order.Insert(at, batch);
        }
        if (!moved)
            return;

        if (spare.Length < vertices.Length)
            spare = new Vertex[vertices.Length];
        joined.Clear();
        var next = 0;
        foreach (var index in order)
        {
            var batch = batches[index];
            vertices.AsSpan(batch.FirstQuad * 4, batch.Quads * 4).CopyTo(spare.AsSpan(next * 4));
            if (joined.Count > 0 && IsLike(joined[^1], batch))
                joined[^1] = joined[^1] with { Quads = joined[^1].Quads + batch.Quads };
            else
                joined.Add(batch with { FirstQuad = next });
            next += batch.Quads;
        }
        (vertices, spare) = (spare, vertices);
        batches.Clear();
        batches.AddRange(joined);

        // Batches are alike when all that they tell the device but their quads is the same.
        static bool IsLike(Batch a, Batch b) =>
            a with { FirstQuad = 0, Quads = 0 } == b with { FirstQuad = 0, Quads = 0 };
    }

    /// <summary>Whether a quad of one batch may share a pixel with a quad of the other, as far as is worth finding out.</summary>
    bool Overlap(Batch a, Batch b)
    {
        var tests = 0;
        for (var one = a.FirstQuad; one < a.FirstQuad + a.Quads; one++)
        for (var other = b.FirstQuad; other < b.FirstQuad + b.Quads; other++)
            if (++tests > MostOverlapTests || Meet(reaches[one], reaches[other]))
                return true;
        return false;

        // A pixel whose centre lies on an edge that two quads share is drawn by one of them only.
        static bool Meet(Box a, Box b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>The box around a quad's corners.</summary>
    Box ReachOf(int quad)
    {
        var corners = vertices.AsSpan(quad * 4, 4);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Box(min, max);
    }

    /// <summary>
    /// Adds, for each run of covers that follow each other side by side, what they cover together: their width, and the
    /// height that they all share.
    /// </summary>
    void JoinSideBySide()
    {
        var (count, run, length) = (covers.Count, covers.Count > 0 ? covers[0] : default, 1);
        for (var i = 1; i <= count; i++)
        {
            if (i < count && covers[i] is var (next, quad) && IsBeside(run.Area, next))
            {
                var (min, max) = (Vector2.Min(run.Area.Min, next.Min), Vector2.Max(run.Area.Max, next.Max));
                run = (
                    new Box(
                        new(min.X, Math.Max(run.Area.Min.Y, next.Min.Y)),
                        new(max.X, Math.Min(run.Area.Max.Y, next.Max.Y))
                    ),
                    Math.Min(run.First, quad)
                );
                length++;
                continue;
            }
            if (length > 1)
                covers.Add(run);
            if (i < count)
                (run, length) = (covers[i], 1);
        }

        // Only what meets edge to edge: a cover drawn early that others overlap would keep them from what it cannot cut.
        static bool IsBeside(Box left, Box right) =>
            right.Min.X == left.Max.X && right.Min.Y < left.Max.Y && right.Max.Y > left.Min.Y;
    }

    /// <summary>Adds, for bands across the whole view that meet or overlap, the band that they make together.</summary>
    void JoinBands()
    {
        // A band inside another adds nothing to it but an earlier quad, which would keep it from cutting what lies before.
        bands.Clear();
        foreach (var cover in covers)
            if (
                (cover.Area.Min.X, cover.Area.Max.X) == (float.NegativeInfinity, float.PositiveInfinity)
                && (cover.Area.Min.Y, cover.Area.Max.Y) != (float.NegativeInfinity, float.PositiveInfinity)
            )
                bands.Add(cover);
        if (bands.Count < 2)
            return;

        bands.Sort(static (a, b) => a.Area.Min.Y.CompareTo(b.Area.Min.Y));
        var (joined, length) = (bands[0], 1);
        for (var i = 1; i <= bands.Count; i++)
        {
            if (i < bands.Count && bands[i].Area.Max.Y <= joined.Area.Max.Y)
                continue;
            if (i < bands.Count && bands[i].Area.Min.Y <= joined.Area.Max.Y)
            {
                joined = (joined.Area.Union(bands[i].Area), Math.Min(joined.First, bands[i].First));
                length++;
                continue;
            }
            if (length > 1)
                covers.Add(joined);
            if (i < bands.Count)
                (joined, length) = (bands[i], 1);
        }
    }

    /// <summary>Pixels are drawn where their centres fall, so an edge past the last centre of the view reaches its end.</summary>
    static Box Reach(Box box, Vector2 view) =>
        new(
            new(
                box.Min.X < 0.5f ? float.NegativeInfinity : box.Min.X,
                box.Min.Y < 0.5f ? float.NegativeInfinity : box.Min.Y
            ),
            new(
                box.Max.X > view.X - 0.5f ? float.PositiveInfinity : box.Max.X,
                box.Max.Y > view.Y - 0.5f ? float.PositiveInfinity : box.Max.Y
            )
        );

    /// <summary>The quad's area, if it is an upright box whose texture is upright too.</summary>
    Box? BoxOf(int quad)
    {
        var corners = vertices.AsSpan(quad * 4, 4);
        var (min, max) = ReachOf(quad);
        if (!Vector2.LessThanAll(min, max))
            return null;
        for (var i = 0; i < 4; i++)
        {
            var (at, next) = (corners[i], corners[(i + 1) % 4]);
            var isCorner =
                at.Position.X is var x
                && (x == min.X || x == max.X)
                && at.Position.Y is var y
                && (y == min.Y || y == max.Y);
            var isSide =
                (at.Position.X == next.Position.X && at.Texture.X == next.Texture.X)
                || (at.Position.Y == next.Position.Y && at.Texture.Y == next.Texture.Y);
            if (!isCorner || !isSide || at.Position == next.Position)
                return null;
        }
        return new Box(min, max);
    }

    void CutBack(int quad, Box under, Box over)
    {
        var spansAcross = over.Min.X <= under.Min.X && over.Max.X >= under.Max.X;
        var spansUp = over.Min.Y <= under.Min.Y && over.Max.Y >= under.Max.Y;
        if (spansAcross && spansUp)
        {
            // Four corners in one place draw nothing.
            vertices.AsSpan(quad * 4, 4).Fill(vertices[quad * 4] with { Position = under.Min });
            return;
        }
        if (spansUp)
            CutBack(quad, under.Min.X, under.Max.X, over.Min.X, over.Max.X, axis: 0);
        else if (spansAcross)
            CutBack(quad, under.Min.Y, under.Max.Y, over.Min.Y, over.Max.Y, axis: 1);
    }

    /// <summary>Moves the edge of a quad along one axis that the cover reaches over.</summary>
    void CutBack(int quad, float low, float high, float coverLow, float coverHigh, int axis)
    {
        var (from, to) =
            coverLow <= low && coverHigh > low && coverHigh < high ? (low, coverHigh)
            : coverHigh >= high && coverLow < high && coverLow > low ? (high, coverLow)
            : (float.NaN, float.NaN);
        if (float.IsNaN(from))
            return;

        var corners = vertices.AsSpan(quad * 4, 4);
        var (near, far) = (float.NaN, float.NaN);
        foreach (var corner in corners)
            if (corner.Position[axis] == from)
                near = corner.Texture[axis];
            else
                far = corner.Texture[axis];
        var texture = near + (far - near) * (to - from) / ((from == low ? high : low) - from);
        for (var i = 0; i < 4; i++)
            if (corners[i].Position[axis] == from)
            {
                var (position, place) = (corners[i].Position, corners[i].Texture);
                (position[axis], place[axis]) = (to, texture);
                corners[i] = corners[i] with { Position = position, Texture = place };
            }
    }
}
