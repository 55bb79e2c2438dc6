using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Backdrops;

/// <summary>Repeats a sprite sideways across whatever the camera sees.</summary>
sealed class StripRenderer(Sprite sprite) : Renderer
{
    /// <summary>Units a second that it moves by itself.</summary>
    public float Drift { get; init; }

    /// <summary>How much faster than its surroundings it passes; a flat camera gives no parallax of its own.</summary>
    public float Lead { get; init; }

    public override void Draw(DrawList list)
    {
        var (tile, seen) = (sprite.Bounds, list.Visible(Object.World));
        var shift = (float)(Drift * Run.Time.Now % tile.Width) - Lead * seen.Centre.X;
        var left = tile.Min.X + shift;
        left += MathF.Floor((seen.Min.X - left) / tile.Width) * tile.Width;
        var area = new Box(tile.Min with { X = left }, tile.Max with { X = seen.Max.X + 1 });
        list.Tile(sprite, Object.World, area, Vector2.Zero, Tint);
    }
}
