using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero.Avatar;

/// <summary>Passes the steps of the finisher's clip on to whoever controls the avatar.</summary>
sealed class AnimEvent_PC : Component
{
    public event Action<int>? ComboStep;

    public void Combo_Atk(int step) => ComboStep?.Invoke(step);
}
