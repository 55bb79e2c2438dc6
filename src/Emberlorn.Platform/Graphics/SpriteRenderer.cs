namespace Emberlorn.Platform.Graphics;

/// <summary>Shows a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Draw(Sprite, Object.World, Tint, Blend);
    }
}
