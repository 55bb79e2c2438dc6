using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>The ways in which the draws use chance.</summary>
static class Dice
{
    extension(RandomSource random)
    {
        /// <summary>One of the lots, each as likely; null when there are none.</summary>
        public int? Draw(IReadOnlyList<int> lots) => lots.Count == 0 ? null : random.Pick(lots);

        /// <summary>Swaps random pairs. With few swaps a deck keeps much of its order, which the skill odds count on.</summary>
        public void SwapPairs<T>(T[] deck, int swaps)
        {
            for (var n = 0; n < swaps; n++)
            {
                var (i, j) = (random.Range(0, deck.Length), random.Range(0, deck.Length));
                (deck[i], deck[j]) = (deck[j], deck[i]);
            }
        }
    }
}
