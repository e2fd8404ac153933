using System.Runtime.InteropServices;

namespace Parapet.Desktop.Launch;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into a wish that the frame loop grants.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(4);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly ManualResetEventSlim _hasEnded = new();
    private volatile bool _hasArrived;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public bool HasArrived => _hasArrived;

    public void Dispose()
    {
        _hasEnded.Set();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _hasArrived = true;
        // When its console is closed, Windows ends the process as soon as this handler returns.
        if (OperatingSystem.IsWindows())
            _hasEnded.Wait(TimeToSave);
    }
}
