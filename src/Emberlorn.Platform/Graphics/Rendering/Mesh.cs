using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>A corner in pixels from the view's top left. The colour is premultiplied RGBA, with no alpha when additive.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Texture, uint Colour);

/// <summary>Consecutive quads that one call of the graphics device draws.</summary>
public readonly record struct Batch(ITexture Texture, bool IsOpaque, int FirstQuad, int Quads);

/// <summary>A frame as quads of four vertices each, in batches. Additive and normal quads share a batch.</summary>
public sealed class Mesh
{
    /// <summary>The quads that there is room for from the start, which is enough for a busy battle.</summary>
    public const int FewestQuads = 4096;

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[FewestQuads * 4];
    int quads;

    public ArraySegment<Vertex> Vertices => new(vertices, 0, quads * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        batches.Clear();
        quads = 0;
    }

    /// <summary>Adds a convex polygon as a fan.</summary>
    internal void Add(in Polygon polygon, uint colour, ITexture texture, bool isOpaque)
    {
        for (var corner = 1; corner + 1 < polygon.Count; corner += 2)
        {
            if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].IsOpaque != isOpaque)
                batches.Add(new Batch(texture, isOpaque, quads, 0));
            batches[^1] = batches[^1] with { Quads = batches[^1].Quads + 1 };
            if (vertices.Length < (quads + 1) * 4)
                Array.Resize(ref vertices, vertices.Length * 2);

            var at = quads++ * 4;
            vertices[at] = polygon.VertexAt(0, colour);
            for (var i = 0; i < 3; i++)
                vertices[at + 1 + i] = polygon.VertexAt(Math.Min(corner + i, polygon.Count - 1), colour);
        }
    }
}
