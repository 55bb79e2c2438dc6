namespace Emberlorn.Game.Tests;

/// <summary>
/// Restarts from the save as it is in each frame of a play, and checks every game so restarted. A copy of the save
/// takes a moment and a restart much longer, so the copies are taken as the play goes and the restarts are made
/// after it, side by side.
/// </summary>
sealed class FrameRestarts(TestGame game)
{
    readonly List<(long Frame, TestSetup Save, Action<TestGame> Check)> taken = [];

    /// <summary>Takes this frame's save, and how to check a restart from it: whatever it expects, as it is now.</summary>
    /// <returns>True, so that a wait may take a save in each frame that it waits.</returns>
    public bool Take(Action<TestGame> check)
    {
        taken.Add((game.Run.Time.Frame, game.SaveCopy(), check));
        return true;
    }

    /// <summary>Restarts from every save taken, as far as the title, and checks each.</summary>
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
