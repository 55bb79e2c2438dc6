namespace Emberlorn.Game.Items;

/// <summary>Where and when a battle is fought, as far as the hero's attack depends on it.</summary>
/// <param name="Matchup">How the sword's element fares against the stage's.</param>
/// <param name="Hour">The hour of the device's clock.</param>
/// <param name="PetBlessing">What the pet adds to the attack factor.</param>
/// <param name="InTower">The battle is a tower floor.</param>
/// <param name="InArena">The battle is an arena fight.</param>
readonly record struct BattleSetting(
    Matchup Matchup,
    int Hour,
    float PetBlessing = 0,
    bool InTower = false,
    bool InArena = false
);

/// <summary>The hero's attack for one battle, against monsters and against bosses.</summary>
readonly record struct BasicAttack(long Normal, long Boss)
{
    /// <param name="build">The hero.</param>
    /// <param name="power">The sword's main value, raised by the hero's damage rise.</param>
    /// <param name="battle">The battle.</param>
    public static BasicAttack Of(in HeroBuild build, float power, BattleSetting battle)
    {
        var factor = build.Set == UniqueSet.Inferno ? 1 + HeroBuild.InfernoAttack : 1;
        factor += HeroBuild.TreasureStep * build.Treasures.OwnedCount;
        if (battle.InArena)
        {
            factor += build.Bonus(TreasureKind.ArenaAttack);
        }
        else
        {
            factor += battle.PetBlessing;
            factor += battle.Hour switch
            {
                <= 6 or >= 21 => build.Bonus(TreasureKind.NightAttack),
                >= 9 and <= 18 => build.Bonus(TreasureKind.DayAttack),
                _ => 0,
            };
        }
        if (battle.InTower)
            factor += build.Bonus(TreasureKind.TowerAttack);

        var element = battle.InTower || battle.InArena ? 1 : 1 + battle.Matchup.Bonus;
        return new(
            (element * (factor * power)).RoundedToLong(),
            (element * (power * (factor + build.Bonus(TreasureKind.BossAttack)))).RoundedToLong()
        );
    }
}
