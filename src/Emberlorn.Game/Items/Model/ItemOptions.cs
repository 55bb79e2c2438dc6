using System.Collections.Immutable;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>What an option's value counts.</summary>
enum OptionUnit
{
    Points,
    Fraction,
    Seconds,
}

/// <summary>Facts about options.</summary>
static class ItemOptions
{
    public static ImmutableArray<ItemOption> All { get; } = [.. Enum.GetValues<ItemOption>()];

    extension(ItemOption option)
    {
        public OptionUnit Unit =>
            option switch
            {
                >= ItemOption.Atk and <= ItemOption.HpPow => OptionUnit.Fraction,
                ItemOption.CoolTime or ItemOption.RagingGrowth => OptionUnit.Fraction,
                ItemOption.RagingTime => OptionUnit.Seconds,
                _ => OptionUnit.Points,
            };
    }

    extension(OptionValues values)
    {
        /// <summary>The options whose value is not 0, in option order.</summary>
        public IEnumerable<ItemOption> Carried => All.Where(option => values[option] != 0);
    }

    /// <summary>Asks for each option in option order.</summary>
    public static OptionValues From(Func<ItemOption, float> valueOf) => new(All.Select(valueOf));

    /// <summary>The option that resists an element.</summary>
    public static ItemOption Resisting(Element element) => ItemOption.ResPhysics + (element - Element.Physical);
}
