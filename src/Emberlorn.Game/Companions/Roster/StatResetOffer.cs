using Emberlorn.Game.Data;

namespace Emberlorn.Game.Companions;

/// <summary>A paid reroll of one companion's bonuses: what it has, and what it is offered.</summary>
sealed record StatResetOffer(int Friend, float OldAtk, float OldHp, float NewAtk, float NewHp)
{
    const char Between = '/';

    public string ToText() =>
        string.Join(
            Between,
            [Invariant.Text(Friend), .. new[] { OldAtk, OldHp, NewAtk, NewHp }.Select(Invariant.Text)]
        );

    /// <summary>The offer that a text holds, or null for none or for one that cannot be read.</summary>
    public static StatResetOffer? Parse(string text)
    {
        var parts = text.Split(Between);
        if (
            parts.Length != 5
            || Invariant.Int(parts[0]) is not { } friend
            || friend is < 1 or > FriendGrowth.FriendCount
        )
            return null;
        var values = parts[1..].Select(Invariant.Float).OfType<float>().ToArray();
        return values.Length == 4 ? new(friend, values[0], values[1], values[2], values[3]) : null;
    }
}
