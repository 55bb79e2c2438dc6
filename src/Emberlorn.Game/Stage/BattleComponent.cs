namespace Emberlorn.Game.Stage;

/// <summary>A component of the object "GameMgr", with the battle's two managers at hand.</summary>
abstract class BattleComponent : GameComponent
{
    protected GameMgr GameMgr => field ??= Object.Get<GameMgr>();
    protected StageMgr StageMgr => field ??= Object.Get<StageMgr>();
    protected PlayMode Mode => GameMgr.Mode;
}
