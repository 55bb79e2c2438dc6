using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>A component that shows, or follows on, what a battle paid.</summary>
abstract class ResultComponent : BattleComponent
{
    protected Settlement Settlement => Object.Get<Paymaster>().Settlement;
    protected AutoReplay AutoReplay => Object.Get<AutoReplay>();

    /// <summary>Brings on something won, with a spring, a burst of light and a chime.</summary>
    protected void Present(SceneObject prize, float fromScale)
    {
        const float BurstTime = 2;
        prize.Active = true;
        prize.Punch(fromScale, 0.35f);
        Scene.Instantiate("Effect/UI_Select", parent: prize).Destroy(BurstTime);
        Sound.Play("Upgrade");
    }
}
