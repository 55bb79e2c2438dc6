namespace Emberlorn.Game;

/// <summary>The tags by which objects find each other.</summary>
static class Tags
{
    public const string Player = "Player";
    public const string Friend = "Friend";

    /// <summary>A living normal monster or mid-boss.</summary>
    public const string Monster = "Monster";

    /// <summary>A living stage boss.</summary>
    public const string BossMob = "BossMob";

    /// <summary>The arena's opponent.</summary>
    public const string Enemy = "Enemy";

    public const string DamageLabel = "DamageLabel";

    /// <summary>A pop-up that the back key closes.</summary>
    public const string PopUp = "PopUp";
}
