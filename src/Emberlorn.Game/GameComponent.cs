using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game;

/// <summary>A component with the run's managers at hand, each under its type's name.</summary>
abstract class GameComponent : Component { }
