using Emberlorn.Game.Data;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game;

/// <summary>A component with the run's managers at hand, each under its type's name.</summary>
abstract class GameComponent : Component
{
    protected BuildSettings BuildSettings => Run.Get<BuildSettings>();
    protected SoundManager Sound => Run.Get<SoundManager>();
    protected DataMgr DataMgr => Run.Get<DataMgr>();
    protected LocalizeMgr LocalizeMgr => Run.Get<LocalizeMgr>();
    protected Overlay Overlay => Run.Get<Overlay>();
    protected AppleGameCenter AppleGameCenter => Run.Get<AppleGameCenter>();
    protected StaminaRechageMgr StaminaRechageMgr => Run.Get<StaminaRechageMgr>();
    protected PotionTimerMgr PotionTimerMgr => Run.Get<PotionTimerMgr>();
}
