using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>How soon a raster is needed.</summary>
enum Need
{
    InSight,
    NearSight,
    Rehearsal,

    /// <summary>For a scene to come, and only if it is large: painted ahead into the folder of stills, and not kept here.</summary>
    Later,
}

/// <summary>
/// Chooses the raster that a sprite is drawn from, and orders a better one when there is none to fit. What moves and
/// grows shares a few coarse scales; a widget or glyph that keeps its size gets a raster of exactly that size. Large
/// paintings are kept in the folder of stills, if there is one, and those of scenes to come may be painted there ahead.
/// </summary>
sealed class RasterCache : IDisposable
{
    const float MostMagnified = 1.25f;
    const float MostMinified = 2;
    const float LevelsPerDoubling = 3;
    const float ExactTolerance = 0.0002f;
    const float FewestTexels = 12;
    const float LeastScale = 1e-4f;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    readonly HashSet<Raster> pending = [];
    readonly Atlas atlas;
    readonly RasterWorkers workers = new();
    readonly LargePaintings? large;
    readonly PaintingAhead? ahead;

    /// <summary>The scale of the last large raster ordered or painted ahead for each frame and detail.</summary>
    readonly Dictionary<(Box, float), Vector2> largeScales = [];

    /// <summary>
    /// The same by the frame's width alone, for art of a frame never shown: a strip of scenery has the width of its
    /// distance, whatever its height, and is shown as large as the strips of that distance in other places.
    /// </summary>
    readonly Dictionary<(float, float), Vector2> largeScalesByWidth = [];
    HashSet<(Sprite, Vector2)> inexactNow = [];
    HashSet<(Sprite, Vector2)> inexactBefore = [];
    int urgent;
    long ordered;

    public RasterCache(Func<int, int, ITexture> createTexture, string? stillsFolder = null)
    {
        atlas = new(createTexture);
        large = stillsFolder is null ? null : new(new Stills(stillsFolder));
        ahead = large is null ? null : new(large);
    }

    public event Action<Sprite, Exception>? Failed;

    /// <summary>How many cores art for later scenes may be painted on: none until the scene in sight is settled.</summary>
    public int SpareCores
    {
        set => ahead?.SpareCores = value;
    }

    public long Frame { get; private set; }

    /// <summary>Whether all that is in sight has its raster; those in the background come in as the uploads allow.</summary>
    public bool HasAllInSight => urgent == 0;

    /// <summary>Whether a painting for a later scene is under way or waiting.</summary>
    public bool IsPaintingAhead => ahead?.IsBusy == true;

    /// <summary>Whether all that was asked for has its final raster.</summary>
    public bool IsSettled => pending.Count == 0 && inexactNow.Count == 0;

    public static bool IsExact(Raster raster, Vector2 scale) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(raster.Scale - scale), scale * ExactTolerance);

    public void NextFrame()
    {
        Frame++;
        (inexactNow, inexactBefore) = (inexactBefore, inexactNow);
        inexactNow.Clear();
    }

    /// <summary>A sprite's bounds, if they can be had without painting it.</summary>
    public Box? BoundsOf(Sprite sprite)
    {
        if (sprite.Frame is null && rasters.TryGetValue(sprite, out var known))
            foreach (var raster in known)
                if (raster.IsReady)
                    return raster.Bounds;
        return sprite.Frame;
    }

    /// <summary>The best raster that is ready, if any is.</summary>
    /// <param name="joinable">Whether the sprite is drawn so that its body and trim may be one raster, its joint.</param>
    public Raster? Find(Sprite sprite, Vector2 scale, bool wantsExact, Need need, bool joinable = false)
    {
        if (!wantsExact && BoundsOf(sprite) is { } bounds)
            scale = Vector2.Max(scale, new Vector2(FewestTexels) / Vector2.Max(bounds.Size, new Vector2(LeastScale)));
        scale = Vector2.Max(scale, new Vector2(LeastScale));
        if (need == Need.Later)
        {
            PaintAhead(sprite, wantsExact ? scale : new(Level(scale.X), Level(scale.Y)));
            return null;
        }

        var isUrgent = need == Need.InSight;
        var known = CollectionsMarshal.GetValueRefOrAddDefault(rasters, sprite, out _) ??= [];
        known.RemoveAll(static raster => raster.IsEvicted);

        Raster? best = null;
        Raster? fitting = null;
        Raster? exact = null;
        var leastMisfit = float.MaxValue;
        foreach (var raster in known)
        {
            var misfit = Misfit(raster.Scale, scale);
            if (IsExact(raster, scale))
                (exact, misfit) = (raster, 0);
            if (misfit <= 1 && fitting?.IsReady != true)
                fitting = raster;
            if (raster.IsReady && misfit < leastMisfit)
                (best, leastMisfit) = (raster, misfit);
        }

        var wanted = wantsExact ? exact : fitting;
        if (wanted is null && wantsExact)
        {
            if (known.Count == 0 || need == Need.Rehearsal || inexactBefore.Contains((sprite, scale)))
                wanted = Order(known, new Raster(sprite, scale, large) { IsUrgent = isUrgent });
            else
                inexactNow.Add((sprite, scale));
        }
        wanted ??=
            fitting
            ?? Order(known, new Raster(sprite, new(Level(scale.X), Level(scale.Y)), large) { IsUrgent = isUrgent });
        if (isUrgent && wanted is { IsReady: false, IsUrgent: false })
        {
            wanted.IsUrgent = true;
            Send(wanted);
        }
        if (joinable)
            Join(wanted);
        if (best is null && sprite.StandIn is { } standIn)
            best = rasters
                .GetValueOrDefault(standIn)
                ?.Find(static raster => raster is { IsReady: true, IsEvicted: false });
        best?.Body?.Page?.LastUsedFrame = Frame;
        best?.Trim?.Page?.LastUsedFrame = Frame;
        best?.Joint?.Body?.Page?.LastUsedFrame = Frame;
        return best;
    }

    /// <summary>
    /// Moves painted rasters to the atlas for so long at most, and waits for more while urgent ones are out. The first
    /// upload of a frame waits until the driver has drawn the frame before, which the budget leaves out: the uploads
    /// after it take some microseconds each.
    /// </summary>
    public void Collect(TimeSpan budget, bool wait)
    {
        var start = Stopwatch.GetTimestamp();
        var isFirst = true;
        for (var left = budget; left > TimeSpan.Zero; left = budget - Stopwatch.GetElapsedTime(start))
        {
            if (!workers.TryTake(out var raster, wait && urgent > 0 ? left : TimeSpan.Zero))
                return;
            var beforeUpload = Stopwatch.GetTimestamp();
            Accept(raster);
            if (isFirst)
                (start, isFirst) = (start + Stopwatch.GetTimestamp() - beforeUpload, false);
        }
    }

    /// <summary>
    /// Waits for every raster that was ordered, and moves them to the atlas in the order in which they were ordered, so
    /// that the same frame is packed the same way however the workers take turns.
    /// </summary>
    public void CollectAll()
    {
        List<Raster> arrived = [];
        while (arrived.Count < pending.Count && workers.TryTake(out var raster, Timeout.InfiniteTimeSpan))
        {
            if (pending.Contains(raster))
                arrived.Add(raster);
            else
                Accept(raster);
        }
        arrived.Sort(static (one, other) => one.Number.CompareTo(other.Number));
        arrived.ForEach(Accept);
    }

    public void PrepareAtlas() => atlas.Prepare();

    /// <summary>
    /// Has large art for a later scene painted ahead, at the scale of the last that had its frame, or else its frame's
    /// width.
    /// </summary>
    /// <returns>Whether it was ordered now, rather than before or not at all.</returns>
    public bool PaintAhead(Sprite art) =>
        art.Frame is { } frame
        && (
            largeScales.TryGetValue((frame, art.Detail), out var scale)
            || largeScalesByWidth.TryGetValue((frame.Width, art.Detail), out scale)
        )
        && PaintAhead(art, scale);

    public void Clear()
    {
        foreach (var raster in pending)
            raster.Claim();
        pending.Clear();
        urgent = 0;
        rasters.Clear();
        atlas.Clear();
        ahead?.Forget();
    }

    public void Dispose()
    {
        Clear();
        atlas.Dispose();
        workers.Dispose();
        ahead?.Dispose();
    }

    /// <summary>Above 1 when a raster would be magnified or minified too much.</summary>
    static float Misfit(Vector2 has, Vector2 needs)
    {
        var worst = Vector2.Max(needs / has / MostMagnified, has / needs / MostMinified);
        return Math.Max(worst.X, worst.Y);
    }

    static float Level(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * LevelsPerDoubling) / LevelsPerDoubling);

    static bool IsLarge(Sprite sprite, Vector2 scale) =>
        sprite.Frame is { } frame && frame.Width * scale.X * frame.Height * scale.Y >= Stills.LeastTexels;

    bool PaintAhead(Sprite art, Vector2 scale)
    {
        if (ahead is null || !IsLarge(art, scale))
            return false;
        KeepScale(art, scale);
        return ahead.Order(art, scale);
    }

    Raster Order(List<Raster>? known, Raster raster)
    {
        if (large is not null && IsLarge(raster.Sprite, raster.Scale))
            KeepScale(raster.Sprite, raster.Scale);
        raster.Number = ordered++;
        known?.Add(raster);
        pending.Add(raster);
        Send(raster);
        return raster;
    }

    void KeepScale(Sprite art, Vector2 scale)
    {
        var frame = art.Frame!.Value;
        largeScales[(frame, art.Detail)] = scale;
        largeScalesByWidth[(frame.Width, art.Detail)] = scale;
    }

    /// <summary>
    /// Has a raster's joint painted, at its scale, if it has both a body and a trim: at once if it is there, or else as
    /// soon as it is. The joint is not urgent, as the two layers show the part until it comes.
    /// </summary>
    void Join(Raster raster)
    {
        raster.WantsJoint = true;
        if (raster is { IsReady: true, Body: not null, Trim: not null, Joint: null or { IsEvicted: true } })
            raster.Joint = Order(known: null, new Raster(raster.Sprite.Joint, raster.Scale, large));
    }

    void Send(Raster raster)
    {
        urgent += raster.IsUrgent ? 1 : 0;
        workers.Order(raster);
    }

    void Accept(Raster raster)
    {
        var isWanted = pending.Remove(raster);
        foreach (var layer in (ReadOnlySpan<RasterLayer?>)[raster.Body, raster.Trim])
        {
            if (isWanted && layer is not null)
                atlas.Place(layer, Frame);
            else
                layer?.Pixels.Dispose();
        }
        if (!isWanted)
            return;

        raster.IsReady = true;
        urgent -= raster.IsUrgent ? 1 : 0;
        if (raster.WantsJoint)
            Join(raster);
        if (raster.Failure is { } failure)
            Failed?.Invoke(raster.Sprite, failure);
    }
}
