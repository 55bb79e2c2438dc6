using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Hero;

/// <summary>Closes in on the hero once the battle is over, while time gathers speed again after the slow motion.</summary>
sealed class DefeatView(IBattle battle) : GameComponent
{
    const float ClosestSize = 3.2f;
    const float RatePerSecond = 3;

    Camera Camera => field ??= Scene.Get(BattleView.MainCamera).Get<Camera>();

    protected override void OnFrame()
    {
        // A pause that began in this very frame must stay one.
        if (!battle.IsOver || Time.Scale == 0)
            return;
        var step = RatePerSecond * Time.Delta;
        if (Camera.Size >= ClosestSize)
            Camera.Size -= step;
        Time.Scale = Math.Min(1, Time.Scale + step);
    }
}
