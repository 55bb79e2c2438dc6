/*
 * Picks none, one or two shares by the pet's level, each share multiplied first while the
 * awakening is ing.
 */
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>What the pet adds to the hero's attack factor.</summary>
static class PetBlessing
{
    const float Share = 0.05f;

    public static float Of(int petLevel, AwakeningState awakening)
    {
        var share = awakening == AwakeningState.ing ? Share * DataMgr.PET_AWAKEN_MULTIPLE : Share;
        // A level equal to a threshold already gets the higher amount.
        return petLevel switch
        {
            < DataMgr.PET_BLESS_UNLOCK_LEVEL => 0,
            < DataMgr.PET_BLESS_DOUBLE_LEVEL => share,
            _ => 2 * share,
        };
    }
}
