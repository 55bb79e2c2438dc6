using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// Paints the large art of scenes to come into the folder of stills, so that their first visit reads it back. It works
/// on a thread of its own, one band at a time on each of the cores that the scene in sight spares and only while it is
/// idle, so that it takes no core that the scene's own art or frames want; a scene that needs a painting before it is
/// done finishes it on all cores. It holds one painting at a time.
/// </summary>
sealed class PaintingAhead : IDisposable
{
    readonly LargePaintings large;
    readonly BlockingCollection<(Sprite Art, Vector2 Scale)> orders = [];
    readonly ManualResetEventSlim idle = new();
    readonly CancellationTokenSource closing = new();
    readonly Thread thread;

    /// <summary>
    /// The art ordered, by its name, frame and scale, which within a process decide its painting, so that a scene that
    /// foresees it again costs no recording and no digest. Only the thread that orders uses it.
    /// </summary>
    readonly HashSet<(string, Box?, Vector2)> ordered = [];
    bool isPainting;
    int lettingsGo;
    int spareCores;

    public PaintingAhead(LargePaintings large)
    {
        this.large = large;
        thread = new Thread(Work) { Name = "Painting ahead", IsBackground = true };
        thread.Start();
    }

    /// <summary>How many cores the scene in sight spares, once it has all its art and nothing else to paint; none before.</summary>
    public int SpareCores
    {
        set
        {
            Volatile.Write(ref spareCores, value);
            if (value > 0 == idle.IsSet)
                return;
            if (value > 0)
                idle.Set();
            else
                idle.Reset();
        }
    }

    /// <summary>Whether an order is waiting or being painted.</summary>
    public bool IsBusy => orders.Count > 0 || Volatile.Read(ref isPainting);

    /// <summary>Has art painted at a scale, if its painting is large; the orders are taken in turn.</summary>
    /// <returns>False if it was ordered before.</returns>
    public bool Order(Sprite art, Vector2 scale)
    {
        if (large.Stills.LettingsGo != lettingsGo)
        {
            // Old paintings have gone since: what was ordered before may be among them, and is looked for again.
            lettingsGo = large.Stills.LettingsGo;
            ordered.Clear();
        }
        if (!ordered.Add((art.Name, art.Frame, scale)))
            return false;
        orders.Add((art, scale));
        return true;
    }

    /// <summary>Drops the orders not yet begun, so that they keep no art alive; the next scene gives its own.</summary>
    public void Forget()
    {
        while (orders.TryTake(out var order))
            ordered.Remove((order.Art.Name, order.Art.Frame, order.Scale));
    }

    public void Dispose()
    {
        closing.Cancel();
        thread.Join();
        closing.Dispose();
        idle.Dispose();
        orders.Dispose();
    }

    void Work()
    {
        try
        {
            while (true)
            {
                WaitForIdle();
                PaintNext();
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }

    /// <summary>Paints the next order, keeping nothing of it once done.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void PaintNext()
    {
        if (!orders.TryTake(out var order, Timeout.Infinite, closing.Token))
            return;
        var (art, scale) = order;
        Volatile.Write(ref isPainting, true);
        try
        {
            var cores = Math.Max(1, Volatile.Read(ref spareCores));
            Rasteriser.PaintAhead(art.Body, art.Frame, scale, large, () => art.BodyDigest, WaitForIdle, cores);
            Rasteriser.PaintAhead(art.Trim, art.Frame, scale, large, () => art.TrimDigest, WaitForIdle, cores);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A fault in the art is reported when a scene paints it.
        }
        finally
        {
            SKGraphics.PurgeAllCaches();
            Volatile.Write(ref isPainting, false);
        }
    }

    void WaitForIdle() => idle.Wait(closing.Token);
}
