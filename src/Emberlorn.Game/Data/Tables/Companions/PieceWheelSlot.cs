namespace Emberlorn.Game.Data.Tables;

/// <summary>A slot of the companion-piece wheel, won by a roll from RateMin to RateMax; its name is a text key.</summary>
sealed record PieceWheelSlot(int Index, string Name, int RateMin, int RateMax, string IconName, int Cnt);
