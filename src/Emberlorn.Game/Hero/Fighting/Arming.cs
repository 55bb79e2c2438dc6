using Emberlorn.Game.Combat;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The volumes of an arrow or a skill's piece touch nobody until they belong to a fighter.</summary>
static class Arming
{
    public static SceneObject ArmedFor(this SceneObject piece, Fighter fighter)
    {
        foreach (var volume in piece.FindAll<Volume>())
            volume.AsAttack(fighter.Sheet.Team);
        return piece;
    }
}
