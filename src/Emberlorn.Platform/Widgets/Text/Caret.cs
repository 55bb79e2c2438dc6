using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>Blinks at the end of an input's text while it has the keyboard.</summary>
sealed class Caret(TextInput input, Label label) : Renderer
{
    const float BlinkSeconds = 1.1f;
    const float ShownShare = 0.6f;
    const float Width = 2;

    public override void Draw(DrawList list)
    {
        if (!input.HasFocus || Time.RealNow % BlinkSeconds > BlinkSeconds * ShownShare)
            return;
        var end = new Vector2(label.TextArea.Max.X + Width, label.TextArea.Centre.Y);
        list.Rectangle(Object.World, Box.Around(end, new(Width, label.FontSize)), label.Tint);
    }
}
