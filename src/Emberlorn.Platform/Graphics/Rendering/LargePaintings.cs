using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// Large paintings, each made once however many threads want it: read back from the folder of stills if it was kept, and
/// otherwise painted in bands, which a painter ahead and a scene that needs the painting meanwhile share. A painting
/// that is needed while it is being made is joined, never made twice.
/// </summary>
sealed class LargePaintings(Stills stills)
{
    /// <summary>The paintings being made, by name.</summary>
    readonly ConcurrentDictionary<string, Painting> paintings = new();

    public Stills Stills => stills;

    /// <summary>
    /// Fills the bitmap with the painting of that name: finishes it with its painter if it is being made, reads it back
    /// if it was kept, and otherwise paints it on all the cores that are free and keeps it if that was slow.
    /// </summary>
    public void Fill(string key, SKBitmap bitmap, SKPicture picture, in SKMatrix toBitmap)
    {
        var mine = new Painting(bitmap, picture, toBitmap);
        while (!paintings.TryAdd(key, mine))
            if (paintings.TryGetValue(key, out var other) && other.JoinInto(bitmap))
                return;
        try
        {
            if (stills.TryRead(key, bitmap))
                return;
            var start = Stopwatch.GetTimestamp();
            mine.Finish();
            if (stills.IsWorthKeeping(bitmap, Stopwatch.GetElapsedTime(start)))
                stills.Write(key, bitmap);
        }
        finally
        {
            paintings.TryRemove(new(key, mine));
            mine.Close();
        }
    }

    /// <summary>
    /// Paints a painting that a later scene will need and keeps it, one band at a time on each of so many cores, each once
    /// <paramref name="mayGoOn"/> returns; nothing if it is kept already or being made.
    /// </summary>
    public void PaintAhead(
        string key,
        int width,
        int height,
        SKPicture picture,
        in SKMatrix toBitmap,
        Action mayGoOn,
        int cores = 1
    )
    {
        if (stills.Has(key))
            return;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var mine = new Painting(bitmap, picture, toBitmap);
        if (!paintings.TryAdd(key, mine))
            return;
        try
        {
            Parallel.For(
                0,
                cores,
                new ParallelOptions { MaxDegreeOfParallelism = cores },
                _ =>
                {
                    while (!mine.IsAllTaken)
                    {
                        mayGoOn();
                        mine.PaintNext();
                    }
                }
            );
            mine.Finish();
            stills.Write(key, bitmap);
        }
        finally
        {
            paintings.TryRemove(new(key, mine));
            mine.Close();
        }
    }

    /// <summary>A painting in bands, which any number of threads may take a share of.</summary>
    sealed class Painting(SKBitmap bitmap, SKPicture picture, SKMatrix toBitmap)
    {
        readonly int bands = Rasteriser.BandsOf(bitmap);
        readonly TaskCompletionSource painted = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int taken;
        int done;
        bool isClosed;

        public bool IsAllTaken => Volatile.Read(ref taken) >= bands;

        /// <summary>Paints the next band that nobody has taken; false if there is none.</summary>
        public bool PaintNext()
        {
            var band = Interlocked.Increment(ref taken) - 1;
            if (band >= bands)
                return false;
            Rasteriser.PaintBand(bitmap, picture, toBitmap, band, bands);
            if (Interlocked.Increment(ref done) == bands)
                painted.SetResult();
            return true;
        }

        /// <summary>Paints the bands left on as many cores as are free, and waits for those that others are painting.</summary>
        public void Finish()
        {
            if (bands - Volatile.Read(ref taken) > 1)
                Parallel.For(0, bands, _ => PaintNext());
            else
                PaintNext();
            painted.Task.Wait();
        }

        /// <summary>Finishes the painting and copies it; false if its painter has let go of it meanwhile.</summary>
        public bool JoinInto(SKBitmap target)
        {
            Finish();
            lock (painted)
            {
                if (isClosed)
                    return false;
                bitmap.GetPixelSpan().CopyTo(target.GetPixelSpan());
                return true;
            }
        }

        /// <summary>Says that the bitmap goes; a painter that joins later reads the kept file instead.</summary>
        public void Close()
        {
            lock (painted)
                isClosed = true;
        }
    }
}
