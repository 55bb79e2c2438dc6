/*
 * Keeps four parallel arrays for the companions and turns them into one text and back. ToText and
 * TryRead must agree on the order: levels, pieces, added attack, added health.
 */
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Data;

/// <summary>The companions of one mode, by companion number; entry 0 belongs to none.</summary>
sealed class FriendRoster
{
    const char BetweenArrays = '_';
    const char BetweenValues = '/';

    /// <summary>
    /// Companion 1 starts unlocked, and stays so when the saved text is empty.
    /// </summary>
    public FriendRoster() => Level[1] = 1;

    /// <summary>0 while the companion is locked.</summary>
    public int[] Level { get; } = new int[DataMgr.FRIEND_SLOT_MAX];
    public int[] Piece { get; } = new int[DataMgr.FRIEND_SLOT_MAX];
    public float[] AddAtk { get; } = new float[DataMgr.FRIEND_SLOT_MAX];
    public float[] AddHp { get; } = new float[DataMgr.FRIEND_SLOT_MAX];

    public string ToText() =>
        string.Join(
            BetweenArrays,
            string.Join(BetweenValues, Level.Select(Invariant.Text)),
            string.Join(BetweenValues, Piece.Select(Invariant.Text)),
            string.Join(BetweenValues, AddAtk.Select(Invariant.Text)),
            string.Join(BetweenValues, AddHp.Select(Invariant.Text))
        );

    /// <summary>Takes each array that the text holds whole, and leaves the others as they are.</summary>
    public void Read(string text, ILogger log)
    {
        if (text.Length == 0)
            log.LogDebug("FriendData Empty!!");
        else if (!TryRead(text))
            log.LogError("FriendData Split Error!!");
    }

    public bool TryRead(string text)
    {
        var parts = text.Split(BetweenArrays);
        // The single & runs all four fills even after one fails; with && a bad level list would
        // leave the rest unread.
        return Fill(Level, 0, Invariant.Int)
            & Fill(Piece, 1, Invariant.Int)
            & Fill(AddAtk, 2, Invariant.Float)
            & Fill(AddHp, 3, Invariant.Float);

        bool Fill<T>(T[] array, int part, Func<string, T?> parse)
            where T : struct
        {
            // A missing part becomes one empty value, which fails the length check below.
            var values = (parts.ElementAtOrDefault(part) ?? "").Split(BetweenValues).Select(parse).ToArray();
            if (values.Length != array.Length || values.Any(value => value is null))
                return false;

            // Copied only once every value has parsed, so an array changes whole or not at all,
            // and references to it held elsewhere stay valid.
            values.OfType<T>().ToArray().CopyTo(array, 0);
            return true;
        }
    }
}
