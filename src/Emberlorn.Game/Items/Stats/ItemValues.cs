namespace Emberlorn.Game.Items;

/// <summary>An owned item's main value, and the transcends that are part of it.</summary>
readonly record struct EquipStatus(int Value, int Transcend);

/// <summary>The main values of owned items; 0 for an item that is not owned.</summary>
static class ItemValues
{
    extension(HeroCalculateMgr hero)
    {
        public EquipStatus Get_Equip_Status(ItemKey key)
        {
            var transcend = hero.Data.FindItem(key)?.Transcend ?? 0;
            return new(hero.Transcend_Next_Power(key, transcend), transcend);
        }

        /// <summary>The main value that the item would have with so many transcends.</summary>
        public int Transcend_Next_Power(ItemKey key, int transcend) =>
            hero.Data.FindItem(key) is { } item
                ? MainStat.WithOptions(item, hero.Data.Definition(item.item).Tier + transcend)
                : 0;
    }
}
