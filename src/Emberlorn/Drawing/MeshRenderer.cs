using System.Runtime.InteropServices;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics.Rendering;
using Emberlorn.Window;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Emberlorn.Drawing;

/// <summary>Hands meshes to the graphics device.</summary>
sealed class MeshRenderer(GraphicsDevice device) : IDisposable
{
    readonly SpriteEffect effect = new(device);
    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );
    readonly Sdl.PlainCall flush = Marshal.GetDelegateForFunctionPointer<Sdl.PlainCall>(
        Sdl.GL_GetProcAddress("glFlush")
    );
    readonly SoftLayers softLayers = new(device);
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    /// <summary>Draws a mesh into a part of the target, and black bars around it.</summary>
    public void Draw(Mesh mesh, Box viewport, RenderTarget2D? target = null)
    {
        var count = mesh.Vertices.Count;
        if (count > 0 && (vertices is null || vertices.VertexCount < count))
            Grow(Math.Max(Mesh.FewestQuads, count / 2));
        if (count > 0)
            vertices!.SetData(mesh.Vertices.Array, 0, count, SetDataOptions.Discard);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        var layers = softLayers.Find(mesh, viewport.Size);
        for (var i = 0; i < layers; i++)
        {
            var layer = softLayers[i];
            device.SetRenderTarget(layer.Target);
            device.Clear(Color.Transparent);
            effect.TransformMatrix = SoftLayers.ToLayer;
            DrawBatches(mesh, layer.FirstBatch, layer.EndBatch);
        }
        if (layers > 0)
        {
            device.SetRenderTarget(target);
            effect.TransformMatrix = null;
            softLayers.Upload();
        }

        device.Clear(ClearOptions.Target, Color.Black, 0, 0);
        if (mesh.Batches.IsEmpty)
            return;
        device.Viewport = new Viewport(
            (int)viewport.Min.X,
            (int)viewport.Min.Y,
            (int)viewport.Width,
            (int)viewport.Height
        );
        var from = 0;
        for (var i = 0; i < layers; i++)
        {
            var layer = softLayers[i];
            DrawBatches(mesh, from, layer.FirstBatch);
            softLayers.Lay(i);
            from = layer.EndBatch;
        }
        DrawBatches(mesh, from, mesh.Batches.Length);
        device.Textures[0] = null;
    }

    /// <summary>Has the driver start on what it was handed, without waiting for it.</summary>
    public void Flush() => flush();

    public void Dispose()
    {
        ReleaseBuffers();
        softLayers.Dispose();
        layout.Dispose();
        effect.Dispose();
    }

    void DrawBatches(Mesh mesh, int from, int to)
    {
        if (from >= to)
            return;
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in mesh.Batches[from..to])
        {
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = (Texture2D)batch.Texture;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * 6, batch.Quads * 2);
        }
    }

    void Grow(int quads)
    {
        ReleaseBuffers();
        int[] corners = [0, 1, 2, 0, 2, 3];
        vertices = new DynamicVertexBuffer(device, layout, quads * 4, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, quads * 6, BufferUsage.WriteOnly);
        indices.SetData([.. Enumerable.Range(0, quads * 6).Select(index => index / 6 * 4 + corners[index % 6])]);
    }

    void ReleaseBuffers()
    {
        device.SetVertexBuffer(null);
        device.Indices = null;
        vertices?.Dispose();
        indices?.Dispose();
    }
}
