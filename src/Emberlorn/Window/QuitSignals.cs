using System.Runtime.InteropServices;

namespace Emberlorn.Window;

/// <summary>Turns the system's requests to end the process into a flag, so that the game quits between frames and saves.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations =
        [
            .. signals.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = received = true)
            ),
        ];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
