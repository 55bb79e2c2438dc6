namespace Emberlorn.Game.Combat;

/// <summary>What floats over the fighters: hit-point bars, numbers and marks. It lies below the HUD.</summary>
static class BattleOverlay
{
    public const int Depth = 1;

    /// <summary>The share of the screen's height, from its top, in which the HUD would hide what follows a fighter.</summary>
    public const float HudShare = 0.215f;

    /// <summary>
    /// The same for a bar that carries a name above it: lower, so that the name clears the combo count that stands under
    /// the buttons of the top right corner.
    /// </summary>
    public const float NamedHudShare = 0.27f;

    public const string Name = "BattleOverlay";
}
