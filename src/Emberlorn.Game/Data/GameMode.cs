namespace Emberlorn.Game.Data;

/// <summary>The two separate copies of the player's progress.</summary>
enum GameMode
{
    Normal,
    Hardcore,
}

/// <summary>Helps to do something for each <see cref="GameMode"/>.</summary>
static class GameModes
{
    public static IReadOnlyList<GameMode> Both { get; } = [GameMode.Normal, GameMode.Hardcore];
}

/// <summary>One value for each mode, held for the run and never stored.</summary>
sealed class PerMode<T>(Func<T> initial)
{
    readonly T[] values = [initial(), initial()];

    public ref T this[GameMode mode] => ref values[(int)mode];
}
