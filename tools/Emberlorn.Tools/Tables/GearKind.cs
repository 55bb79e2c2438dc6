using Emberlorn.Game.Items;

namespace Emberlorn.Tools.Tables;

/// <summary>One of the five kinds of equipment that come in tiers, grades and sets, and how the hero wears it.</summary>
/// <param name="Slot">Its name is the stem of its icons and text keys.</param>
/// <param name="List">The save list that holds it.</param>
/// <param name="Worn">The stem of each worn sprite, and the part of the rig that shows it.</param>
sealed record GearKind(EquipSlot Slot, int List, int FirstId, params (string Sprite, string Part)[] Worn)
{
    public const string Spine = "Global_CTRL/Hip/spine/";

    public static GearKind Sword { get; } =
        new(EquipSlot.Sword, 1, 10000, ("Sword", "arm_R/bone_21/bone_hand-R/Sword"));
    public static GearKind Helmet { get; } = new(EquipSlot.Helmet, 2, 1000, ("Helmet", "neck/head/Head"));
    public static GearKind Armor { get; } =
        new(
            EquipSlot.Armor,
            2,
            2000,
            ("Pauldron", "Shoulder_01"),
            ("Cuirass", "Shoulder_02"),
            ("Rerebrace", "arm_L/Arm01_L")
        );
    public static GearKind Ring { get; } = new(EquipSlot.Ring, 3, 3000);
    public static GearKind Necklace { get; } = new(EquipSlot.Necklace, 3, 4000);

    public static IReadOnlyList<GearKind> All { get; } = [Sword, Helmet, Armor, Ring, Necklace];

    /// <summary>The identifier of an ordinary piece; only a sword's tells its attribute.</summary>
    public int IdOf(int grade, int tier, int attribute = 0) => FirstId + 1000 * attribute + 100 * grade + tier;
}
