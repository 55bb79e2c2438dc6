/*
 * Checks what a scene object answers when a message is sent to its components by method name. The
 * receiver carries a Till, whose flags make it accept, decline or throw, and in one test a
 * Bystander without handlers. Each test compares the answer of TrySend with the till's sum and the
 * run's list of misses.
 */
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Scenes;

public class MessageTests
{
    readonly Run run = new(new() { Catalog = new() });

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_handler_that_answers_false_declines_the_message_and_is_still_no_miss(bool open, bool taken)
    {
        var receiver = run.Scene.Create("Receiver");
        var shop = receiver.Add(new Till { Open = open });
        receiver.Add(new Bystander());

        Assert.Equal(taken, receiver.TrySend(nameof(Till.Take), 5));
        Assert.Equal(open ? 5 : 0, shop.Taken);
        // Send gives no answer, so the empty list below is what shows that a closed till's refusal
        // is not reported as a miss.
        receiver.Send(nameof(Till.Take), 1);
        Assert.Empty(run.Misses.All);
        Assert.False(receiver.TrySend("Nothing"));
    }

    [Fact]
    public void A_handler_that_throws_has_not_taken_the_message_whatever_it_did_first()
    {
        var receiver = run.Scene.Create("Receiver");
        var till = receiver.Add(new Till { Open = true, Breaks = true });

        Assert.False(receiver.TrySend(nameof(Till.Take), 5));
        Assert.False(receiver.TrySend(nameof(Till.TakeSlowly), 2));
        // Both handlers add before they throw and nothing is rolled back: 5 + 2 = 7.
        Assert.Equal(7, till.Taken);
        Assert.Equal(2, run.Misses.All.Count);
    }

    sealed class Till : Component
    {
        public bool Open { get; init; }
        public bool Breaks { get; init; }
        public int Taken { get; private set; }

        public bool Take(int amount)
        {
            if (!Open)
                return false;
            Taken += amount;
            return Breaks ? throw new InvalidOperationException("The till jammed.") : true;
        }

        public IEnumerator<Wait> TakeSlowly(int amount)
        {
            Taken += amount;
            // An iterator's body runs only when it is advanced, so the false answer in the test
            // shows that sending runs a routine up to its first wait.
            if (Breaks)
                throw new InvalidOperationException("The till jammed at once.");
            yield return Wait.Seconds(1);
        }
    }

    sealed class Bystander : Component;
}
