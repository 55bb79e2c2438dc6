using System.Collections.Concurrent;
using Emberlorn.Platform.Graphics.Rendering;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// Immutable vector art, shared between runs: a body that takes the tint, under an optional trim that does not. Its
/// pivot is the origin of its local units. Nothing is parsed or painted until a window first shows it.
/// </summary>
public sealed class Sprite
{
    readonly Lazy<SKPicture?> body;
    readonly Lazy<SKPicture?> trim;
    ConcurrentDictionary<float, Sprite>? grown;
    Sprite? joint;
    byte[]? bodyDigest;
    byte[]? trimDigest;

    internal Sprite(string name, Action<SKCanvas>? paintBody, Action<SKCanvas>? paintTrim)
    {
        Name = name;
        body = new(() => Record(paintBody));
        trim = new(() => Record(paintTrim));
    }

    /// <summary>A white square of one unit, for plain rectangles.</summary>
    public static Sprite White { get; } =
        Paint(
            nameof(White),
            new SKRect(-0.5f, -0.5f, 0.5f, 0.5f),
            canvas => canvas.DrawColor(SKColors.White),
            detail: 0
        );

    public string Name { get; }

    /// <summary>The box that the art declares, in local units; what lies outside it is cut off.</summary>
    public Box? Frame { get; internal init; }

    /// <summary>The frame, or else the extent of what is painted, which costs the painting to find out.</summary>
    public Box Bounds => Frame ?? Measure();

    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public Border Border { get; internal init; }

    /// <summary>Texels for each screen pixel. Soft art such as sky, fog and glow looks the same with far fewer than 1.</summary>
    public float Detail { get; internal init; } = 1;

    /// <summary>The most texels along a side of its frame, for art that may be blown up to any size, such as a particle.</summary>
    internal float? MostTexels { get; init; }

    /// <summary>Cheaper art in the same frame. If that has a raster, it shows until this has one.</summary>
    internal Sprite? StandIn { get; private init; }

    /// <summary>The pictures, in local units with y pointing down.</summary>
    internal SKPicture? Body => body.Value;

    internal SKPicture? Trim => trim.Value;

    /// <summary>What names the pictures' paintings that are kept on disk, worked out once for each.</summary>
    internal byte[] BodyDigest => LazyInitializer.EnsureInitialized(ref bodyDigest, () => Stills.DigestOf(Body));

    internal byte[] TrimDigest => LazyInitializer.EnsureInitialized(ref trimDigest, () => Stills.DigestOf(Trim));

    /// <summary>
    /// Art painted by code, as in an SVG file: y points down and (0, 0) is the pivot. The painters run at most once, on
    /// a worker thread, so they must not touch a run.
    /// </summary>
    public static Sprite Paint(
        string name,
        SKRect frame,
        Action<SKCanvas> body,
        Action<SKCanvas>? trim = null,
        Border border = default,
        float detail = 1,
        Sprite? standIn = null
    ) =>
        new(name, body, trim)
        {
            Frame = ToLocal(frame),
            Border = border,
            Detail = detail,
            StandIn = standIn,
        };

    /// <summary>The body alone, fattened by some local units on every side: an outline, when drawn behind.</summary>
    public Sprite Grown(float width) =>
        LazyInitializer
            .EnsureInitialized(ref grown)
            .GetOrAdd(width, static (width, sprite) => sprite.Grow(width), this);

    /// <summary>
    /// The body in black with the trim over it, as one body: what the two draw under a black tint that is not faded,
    /// with the trim's brightness as the tint, in one quad rather than two. Where the body and the trim share an edge,
    /// the two filtered apart come out a little darker than this, as each covers part of the pixels that it crosses. A
    /// fade would differ everywhere, as it shows the body through the trim's rim.
    /// </summary>
    internal Sprite Joint =>
        LazyInitializer.EnsureInitialized(
            ref joint,
            () =>
                new Sprite(Name, PaintJoint, null)
                {
                    Frame = Frame,
                    Detail = Detail,
                    MostTexels = MostTexels,
                }
        );

    /// <summary>Parses the art here and now, so that painting it later is quick.</summary>
    public void Prepare() => _ = (Body, Trim);

    /// <summary>Parses the art and works out what names its paintings on disk, so that reading one back is quick.</summary>
    internal void PrepareToKeep() => _ = (BodyDigest, TrimDigest);

    /// <summary>The sprite as pixels of straight RGBA, painted here and now.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        Body?.Playback(canvas);
        Trim?.Playback(canvas);
        return bitmap;
    }

    public override string ToString() => Name;

    internal static Box ToLocal(SKRect rect) =>
        new(new Vector2(rect.Left, -rect.Bottom), new Vector2(rect.Right, -rect.Top));

    Sprite Grow(float width)
    {
        const int Directions = 16;
        return new Sprite(Name, Spread, null);

        void Spread(SKCanvas canvas)
        {
            if (Body is not { } picture)
                return;
            for (var i = 0; i < Directions; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Directions);
                canvas.DrawPicture(picture, cos * width, sin * width);
            }
        }
    }

    void PaintJoint(SKCanvas canvas)
    {
        using var black = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn),
        };
        if (Body is { } body)
            canvas.DrawPicture(body, black);
        if (Trim is { } trim)
            canvas.DrawPicture(trim);
    }

    Box Measure()
    {
        var (under, over) = (Body?.CullRect ?? SKRect.Empty, Trim?.CullRect ?? SKRect.Empty);
        return ToLocal(
            under.IsEmpty ? over
            : over.IsEmpty ? under
            : SKRect.Union(under, over)
        );
    }

    static SKPicture? Record(Action<SKCanvas>? paint)
    {
        const float Reach = 100_000;
        if (paint is null)
            return null;

        // The R-tree is what shrinks the picture's cull rectangle to the things painted.
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true));
        return recorder.EndRecording();
    }
}
