using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Platform.Animation;

/// <summary>The finish that is worked out from a body's silhouette: a soft sheen and a bright edge, both toward the light.</summary>
/// <param name="Direction">Toward the light, with y down.</param>
readonly record struct Lighting(Colour? Rim, Colour? Shade, Vector2 Direction)
{
    const float RimWidth = 2.2f * Puppet.Pixel;
    const float RimOpacity = 0.8f;
    const float ShadeOpacity = 0.7f;

    /// <summary>A dark line outside the rim, without which a bright sky would eat into the silhouette.</summary>
    const float InkWidth = 1.6f * Puppet.Pixel;

    /// <summary>How deep the sheen reaches, as a share of the part's narrower side.</summary>
    const float ShadeDepth = 0.36f;

    /// <summary>The rim fades out within this distance of the joint, where it would show the seam between two parts.</summary>
    const float JointRadius = 32 * Puppet.Pixel;

    public static Vector2 UsualDirection => new(-3, -4);

    /// <summary>The sprite with this light laid under its trim.</summary>
    public Sprite Apply(Sprite plain)
    {
        if (Rim is null && Shade is null)
            return plain;
        var lighting = this;
        return new(plain.Name, canvas => canvas.DrawPicture(plain.Body), canvas => lighting.Paint(canvas, plain));
    }

    void Paint(SKCanvas canvas, Sprite plain)
    {
        var body = plain.Body!;
        if (Shade is { } shade)
        {
            var depth = ShadeDepth * Math.Min(body.CullRect.Width, body.CullRect.Height);
            PaintEdge(canvas, body, shade.Faded(ShadeOpacity), depth, softness: depth / 2);
        }
        if (Rim is { } rim)
            PaintRim(canvas, body, rim);
        if (plain.Trim is { } trim)
            canvas.DrawPicture(trim);
    }

    void PaintRim(SKCanvas canvas, SKPicture body, Colour rim)
    {
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            JointRadius,
            [SKColors.Black, SKColors.Empty],
            [0.6f, 1],
            SKShaderTileMode.Clamp
        );
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(body.CullRect, null);
        PaintEdge(canvas, body, rim.Faded(RimOpacity), InkWidth + RimWidth, softness: 0);
        PaintEdge(canvas, body, Colour.Black, InkWidth, softness: 0);
        canvas.DrawRect(body.CullRect, eraser);
        canvas.Restore();
    }

    /// <summary>Colours what is left of the body when a copy of it, moved away from the light, is cut out.</summary>
    void PaintEdge(SKCanvas canvas, SKPicture body, Colour colour, float width, float softness)
    {
        var ink = (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
        using var dye = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);
        using var blur = softness > 0 ? SKImageFilter.CreateBlur(softness, softness) : null;
        using var dyed = new SKPaint { ColorFilter = dye };
        using var cutter = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(body.CullRect, dyed);
        canvas.DrawPicture(body);
        canvas.DrawPicture(body, -Direction.X * width, -Direction.Y * width, cutter);
        canvas.Restore();
    }
}
