namespace Emberlorn.Game.Items;

/// <summary>The tier, transcends included, of the item in each slot; 0 for an empty slot.</summary>
readonly record struct WornTiers(int Sword, int Helmet, int Armor, int Ring, int Necklace, int Wing)
{
    public int this[EquipSlot slot] =>
        slot switch
        {
            EquipSlot.Sword => Sword,
            EquipSlot.Helmet => Helmet,
            EquipSlot.Armor => Armor,
            EquipSlot.Ring => Ring,
            EquipSlot.Necklace => Necklace,
            EquipSlot.Wing => Wing,
            _ => 0,
        };
}
