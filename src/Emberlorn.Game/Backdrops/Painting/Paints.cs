using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>Colour mixing, and the soft washes that skies and mists are made of.</summary>
static class Paints
{
    extension(SKColor colour)
    {
        public SKColor Towards(SKColor other, float share) =>
            new(
                (byte)float.Lerp(colour.Red, other.Red, share),
                (byte)float.Lerp(colour.Green, other.Green, share),
                (byte)float.Lerp(colour.Blue, other.Blue, share)
            );

        public SKColor Faded(float alpha) => colour.WithAlpha((byte)(alpha * byte.MaxValue));
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Covers the canvas with a vertical gradient; the stops go from the bottom up.</summary>
        public void Grade(SKBlendMode blend, params (float Y, SKColor Colour)[] stops)
        {
            using var shader = Gradient(stops);
            using var paint = new SKPaint
            {
                Shader = shader,
                BlendMode = blend,
                IsDither = true,
            };
            canvas.DrawPaint(paint);
        }

        /// <summary>An oval of colour that fades to nothing at its edge.</summary>
        public void Bloom(SKPoint centre, float radiusX, float radiusY, SKColor colour)
        {
            using var shader = SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1,
                [.. Sketch.Steps(1, 0, 9).Select(left => colour.WithAlpha((byte)(colour.Alpha * left * left)))],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.Save();
            canvas.Translate(centre);
            canvas.Scale(radiusX, radiusY);
            canvas.DrawCircle(0, 0, 1, paint);
            canvas.Restore();
        }

        public void Fill(SKPath path, SKColor colour)
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fills a shape with a vertical gradient; the stops go from the bottom up.</summary>
        public void Fill(SKPath path, params (float Y, SKColor Colour)[] stops)
        {
            using var shader = Gradient(stops);
            using var paint = new SKPaint
            {
                Shader = shader,
                IsAntialias = true,
                IsDither = true,
            };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fills a shape, and those of its copies a period to either side that reach into the clip.</summary>
        public void FillWrapped(float period, SKPath path, SKColor colour)
        {
            // A wood is thousands of shapes, and a sprite keeps every call that it was painted with.
            for (var copy = -1; copy <= 1; copy++)
            {
                var bounds = path.Bounds;
                bounds.Offset(copy * period, 0);
                if (canvas.QuickReject(bounds))
                    continue;
                canvas.Save();
                canvas.Translate(copy * period, 0);
                canvas.Fill(path, colour);
                canvas.Restore();
            }
        }

        /// <summary>Paints three times, a period apart, so that what leaves one edge comes in at the other.</summary>
        public void Wrapped(float period, Action paint)
        {
            for (var copy = -1; copy <= 1; copy++)
            {
                canvas.Save();
                canvas.Translate(copy * period, 0);
                paint();
                canvas.Restore();
            }
        }
    }

    static SKShader Gradient((float Y, SKColor Colour)[] stops)
    {
        var (bottom, top) = (stops[0].Y, stops[^1].Y);
        return SKShader.CreateLinearGradient(
            new SKPoint(0, bottom),
            new SKPoint(0, top),
            [.. stops.Select(stop => stop.Colour)],
            [.. stops.Select(stop => (stop.Y - bottom) / (top - bottom))],
            SKShaderTileMode.Clamp
        );
    }
}
