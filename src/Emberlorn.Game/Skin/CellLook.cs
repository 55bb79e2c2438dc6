using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Fills an item cell.</summary>
sealed class CellLook : Component
{
    const float GlowStrength = 0.62f;

    /// <summary>Shows an icon in a frame of its grade's colour, with stars below and a short text in the corner.</summary>
    public void Show(string icon, Colour grade, int stars = 0, string corner = "")
    {
        Object.ImageAt("Icon").SpriteName = icon;
        Object.ImageAt("Frame").Tint = grade;
        Object.ImageAt("Glow").Tint = grade.Faded(GlowStrength);
        Object.Get<StarCount>("Stars").Show(stars);
        Object.LabelAt("level").Text = corner;
    }

    public void Clear() => Show("", Colour.Clear);
}
