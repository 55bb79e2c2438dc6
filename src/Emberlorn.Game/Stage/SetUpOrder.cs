namespace Emberlorn.Game.Stage;

/// <summary>Which components of a battle run before the others. The hero's controller, at -10, follows these.</summary>
static class SetUpOrder
{
    public const int GameMgr = -30;
    public const int StageMgr = -20;

    /// <summary>The sectors or the floors, whose bounds the hero and the camera take over.</summary>
    public const int Course = -15;
}
