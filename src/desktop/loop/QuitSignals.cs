using System.Runtime.InteropServices;

namespace Gritwheel.Desktop.Loop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly CancellationTokenSource quit = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public CancellationToken Received => quit.Token;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        quit.Cancel();
    }
}
