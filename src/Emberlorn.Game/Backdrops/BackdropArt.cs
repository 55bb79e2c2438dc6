using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Game.Backdrops.Places;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops;

/// <summary>The sprites of one backdrop. Nothing is generated or painted until a window shows it.</summary>
sealed class BackdropArt
{
    /// <summary>How far the ground's far edge lies above the bottom of the view, which is 12 units high.</summary>
    public const float EdgeHeight = 3.08f;

    /// <summary>Where the fringe stands, below the ground's far edge.</summary>
    public const float FringeFoot = -3.7f;

    public const float ViewHeight = 12;
    const float FogWidth = 30;
    const float FogHeight = 3.2f;

    readonly string name;
    readonly MotifSheet motifs;

    BackdropArt(string name, ContentLibrary content)
    {
        this.name = name;
        motifs = MotifSheet.Of(content);
        Backdrop = Atlas.All.GetValueOrDefault(name) ?? throw new MissException(MissKind.Resource, $"backdrop {name}");
        Sky = Paint("sky", -Painting.Sky.HalfWidth, Painting.Sky.Bottom, Painting.Sky.Top, PaintSky, detail: 0.7f);
        Fog = Paint("fog", -FogWidth / 2, 0, FogHeight, PaintFog, detail: 0.15f);
        Layers = [.. Backdrop.Layers.Select(Strip)];
        Ground = Strip(Backdrop.Floor.Ground);
        Fringe = Strip(Backdrop.Floor.Fringe);
    }

    public static Colour FringeTint => new(0.16f, 0.16f, 0.2f);

    public Backdrop Backdrop { get; }
    public Sprite Sky { get; }
    public Sprite Fog { get; }
    public IReadOnlyList<Sprite> Layers { get; }
    public Sprite Ground { get; }
    public Sprite Fringe { get; }

    public static BackdropArt Of(ContentLibrary content, string name) =>
        content.Borrow(name, library => new BackdropArt(name, library));

    /// <summary>The view at the start of the course as one centred picture, its size in interface pixels.</summary>
    public Sprite Still(Vector2 size)
    {
        var frame = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        return Sprite.Paint(
            $"{name}/still",
            frame,
            canvas =>
            {
                canvas.ClipRect(frame);
                PaintStill(canvas, size.Y);
            }
        );
    }

    /// <summary>Paints the view at the start of the course round the canvas's origin, so many pixels high.</summary>
    public void PaintStill(SKCanvas canvas, float height)
    {
        canvas.Scale(height / ViewHeight, -height / ViewHeight);
        canvas.Translate(0, EdgeHeight - ViewHeight / 2);
        PaintSky(canvas);
        foreach (var layer in Backdrop.Layers.Append(Backdrop.Floor.Ground))
            PaintLayer(canvas, layer);
    }

    /// <summary>A motif alone, in the colours of a layer, with its pivot at the middle of its height.</summary>
    public Sprite Prop(Motif motif, float size, Layer like) =>
        Paint(
            motif.Method.Name,
            -size / 2,
            -size / 2,
            size / 2,
            canvas =>
            {
                var sketch = Dice(size);
                sketch.Place(motif, new(0, -size / 2), size);
                foreach (var (path, ink) in sketch.Shapes)
                    canvas.Fill(path, like.ColourOf(ink, Backdrop.Palette));
            }
        );

    Sprite Strip(Layer layer) =>
        Paint($"{layer.Parallax}", -layer.Width / 2, layer.Bottom, layer.Top, canvas => PaintLayer(canvas, layer));

    Sprite Paint(string part, float left, float bottom, float top, Action<SKCanvas> paint, float detail = 1) =>
        Sprite.Paint(
            $"{name}/{part}",
            new SKRect(left, -top, -left, -bottom),
            canvas =>
            {
                canvas.Scale(1, -1);
                canvas.ClipRect(new(left, bottom, -left, top));
                paint(canvas);
            },
            detail: detail
        );

    void PaintSky(SKCanvas canvas) => Backdrop.Sky.Paint(canvas, Backdrop.Palette, Dice(0));

    void PaintLayer(SKCanvas canvas, Layer layer) => layer.Paint(canvas, Backdrop.Palette, Dice(layer.Width));

    void PaintFog(SKCanvas canvas)
    {
        var dice = Dice(1);
        foreach (var x in Sketch.Steps(0, FogWidth, 12).Skip(1))
        {
            var centre = new SKPoint(x - FogWidth / 2, dice.Roll(0.7f, FogHeight - 1));
            var (length, colour) = (dice.Roll(3, 6), Backdrop.Palette.Haze.Faded(dice.Roll(0.25f, 0.5f)));
            canvas.Wrapped(FogWidth, () => canvas.Bloom(centre, length, 0.7f, colour));
        }
    }

    Sketch Dice(float salt) =>
        new(new RandomSource(name.Aggregate((long)salt, (seed, letter) => seed * 31 + letter)), motifs);
}
