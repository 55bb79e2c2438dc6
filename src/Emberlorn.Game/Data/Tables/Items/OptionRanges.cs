namespace Emberlorn.Game.Data.Tables;

/// <summary>The lowest and highest value of each option that one kind of equipment rolls at one tier.</summary>
sealed record OptionRanges(int Index, IReadOnlyDictionary<int, (float Min, float Max)> ByOption)
{
    /// <summary>The range of an option number from 1 to 25; zero for one that this equipment never rolls.</summary>
    public (float Min, float Max) this[int option] => ByOption.GetValueOrDefault(option);
}
