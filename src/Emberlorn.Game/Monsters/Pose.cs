using Emberlorn.Game.Combat;

namespace Emberlorn.Game.Monsters;

/// <summary>The animator flags and states that every enemy has.</summary>
static class Pose
{
    /// <summary>No flag at all, which lets a state that was played directly run.</summary>
    public const string None = FighterFigure.NoFlag;

    public const string Idle = "IsIdle";
    public const string Walk = "IsWalk";
    public const string Dead = "IsDie";
    public const string GettingUp = "IsBackup";

    public const string StaggerState = "Hit";

    /// <summary>A normal monster's fall, whether it gets up again or not.</summary>
    public const string FallState = "Die";
}
