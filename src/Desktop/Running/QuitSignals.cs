using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the frame loop answers in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly CancellationTokenSource _quit = new();

    public QuitSignals() =>
        _registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], Register);

    public CancellationToken Token => _quit.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _quit.Cancel();
    });
}
