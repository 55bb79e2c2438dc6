using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Scales a picture at the screen's middle until it covers all that its camera sees.</summary>
sealed class ScreenCover(Vector2 size) : Component
{
    protected override void OnAnimate()
    {
        var growth = Object.FindAbove<InterfaceCamera>()!.Extent / size;
        Object.LocalScale = new(Math.Max(growth.X, growth.Y));
    }
}
