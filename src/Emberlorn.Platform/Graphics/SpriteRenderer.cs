namespace Emberlorn.Platform.Graphics;

/// <summary>Shows a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Above 0, only the sprite's silhouette is drawn, grown by this much: an outline for whatever lies on top.</summary>
    public float Outline { get; set; }

    /// <summary>Below 1, darkens the trim, which no tint reaches.</summary>
    public float TrimBrightness { get; set; } = 1;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Draw(Outline > 0 ? Sprite.Grown(Outline) : Sprite, Object.World, Tint, Blend, TrimBrightness);
    }
}
