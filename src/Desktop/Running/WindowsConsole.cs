using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>
/// The Windows build is a program with no console of its own. Started from a terminal, it writes its lines there all the same;
/// started from the desktop, what it would have said on failing to start is shown in a message box.
/// </summary>
internal static partial class WindowsConsole
{
    private const int OutputHandle = -11, ErrorHandle = -12;
    private const int ParentProcess = -1;
    private const uint ErrorIcon = 0x10;

    private static bool _errorsSeen = true;

    /// <summary>Call it before anything is written.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // Output sent into a file or a pipe goes there already.
        var (hasOutput, hasErrors) = (IsOpen(GetStdHandle(OutputHandle)), IsOpen(GetStdHandle(ErrorHandle)));
        _errorsSeen = hasErrors;
        if (hasOutput && hasErrors || !AttachConsole(ParentProcess))
            return;

        _errorsSeen = true;
        var terminal = new StreamWriter(new FileStream("CONOUT$", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        if (!hasOutput)
            Console.SetOut(terminal);
        if (!hasErrors)
            Console.SetError(terminal);
    }

    /// <summary>Shows a reason for not starting in a message box, where no console or file shows what is logged.</summary>
    public static void ShowUnseen(string reason)
    {
        if (OperatingSystem.IsWindows() && !_errorsSeen)
            _ = MessageBox(0, reason, "Ironvale", ErrorIcon);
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
