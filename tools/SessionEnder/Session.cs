using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnok.SessionEnder;

/// <summary>The messages that Windows sends a program's window when the session ends.</summary>
internal static partial class Session
{
    private const uint QueryEndSession = 0x11, EndSession = 0x16;
    private const uint AbortIfHung = 0x2;
    private const uint Timeout = 5000;
    private static readonly nint LogOff = unchecked((nint)0x80000000);

    /// <returns>False when there is no such window.</returns>
    public static bool End(string title, Ending ending)
    {
        var window = FindWindow(null, title);
        if (window == 0)
        {
            Console.Error.WriteLine($"no window is called '{title}'");
            return false;
        }

        var reason = ending == Ending.Shutdown ? 0 : LogOff;
        _ = SendMessageTimeout(window, QueryEndSession, 0, reason, AbortIfHung, Timeout, out var mayEnd);
        Console.WriteLine(mayEnd != 0 ? "may end" : "may not end");
        var ends = mayEnd != 0 && ending != Ending.CancelledLogOff;
        _ = SendMessageTimeout(window, EndSession, ends ? 1 : 0, reason, AbortIfHung, Timeout, out _);
        Console.WriteLine(ends ? "told that the session ends" : "told that the session goes on");
        if (ending == Ending.Shutdown && GetWindowThreadProcessId(window, out var id) != 0)
        {
            using var process = Process.GetProcessById((int)id);
            process.Kill();
        }

        return true;
    }

    [LibraryImport("user32.dll", EntryPoint = "FindWindowW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint FindWindow(string? className, string title);

    [LibraryImport("user32.dll", EntryPoint = "SendMessageTimeoutW")]
    private static partial nint SendMessageTimeout(
        nint window, uint message, nint wParam, nint lParam, uint flags, uint timeout, out nint result);

    [LibraryImport("user32.dll")]
    private static partial uint GetWindowThreadProcessId(nint window, out uint process);
}
