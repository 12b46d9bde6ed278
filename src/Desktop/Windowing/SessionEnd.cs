using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>
/// On Windows, a log-off or shutdown while the game runs. Asked whether the session may end, the game saves and says yes, and
/// plays on: another program may still cancel the end. Only when told that the session ends does it end, saving once more
/// before it answers, since the system may end the process at any moment after that answer.
/// </summary>
internal sealed unsafe partial class SessionEnd : IDisposable
{
    private const int WindowProcedure = -4;
    private const uint QueryEndSession = 0x11, EndSession = 0x16;
    private const nint MayEnd = 1;

    // Static because a window procedure is a bare function; a process has one window at a time.
    private static SessionEnd? _watching;

    private readonly nint _window;
    private readonly nint _previous;
    private readonly CancellationTokenSource _quit;
    private readonly Action _saveNow;

    private SessionEnd(nint window, CancellationTokenSource quit, Action saveNow)
    {
        (_window, _quit, _saveNow) = (window, quit, saveNow);
        _watching = this;
        _previous = SetWindowLongPtr(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&OnMessage);
    }

    /// <summary>Watches the open window; null elsewhere than on Windows.</summary>
    /// <param name="saveNow">Called from within the window's events, between two frames.</param>
    public static SessionEnd? Watch(CancellationTokenSource quit, Action saveNow) =>
        OperatingSystem.IsWindows() ? new SessionEnd((nint)Raylib.GetWindowHandle(), quit, saveNow) : null;

    public void Dispose()
    {
        SetWindowLongPtr(_window, WindowProcedure, _previous);
        _watching = null;
    }

    [UnmanagedCallersOnly]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        var watching = _watching!;
        switch (message)
        {
            case QueryEndSession:
                watching.Save("as the session was asked to end");
                return MayEnd;
            case EndSession when wParam != 0:
                watching._quit.Cancel();
                watching.Save("as the session ended");
                return 0;
            case EndSession:
                // The end was cancelled: the game goes on as if nothing had been asked.
                return 0;
            default:
                return CallWindowProc(watching._previous, window, message, wParam, lParam);
        }
    }

    private void Save(string when)
    {
        try
        {
            _saveNow();
        }
        catch (Exception failure)
        {
            // Nothing may leave a window procedure.
            Log.Error($"The game could not save {when}: {failure.Message}");
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint previous, nint window, uint message, nint wParam, nint lParam);
}
