/*
 * Maps grades, unique sets and stones to fixed colours. GetGradeColor tries the item's set first
 * and falls back to its grade, which works because the set overload gives null where the grade
 * overload gives a colour in every case.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>The colours of grades, sets and stones.</summary>
static class ItemColours
{
    /// <summary>
    /// These six are shared between the tables below: changing Gold, for instance, recolours both
    /// the Rare grade and stone 104.
    /// </summary>
    static Colour Grey => new(0.5f, 0.5f, 0.5f);
    static Colour Sky => new(0.25f, 0.75f, 1);
    static Colour Gold => new(1, 0.85f, 0.32f);
    static Colour Green => new(0.5f, 1, 0.3f);
    static Colour Orange => new(1, 0.5f, 0);
    static Colour Red => new(1, 0, 0);

    extension(HeroCalculateMgr hero)
    {
        /// <summary>The colour of an item's name: its set's, or else its grade's.</summary>
        public Colour GetGradeColor(int itemIndex) =>
            Of(UniqueSets.Of(itemIndex)) ?? Of(hero.Data.Definition(itemIndex).Rarity);
    }

    public static Colour Of(Grade grade) =>
        grade switch
        {
            Grade.Normal => new(0.75f, 0.75f, 0.75f),
            Grade.Magic => Sky,
            Grade.Rare => Gold,
            Grade.Epic => Green,
            Grade.Legend => Orange,
            Grade.Unique => new(0.5f, 1, 1),
            _ => Grey,
        };

    /// <summary>
    /// Null means that the set has no colour of its own; any colour in the default case would hide
    /// the grade's in GetGradeColor.
    /// </summary>
    public static Colour? Of(UniqueSet set) =>
        set switch
        {
            UniqueSet.Inferno => Red,
            UniqueSet.Lightning => new(1, 235 / 255f, 4 / 255f),
            UniqueSet.Darkness => new(1, 0, 1),
            UniqueSet.Blizzard => new(0, 1, 1),
            UniqueSet.Berserker => new(0, 0, 1),
            _ => null,
        };

    /// <summary>Transparent for anything but a stone.</summary>
    public static Colour GetStoneColor(int stone) =>
        stone switch
        {
            101 => Grey,
            102 => new(0.8f, 0.25f, 0.25f),
            103 => new(0.3f, 0.4f, 1),
            104 => Gold,
            105 => Green,
            106 => Sky,
            107 => new(0.85f, 0.35f, 0.85f),
            108 => Orange,
            ItemIds.PowerStone => Red,
            _ => Colour.Clear,
        };
}
