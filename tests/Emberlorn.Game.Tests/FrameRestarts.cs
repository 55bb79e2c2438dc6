namespace Emberlorn.Game.Tests;

/// <summary>
/// Starts anew from what a kill in each frame of a play would leave, and checks every game so started. A copy of the
/// save folder takes a moment and a start much longer, so the copies are taken as the play goes and the games are
/// started after it, side by side.
/// </summary>
sealed class FrameRestarts(TestGame game)
{
    readonly List<(long Frame, TestSetup Save, Action<TestGame> Check)> taken = [];

    /// <summary>Takes this frame's save folder, and how to check a start from it: whatever it expects, as it is now.</summary>
    /// <returns>True, so that a wait may take a save in each frame that it waits.</returns>
    public bool Take(Action<TestGame> check)
    {
        taken.Add((game.Run.Time.Frame, game.KilledSave(), check));
        return true;
    }

    /// <summary>Starts a game from every save folder taken, as far as the title, and checks each.</summary>
    public void Check()
    {
        Assert.NotEmpty(taken);
        Spread.Each(
            taken,
            each =>
            {
                using var again = TestGame.AtTitle(each.Save);
                try
                {
                    each.Check(again);
                }
                catch (Exception failure)
                {
                    throw new InvalidOperationException($"The restart from frame {each.Frame} failed.", failure);
                }
            }
        );
        taken.Clear();
    }
}
