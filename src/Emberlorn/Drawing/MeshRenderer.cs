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
    /// <summary>
    /// The most quads that go to the driver before it is told to start drawing: it starts before the batch that would
    /// take it past these. A frame's far part comes first, the sky and the backdrop's layers, which fill much of the
    /// screen in some hundred quads; the driver's threads draw those while the fighters and the interface, most of a
    /// busy frame's quads, are handed over behind them.
    /// </summary>
    const int FirstPart = 128;

    /// <summary>Below this many quads, handing over the rest takes less than starting twice saves.</summary>
    const int FewestToSplit = 1024;

    readonly SpriteEffect effect = new(device);
    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );
    readonly Sdl.PlainCall flush = Marshal.GetDelegateForFunctionPointer<Sdl.PlainCall>(
        Sdl.GL_GetProcAddress("glFlush")
    );
    readonly Sdl.PlainCall finish = Marshal.GetDelegateForFunctionPointer<Sdl.PlainCall>(
        Sdl.GL_GetProcAddress("glFinish")
    );
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    /// <summary>Draws a mesh into a part of the target, and black bars around it.</summary>
    public void Draw(Mesh mesh, Box viewport)
    {
        device.Clear(ClearOptions.Target, Color.Black, 0, 0);
        if (mesh.Batches.IsEmpty)
            return;

        var count = mesh.Vertices.Count;
        if (vertices is null || vertices.VertexCount < count)
            Grow(Math.Max(Mesh.FewestQuads, count / 2));
        vertices!.SetData(mesh.Vertices.Array, 0, count, SetDataOptions.Discard);

        device.Viewport = new Viewport(
            (int)viewport.Min.X,
            (int)viewport.Min.Y,
            (int)viewport.Width,
            (int)viewport.Height
        );
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        effect.CurrentTechnique.Passes[0].Apply();
        var (handed, isSplit) = (0, count < FewestToSplit * 4);
        foreach (var batch in mesh.Batches)
        {
            if (!isSplit && handed > 0 && handed + batch.Quads >= FirstPart)
            {
                flush();
                isSplit = true;
            }
            handed += batch.Quads;
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.SamplerStates[0] = batch.IsNearest ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.Textures[0] = (Texture2D)batch.Texture;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * 6, batch.Quads * 2);
        }
        device.Textures[0] = null;
    }

    /// <summary>Has the driver start on what it was handed, without waiting for it.</summary>
    public void Flush() => flush();

    /// <summary>Clears the target and waits for the driver, which then lets go of all that it drew before.</summary>
    public void Blank()
    {
        device.Clear(ClearOptions.Target, Color.Black, 0, 0);
        finish();
    }

    public void Dispose()
    {
        ReleaseBuffers();
        layout.Dispose();
        effect.Dispose();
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
