namespace Emberlorn.Game;

/// <summary>The game's scenes, in the order in which a player first meets them.</summary>
public static class SceneNames
{
    public const string Logo = "Logo";
    public const string GameData = "GameData";
    public const string Title = "Title";
    public const string Tutorial = "Tutorial";
    public const string Loading = "Loading";
    public const string Stage = "Stage";
    public const string Main = "Main";
    public const string MapSelect = "MapSelect";
    public const string Tower = "Tower";
    public const string Arena = "Arena";
}
