using Emberlorn.Platform;
using Emberlorn.Platform.Graphics.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Emberlorn.Drawing;

/// <summary>
/// Draws large amounts of soft art, as a dragon's breath or a skill's fire, at half the resolution, each run of it into a
/// layer of its own that is then laid over the frame in its place. Blending is associative, so the picture is the same
/// but for the lower resolution, which soft art does not show; what it saves is the fill of art laid many times over.
/// </summary>
sealed class SoftLayers(GraphicsDevice device) : IDisposable
{
    /// <summary>From the frame's pixels to a layer's.</summary>
    public static readonly Matrix ToLayer = Matrix.CreateScale(1f / Reduction, 1f / Reduction, 1);

    const int Reduction = 2;
    const int MostLayers = 4;

    /// <summary>The share of the view that a layer must save, to be worth its own pass of the device.</summary>
    const float LeastSaving = 0.05f;

    /// <summary>What a layer's pixel costs, over a pixel of the frame.</summary>
    const float LayerPixelCost = 1f / (Reduction * Reduction);

    readonly Layer[] layers = new Layer[MostLayers];
    readonly Vertex[] corners = new Vertex[4 * MostLayers];
    readonly DynamicVertexBuffer quads = new(
        device,
        new VertexDeclaration(
            new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
            new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
            new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0)
        ),
        4 * MostLayers,
        BufferUsage.WriteOnly
    );
    readonly RenderTarget2D?[] targets = new RenderTarget2D?[MostLayers];
    int count;

    /// <summary>A run of soft batches, the target it is drawn into, and where it lies in the frame.</summary>
    public readonly record struct Layer(int FirstBatch, int EndBatch, RenderTarget2D Target);

    public Layer this[int index] => layers[index];

    /// <summary>Finds the runs of soft art that are worth a layer, and answers how many there are.</summary>
    public int Find(Mesh mesh, Vector2 viewSize)
    {
        count = 0;
        var batches = mesh.Batches;
        var vertices = mesh.Vertices.AsSpan();
        var (width, height) = ((int)MathF.Ceiling(viewSize.X / Reduction), (int)MathF.Ceiling(viewSize.Y / Reduction));
        var layerSize = new Vector2(width, height) * Reduction;
        for (var first = 0; first < batches.Length && count < MostLayers; first++)
        {
            if (!batches[first].IsSoft)
                continue;
            var end = first;
            var (fill, min, max) = (0f, layerSize, Vector2.Zero);
            for (; end < batches.Length && batches[end].IsSoft; end++)
            {
                var quads = vertices.Slice(batches[end].FirstQuad * 4, batches[end].Quads * 4);
                for (var at = 0; at < quads.Length; at += 4)
                {
                    var (a, b, c, d) = (
                        quads[at].Position,
                        quads[at + 1].Position,
                        quads[at + 2].Position,
                        quads[at + 3].Position
                    );
                    fill += MathF.Abs(Cross(c - a, d - b)) / 2;
                    min = Vector2.Min(Vector2.Min(min, a), Vector2.Min(Vector2.Min(b, c), d));
                    max = Vector2.Max(Vector2.Max(max, a), Vector2.Max(Vector2.Max(b, c), d));
                }
            }

            // The area is widened to whole pixels of the layer, so that it maps onto them exactly.
            min = Vector2.Max(Vector2.Zero, Floor(min / Reduction) * Reduction);
            max = Vector2.Min(layerSize, Ceiling(max / Reduction) * Reduction);
            var area = Vector2.Max(max - min, Vector2.Zero);
            if (fill * (1 - LayerPixelCost) - area.X * area.Y >= LeastSaving * viewSize.X * viewSize.Y)
            {
                layers[count] = new(first, end, TargetOf(count, width, height));
                Place(count++, new Box(min, max), layerSize);
            }
            first = end;
        }
        return count;
    }

    /// <summary>Hands the device the corners of the layers found, once it draws into the frame again.</summary>
    public void Upload() => quads.SetData(corners, 0, 4 * count, SetDataOptions.Discard);

    /// <summary>Lays a layer over the frame, as the art in it would have been laid, one piece after another.</summary>
    public void Lay(int index)
    {
        device.SetVertexBuffer(quads);
        device.BlendState = BlendState.AlphaBlend;
        device.Textures[0] = layers[index].Target;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, index * 6, 2);
    }

    public void Dispose()
    {
        foreach (var target in targets)
            target?.Dispose();
        quads.Dispose();
    }

    RenderTarget2D TargetOf(int index, int width, int height)
    {
        if (targets[index] is { } target && target.Width == width && target.Height == height)
            return target;
        targets[index]?.Dispose();
        return targets[index] = new RenderTarget2D(
            device,
            width,
            height,
            false,
            SurfaceFormat.Color,
            DepthFormat.None,
            0,
            RenderTargetUsage.PreserveContents
        );
    }

    /// <summary>The quad over a box of the frame, which shows the same box of the layer.</summary>
    void Place(int index, Box box, Vector2 layerSize)
    {
        var (min, max) = (box.Min / layerSize, box.Max / layerSize);
        const uint Unchanged = uint.MaxValue;
        corners[index * 4] = new(box.Min, min, Unchanged);
        corners[index * 4 + 1] = new(new(box.Max.X, box.Min.Y), new(max.X, min.Y), Unchanged);
        corners[index * 4 + 2] = new(box.Max, max, Unchanged);
        corners[index * 4 + 3] = new(new(box.Min.X, box.Max.Y), new(min.X, max.Y), Unchanged);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));
}
