namespace Emberlorn.Game.Combat;

/// <summary>The tags of an enemy's attack volumes, which tell whoever is hit what the hit does.</summary>
static class HitTag
{
    public const string Plain = "MonAtk";
    public const string Power = "BossPowerUp";
    public const string DefenceDown = "MonPoisonDamage";
    public const string AttackDown = "MonPoisonATK";
    public const string Stun = "MonPoisonDisable";
}
