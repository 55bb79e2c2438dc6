using Emberlorn.Game.Hero;

namespace Emberlorn.Game.Stage;

/// <summary>A component of the object "GameMgr", with the battle's two managers and its hero at hand.</summary>
abstract class BattleComponent : GameComponent
{
    protected GameMgr GameMgr => field ??= Object.Get<GameMgr>();
    protected StageMgr StageMgr => field ??= Object.Get<StageMgr>();
    protected HeroController_Origin Hero => GameMgr.m_HeroController;
    protected Fighter Fighter => Hero.Fighter;
    protected PlayMode Mode => GameMgr.Mode;
}
