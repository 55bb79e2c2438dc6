using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player does for his dragon and with the daily wheel: he spins the free spin whenever the lobby
/// offers it, hatches the egg with gems once he can spare them and otherwise watches a video that shortens its wait at
/// each visit, feeds the pet whenever it waits and he holds what it eats, watches a video to hurry a growth that runs,
/// and before a battle watches the one that awakens the pet while it sleeps.
/// </summary>
/// <param name="kept">The gems that he will not spend on the egg, beside those that he always keeps.</param>
sealed class Pethood(TestGame game, Func<int> kept)
{
    const string Figure = "Panel_PC/Pet_Spot";

    /// <summary>He keeps at least so many gems for other things.</summary>
    const int GemsKept = 50;

    int spins;
    int steps;
    int videos;
    bool hatchedByGems;

    DataMgr Data => game.Data;

    public void Tend()
    {
        if (Data.PetState == PetState.egg)
            HatchIfCheap();
        else if (Growing)
            Hurry();
        else if (CanGrow())
            Grow();
    }

    /// <summary>Before a battle.</summary>
    public void Awaken()
    {
        if (Data.PetState != PetState.pet || Data.AwakeningState == AwakeningState.ing)
            return;
        game.Click(Figure);
        game.Click("Awakening_Btn");
        game.WatchAdvertisement();
        if (Data.AwakeningState != AwakeningState.ing)
            throw game.Failure("The video did not awaken the pet.");
        videos++;
        game.Click($"{PetLayout.Pet}/Close_Btn");
    }

    bool Growing => (PetGrowthState)Data.Store.Get(SaveKeys.PetGrowth) == PetGrowthState.ing;

    void Hurry()
    {
        game.Click(Figure);
        game.Click("ADUse_Btn");
        game.WatchAdvertisement();
        videos++;
        if (game.CanClick($"{PetLayout.Pet}/Close_Btn"))
            game.Click($"{PetLayout.Pet}/Close_Btn");
        game.WaitForLobby();
    }

    /// <summary>Comes into the lobby, and takes the day's free spin if the wheel offers it.</summary>
    public void Arrive()
    {
        var closed = Data.Store.Get(DailyRoulette.RouletteWaitTime);
        game.WaitForLobby(spinsTheRoulette: true);
        if (Data.Store.Get(DailyRoulette.RouletteWaitTime) != closed)
            spins++;
    }

    public override string ToString() =>
        $"{spins} roulette spins; the pet {(Data.PetState == PetState.pet ? $"hatched{(hatchedByGems ? " for gems" : "")}, fed {steps} times to level {Data.PetLevel}" : "still in its egg")}, {videos} pet videos";

    void HatchIfCheap()
    {
        var left = (Data.Store.Get(SaveKeys.HatchTime) ?? game.Run.Clocks.Steady) - game.Run.Clocks.Steady;
        game.Click(Figure);
        if (Data.TOTAL_GEM >= PetRules.GemsToEnd(left) + Math.Max(GemsKept, kept()))
        {
            game.Click("Gem_Btn");
            hatchedByGems = Data.PetState == PetState.pet;
        }
        else
        {
            game.Click("AD_Btn");
            game.WatchAdvertisement();
            videos++;
            if (game.CanClick($"{PetLayout.Egg}/Close_Btn"))
                game.Click($"{PetLayout.Egg}/Close_Btn");
        }
        game.WaitForLobby();
    }

    bool CanGrow()
    {
        if ((PetGrowthState)Data.Store.Get(SaveKeys.PetGrowth) != PetGrowthState.before)
            return false;
        if (Data.PetLevel >= DataMgr.PET_END_LEVEL)
            return false;
        var row = game.Run.Get<PetGrowthTableMgr>().GetPetInfo(Data.PetLevel);
        var held =
            row.MaterialItemID == 1 ? Data.TOTAL_GOLD
            : row.MaterialItemID == 10 ? Data.MY_HP_POTION
            : game.Run.Get<ItemDataMgr>().Stone_Count(row.MaterialItemID);
        // Gold and potions he spends only from a surplus; stones are of no other use to him.
        return row.MaterialItemID > 100 ? held >= row.Count : held >= 3L * row.Count;
    }

    void Grow()
    {
        var level = Data.PetLevel;
        game.Click(Figure);
        game.Click("Growth_Btn");
        if ((PetGrowthState)Data.Store.Get(SaveKeys.PetGrowth) == PetGrowthState.ing)
            steps++;
        game.Click("Panel_Pet/Close_Btn");
        if (Data.PetLevel > level)
            steps++;
    }
}
