using System.Runtime.InteropServices;

namespace Menagerie.Desktop;

/// <summary>Catches the signals that would end the process, so that the game can quit in good order between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() => registrations =
        [.. Caught.Select(signal => PosixSignalRegistration.Create(signal, context => hasArrived = context.Cancel = true))];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
