using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>The threads that paint rasters, the urgent ones first.</summary>
sealed class RasterWorkers : IDisposable
{
    const int MostThreads = 4;

    /// <summary>The workers pause with so many rasters not yet taken, or a whole scene's would pile up in memory.</summary>
    const int MostWaiting = 32;

    /// <summary>The graphics library keeps all that it has blurred, some 100 MB of it, though no raster is painted twice.</summary>
    const int RastersPerPurge = 8;

    readonly ConcurrentQueue<Raster> urgent = [];
    readonly ConcurrentQueue<Raster> others = [];
    readonly SemaphoreSlim orders = new(0);
    readonly BlockingCollection<Raster> painted = new(MostWaiting);
    readonly CancellationTokenSource closing = new();
    readonly Thread[] threads;

    public RasterWorkers()
    {
        threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads)];
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Rasteriser", IsBackground = true };
            threads[i].Start();
        }
    }

    public void Order(Raster raster)
    {
        (raster.IsUrgent ? urgent : others).Enqueue(raster);
        orders.Release();
    }

    public bool TryTake([NotNullWhen(true)] out Raster? raster, TimeSpan patience) =>
        painted.TryTake(out raster, patience);

    public void Dispose()
    {
        closing.Cancel();
        foreach (var thread in threads)
            thread.Join();
        closing.Dispose();
        orders.Dispose();
    }

    Raster NextOrder()
    {
        orders.Wait(closing.Token);

        // There is an order for each that waited, but another worker may take it while a new one joins the other queue.
        while (true)
            if (urgent.TryDequeue(out var raster) || others.TryDequeue(out raster))
                return raster;
    }

    void Work()
    {
        var count = 0;
        try
        {
            while (true)
            {
                var raster = NextOrder();
                if (!raster.Claim())
                    continue;
                raster.Paint();
                if (++count % RastersPerPurge == 0)
                    SKGraphics.PurgeAllCaches();
                painted.Add(raster, closing.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }
}
