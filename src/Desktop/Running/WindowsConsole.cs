using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>
/// The Windows build is a program with no console of its own. Started from a terminal, it writes its lines there all the same;
/// started from the desktop, what it would have said on failing to start or to save, or in answer to its arguments, is shown
/// in a message box.
/// </summary>
internal static partial class WindowsConsole
{
    private const int OutputHandle = -11, ErrorHandle = -12;
    private const int ParentProcess = -1;
    private const uint ErrorIcon = 0x10, InformationIcon = 0x40;

    private static bool _outputSeen = true, _errorsSeen = true;

    /// <summary>Call it before anything is written.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // Output sent into a file or a pipe goes there already.
        var (hasOutput, hasErrors) = (IsOpen(GetStdHandle(OutputHandle)), IsOpen(GetStdHandle(ErrorHandle)));
        (_outputSeen, _errorsSeen) = (hasOutput, hasErrors);
        if (hasOutput && hasErrors || !AttachConsole(ParentProcess))
            return;

        (_outputSeen, _errorsSeen) = (true, true);
        var terminal = new StreamWriter(new FileStream("CONOUT$", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        if (!hasOutput)
            Console.SetOut(terminal);
        if (!hasErrors)
            Console.SetError(terminal);
    }

    /// <summary>Shows what went wrong in a message box, where no console or file shows the errors that are logged.</summary>
    public static void ShowUnseen(string reason)
    {
        if (OperatingSystem.IsWindows() && !_errorsSeen)
            _ = MessageBox(0, reason, "Ironvale", ErrorIcon);
    }

    /// <summary>Shows a text written to the standard output in a message box, where nothing shows that output.</summary>
    public static void ShowUnseenOutput(string text)
    {
        if (OperatingSystem.IsWindows() && !_outputSeen)
            _ = MessageBox(0, text, "Ironvale", InformationIcon);
    }

    private static bool IsOpen(nint handle) => handle is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
