using System.Globalization;

namespace Emberlorn.Game.Combat;

/// <summary>Who dealt a hit to an enemy.</summary>
enum DamagedType
{
    Slash,
    Arrow,
    PetAttack,
    Friend,
}

/// <summary>
/// The names of attack volumes. Fighters never call each other: whoever is touched reads the name and works out the
/// damage itself.
/// </summary>
static class HitName
{
    public const string Atk = "Atk";
    public const string AtkX2 = "AtkX2";
    public const string Combo = "Combo01";
    public const string Skill = "Skill";
    public const string Roaring = "Skill_Roaring";

    /// <summary>No volume has this name: the receiver turns a swing into it under the blizzard set.</summary>
    public const string Frozen = "Blizzard_Frozen";

    public const string Bat = "Bat";
    public const string Arrow = "Arrow";

    /// <summary>An arrow that only a boss stops.</summary>
    public const string PiercingArrow = "Piercing" + Arrow;
    public const string PetAttack = "PetAttack";
    public const string PetFire = "PetAttack_Fire";
    public const string Friend = "Friend";

    const string MobPrefix = "Mob";

    /// <summary>Who dealt a hit of that name, or null for a name that is no hit.</summary>
    public static DamagedType? Classify(string name) =>
        name is Atk or AtkX2 or Skill or Combo or Roaring or Frozen || IsBat(name) ? DamagedType.Slash
        : name.Contains(Arrow) ? DamagedType.Arrow
        : name.Contains(PetAttack) ? DamagedType.PetAttack
        : name.Contains(Friend) ? DamagedType.Friend
        : null;

    public static bool IsBat(string name) => name.StartsWith(Bat, StringComparison.Ordinal);

    /// <summary>The name of a monster's or boss's attack volumes.</summary>
    public static string OfMonster(int monsterIndex) => MobPrefix + monsterIndex.ToString(CultureInfo.InvariantCulture);

    public static bool TryMonsterIndex(string name, out int monsterIndex)
    {
        monsterIndex = 0;
        return name.StartsWith(MobPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(MobPrefix.Length), CultureInfo.InvariantCulture, out monsterIndex);
    }

    /// <summary>The name of a companion and its attack volumes. They come in pairs: 5 is "Friend_03_1", 6 "Friend_03_2".</summary>
    public static string OfFriend(int friendIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"{Friend}_{(friendIndex + 1) / 2:00}_{2 - friendIndex % 2}");

    /// <summary>The companion that a name stands for, or 0 when it does not say.</summary>
    public static int FriendIndex(string name) =>
        name.Length > 10 && int.TryParse(name.AsSpan(7, 2), CultureInfo.InvariantCulture, out var pair)
            ? 2 * pair - (name[10] == '1' ? 1 : 0)
            : 0;
}
