using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shop;

/// <summary>Tells when a reveal goes away, whether by its button, the back key, or the shop closing under it.</summary>
sealed class RevealScreen : Component
{
    public event Action? Hidden;

    protected override void OnDisable() => Hidden?.Invoke();
}
