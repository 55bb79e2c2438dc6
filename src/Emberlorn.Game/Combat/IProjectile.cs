namespace Emberlorn.Game.Combat;

/// <summary>A shot that is used up by its first hit. It sits on the attack volume's object or above it.</summary>
interface IProjectile
{
    void Spend();
}
