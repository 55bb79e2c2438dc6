namespace Emberlorn.Game.Data.Tables;

/// <summary>A slot of the daily roulette, won by a roll from RateMin to RateMax; its name is a text key.</summary>
/// <param name="Type">1 gold, 2 gems, 3 potions, 4 stamina, 5 stones, 6 skill changes, 7 power stones.</param>
sealed record RouletteSlot(int Index, string Name, int Type, int RateMin, int RateMax, string IconName, int Cnt);
