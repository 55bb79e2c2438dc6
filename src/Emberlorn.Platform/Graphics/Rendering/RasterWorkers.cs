using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>The threads that paint rasters, the urgent ones first.</summary>
sealed class RasterWorkers : IDisposable
{
    const int MostThreads = 4;

    /// <summary>The workers pause with so many rasters not yet taken, or a whole scene's would pile up in memory.</summary>
    const int MostWaiting = 32;

    readonly BlockingCollection<Raster>[] orders =
    [
        [],
        [],
    ];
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

    public void Order(Raster raster) => orders[raster.IsUrgent ? 0 : 1].Add(raster);

    public bool TryTake([NotNullWhen(true)] out Raster? raster, TimeSpan patience) =>
        painted.TryTake(out raster, patience);

    public void Dispose()
    {
        closing.Cancel();
        foreach (var thread in threads)
            thread.Join();
        closing.Dispose();
    }

    void Work()
    {
        try
        {
            while (true)
            {
                if (!orders[0].TryTake(out var raster))
                    BlockingCollection<Raster>.TakeFromAny(orders, out raster, closing.Token);
                if (raster is null || !raster.Claim())
                    continue;
                raster.Paint();
                painted.Add(raster, closing.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }
}
