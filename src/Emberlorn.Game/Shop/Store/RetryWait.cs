namespace Emberlorn.Game.Shop;

/// <summary>
/// The wait of something paid for whose receiver threw, in rounds of its delivery: it is tried again in the next round,
/// and after each further failure waits twice as many, up to <see cref="LongestRounds"/>. So a receiver that keeps
/// failing is not run every round; the owner starts each wait afresh in the next scene, whose receivers are others.
/// </summary>
sealed class RetryWait
{
    public const int LongestRounds = 256;

    int rounds;
    int left;

    /// <summary>Whether this round is still to be waited out; it counts the round.</summary>
    public bool Waits()
    {
        if (left == 0)
            return false;
        left--;
        return true;
    }

    public void Broke()
    {
        rounds = Math.Clamp(rounds * 2, 1, LongestRounds);
        left = rounds - 1;
    }
}
