namespace Emberlorn.Game.Items;

/// <summary>Outcomes in rising bands of a roll; each rung names the highest roll that still gives it.</summary>
sealed class Ladder<T>(params (int UpTo, T Outcome)[] rungs)
{
    public T At(int roll) => Array.Find(rungs, rung => roll <= rung.UpTo).Outcome;
}
