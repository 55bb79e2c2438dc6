using System.Diagnostics.CodeAnalysis;

namespace Emberlorn.Platform.Scenes;

/// <summary>Lets a destroyed object read as none to whoever still holds it.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? held) => held is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? held) => held is { IsDestroyed: false };

    public static SceneObject? OrNone(this SceneObject? held) => held.Exists() ? held : null;
}
