using System.Collections.Concurrent;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// Turns a run's scene into a mesh and the textures it needs. It lets go of all art when the scene changes, and has
/// what is still hidden in the new scene rasterised in the background, and the large art of scenes to come painted
/// ahead into the folder of stills.
/// </summary>
public sealed class FrameComposer : IDisposable
{
    /// <summary>The ages of a scene at which it is rehearsed: once built, and again once its opening has added to it.</summary>
    static ReadOnlySpan<long> RehearsalAges => [1, GameTime.FramesPerSecond];

    /// <summary>How long a resized window must keep its size before all art is rasterised anew.</summary>
    const int FramesToSettle = 20;

    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(1);

    readonly Run run;
    readonly RasterCache cache;
    readonly Mesher mesher;
    readonly ScenePainter painter = new();
    readonly DrawList list = new();
    readonly bool keepsStills;

    /// <summary>What unseen runs of this window's size drew, whose large art is painted ahead.</summary>
    readonly ConcurrentQueue<DrawCommand[]> foreseenFrames = [];
    Vector2 size;
    long refreshFrame;
    int rehearsals;
    int templatesRehearsed;
    int artForeseen;

    /// <param name="stillsFolder">Where large paintings are kept between visits and runs; none are without it.</param>
    public FrameComposer(Run run, Func<int, int, ITexture> createTexture, string? stillsFolder = null)
    {
        this.run = run;
        cache = new RasterCache(createTexture, stillsFolder);
        keepsStills = stillsFolder is not null;
        mesher = new Mesher(cache);
        size = run.Screen.Viewport.Size;
        cache.Failed += (sprite, failure) => run.Misses.Report(MissKind.Sprite, $"{sprite.Name}: {failure.Message}");
        run.Scene.Changing += StartAfresh;
    }

    /// <summary>The frame, in pixels from the top left of the screen's viewport.</summary>
    public Mesh Mesh => mesher.Mesh;

    /// <summary>Whether all art was let go and no complete frame has been made since; the last picture should then stay up.</summary>
    public bool IsLoading { get; private set; } = true;

    /// <summary>Makes the mesh of the present frame, waiting no longer than told for art that has no raster at all.</summary>
    public void Compose(TimeSpan patience)
    {
        FollowResize();
        cache.NextFrame();
        cache.Collect(UploadBudget, wait: false);
        painter.Paint(run.Scene, list);
        var isComplete = mesher.Build(list, size);
        if (!isComplete)
        {
            cache.Collect(patience, wait: true);
            isComplete = mesher.Build(list, size);
        }
        IsLoading &= !isComplete;
        cache.SpareCores = !IsLoading && cache.HasAllInSight ? run.Scene.SpareCores : 0;
        if (run.Scene.Age >= RehearsalAges[^1])
            cache.PrepareAtlas();
        if (!IsLoading)
            Rehearse(run.Scene);
    }

    /// <summary>Makes the mesh of the present frame at its best, however long that takes.</summary>
    public void ComposeFully()
    {
        painter.Paint(run.Scene, list);
        do
        {
            cache.NextFrame();
            cache.CollectAll();
        } while (!mesher.Build(list, run.Screen.Viewport.Size) || !cache.IsSettled);
    }

    /// <summary>
    /// Has the large art of a frame that an unseen run drew, at this window's size, painted ahead for the scene that it
    /// shows, so that its first visit here reads it back. It may be called on any thread.
    /// </summary>
    public void Foresee(DrawList frame)
    {
        if (keepsStills)
            foreseenFrames.Enqueue(frame.Commands.ToArray());
    }

    public void Dispose()
    {
        run.Scene.Changing -= StartAfresh;
        cache.Dispose();
    }

    /// <summary>Orders the art of the scene when that is due, and otherwise of one foreseen template or picture a frame.</summary>
    void Rehearse(Scene scene)
    {
        var isDue = rehearsals < RehearsalAges.Length && scene.Age >= RehearsalAges[rehearsals];
        if (isDue || scene.WantsRehearsal)
        {
            (rehearsals, scene.WantsRehearsal) = (rehearsals + (isDue ? 1 : 0), false);
            scene.PartsToRehearse.Clear();
            painter.Rehearse(scene, list);
        }
        else if (scene.PartsToRehearse.Count > 0)
        {
            painter.Rehearse(scene, scene.PartsToRehearse, list);
            scene.PartsToRehearse.Clear();
        }
        else if (templatesRehearsed < scene.Foreseen.Count)
            painter.Rehearse(scene, scene.Foreseen[templatesRehearsed++], list);
        else
        {
            // Art for a later scene has no raster here, since a change of scene lets go of all rasters, and is only parsed.
            // A fault in it is reported when it is painted.
            if (artForeseen < scene.ForeseenArt.Count)
            {
                var art = scene.ForeseenArt[artForeseen++];
                _ = Task.Run(keepsStills ? art.PrepareToKeep : art.Prepare)
                    .ContinueWith(static parsing => parsing.Exception);
            }
            else if (!cache.IsPaintingAhead)
                OrderPaintingAhead(scene);
            return;
        }
        mesher.Rehearse(list, size);
    }

    /// <summary>Orders the next still that this scene foresees and that was not ordered before, or else the large art of the next unseen frame.</summary>
    void OrderPaintingAhead(Scene scene)
    {
        while (scene.ForeseenStills.TryDequeue(out var still))
            if (cache.PaintAhead(still))
                return;
        if (foreseenFrames.TryDequeue(out var frame))
            mesher.Rehearse(frame, size, Need.Later);
    }

    void FollowResize()
    {
        if (size != run.Screen.Viewport.Size)
            (size, refreshFrame) = (run.Screen.Viewport.Size, cache.Frame + FramesToSettle);
        else if (cache.Frame == refreshFrame)
            StartAfresh();
    }

    void StartAfresh()
    {
        cache.Clear();
        (size, refreshFrame, IsLoading) = (run.Screen.Viewport.Size, -1, true);
        rehearsals = templatesRehearsed = artForeseen = 0;
    }
}
