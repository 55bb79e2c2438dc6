/*
 * Draws a fixed load straight through a SpriteBatch, with none of the game's code in between, and
 * times it. Two translucent textures are made once, the layer in the viewport's size at that
 * moment, and TimeFrame draws them over and over. Dispose frees the textures and the batch but
 * leaves the device to its owner.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Emberlorn.Tools.Bench;

/// <summary>The yardstick for frames: a bare loop that blends four full-screen layers and 600 sprites of 48 pixels.</summary>
sealed class Floor(GraphicsDevice device) : IDisposable
{
    const int Layers = 4;
    const int Sprites = 600;
    const int SpriteSize = 48;

    readonly SpriteBatch batch = new(device);
    readonly Texture2D layer = Haze(device, device.Viewport.Width, device.Viewport.Height);
    readonly Texture2D sprite = Haze(device, SpriteSize, SpriteSize);

    /// <summary>Draws and presents one frame, and answers with its milliseconds.</summary>
    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        device.Clear(Color.Black);
        batch.Begin();
        for (var i = 0; i < Layers; i++)
            batch.Draw(layer, Vector2.Zero, Color.White);
        // The strides scatter the sprites and the remainders keep them inside the layer: at 1280
        // by 720, sprite 20 lands at 1940 % 1232 = 708 and 1220 % 672 = 548. The layer must be
        // larger than a sprite both ways.
        for (var i = 0; i < Sprites; i++)
            batch.Draw(
                sprite,
                new Vector2(i * 97 % (layer.Width - SpriteSize), i * 61 % (layer.Height - SpriteSize)),
                Color.White
            );
        batch.End();
        // Presenting lies within the timed span, so any wait in it counts.
        device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        sprite.Dispose();
        layer.Dispose();
        batch.Dispose();
    }

    static Texture2D Haze(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        // The product scales alpha along with the colours, which suits the premultiplied blending
        // that Begin uses by default.
        texture.SetData([.. Enumerable.Repeat(Color.SlateGray * 0.25f, width * height)]);
        return texture;
    }
}
