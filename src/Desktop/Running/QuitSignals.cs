using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal or console into a request that the frame loop answers in good order. Until the
/// loop listens, they end the program as they would without it.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // Longer than Windows waits before it ends the process all the same.
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(30);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly CancellationTokenSource _quit = new();
    private readonly ManualResetEventSlim _letGo = new();
    private volatile bool _listening;

    public QuitSignals() =>
        _registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], Register);

    /// <summary>Call it once the last save is written.</summary>
    public void Dispose()
    {
        _letGo.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    /// <summary>From now on a signal only asks, through the token, and whoever watches it answers.</summary>
    public CancellationToken Listen()
    {
        _listening = true;
        return _quit.Token;
    }

    // Left uncancelled, the signal has its default effect, so a start that waits on something never hangs on for good.
    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = _listening;
        _quit.Cancel();

        // Windows ends the process as soon as the handler of a closed console or a shutdown returns, whatever it answers.
        if (_listening && OperatingSystem.IsWindows() && signal != PosixSignal.SIGINT)
            _letGo.Wait(TimeToSave);
    });
}
