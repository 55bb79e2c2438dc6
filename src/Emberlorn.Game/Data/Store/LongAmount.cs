namespace Emberlorn.Game.Data;

/// <summary>A 64-bit amount, saved as a protected 32-bit value while it fits and as plain text when it does not.</summary>
sealed record LongAmount(Stored<int> Small, Stored<long?> Text, bool AlwaysWritesText)
{
    public const int SmallMax = 2_100_000_000;
    public const long Max = 99_999_999_999_999_999;

    public long Get(SaveStore store, GameMode mode) => store.Get(Text, mode) ?? store.Get(Small, mode);

    public void Set(SaveStore store, GameMode mode, long amount)
    {
        var fits = amount <= SmallMax;
        if (fits)
            store.Set(Small, mode, int.CreateSaturating(amount));

        // The text wins on reading, so it must never outlive the amount that it was written for.
        store.Set(Text, mode, fits && !AlwaysWritesText ? null : Math.Min(amount, Max));
    }
}
