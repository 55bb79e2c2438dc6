using Microsoft.Extensions.Logging;

namespace Emberlorn.Window;

/// <summary>Ends the process should letting go of the window and the sound stall, once nothing is left to save.</summary>
static class Teardown
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Call when the run has ended. A teardown that takes longer than a few seconds is cut short.</summary>
    public static void Watch(ILogger log) =>
        new Thread(() =>
        {
            Thread.Sleep(Patience);
            log.LogWarning("Closing the window took too long; the game ends without waiting for it.");
            Environment.Exit(0);
        })
        {
            IsBackground = true,
            Name = nameof(Teardown),
        }.Start();
}
