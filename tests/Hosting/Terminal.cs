using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Varnok.Hosting;

/// <summary>
/// A pseudo-terminal, which can be closed as a terminal window is while a program that outlives it goes on writing to it.
/// Its far end is where that program's output goes; once closed, every write there fails.
/// </summary>
public sealed partial class Terminal : IDisposable
{
    private const int WriteOnly = 0x1, ReadWrite = 0x2, NoControllingTerminal = 0x100, NonBlocking = 0x800, ClosedOnExec = 0x80000;

    private readonly SafeFileHandle _near;
    private readonly MemoryStream _shown = new();

    public Terminal()
    {
        // Never the test's controlling terminal, so that closing it sends the test no hangup; and never handed to a program the
        // test starts, for the terminal is closed only once every copy of its near end is.
        _near = new SafeFileHandle(OpenMain(ReadWrite | NoControllingTerminal | NonBlocking | ClosedOnExec), ownsHandle: true);
        if (_near.IsInvalid || Grant(_near) != 0 || Unlock(_near) != 0 || FarEndName(_near, out var name) is not 0)
            throw new IOException($"No pseudo-terminal can be had: {Marshal.GetLastPInvokeErrorMessage()}");
        Path = name;

        // Held open here too, so that the near end reads as empty rather than failing until a program opens its own.
        var far = new SafeFileHandle(Open(Path, WriteOnly | NoControllingTerminal | ClosedOnExec), ownsHandle: true);
        if (far.IsInvalid)
            throw new IOException($"{Path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        FarEnd = new FileStream(far, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>The far end's device, to be given a program as its output.</summary>
    public string Path { get; }

    /// <summary>The far end, opened for writing.</summary>
    public Stream FarEnd { get; }

    /// <summary>All that has been written to it until now, with its line ends as a program wrote them.</summary>
    public string Shown
    {
        get
        {
            var buffer = new byte[4096];
            while (!_near.IsClosed && Read(_near, buffer, buffer.Length) is > 0 and var count)
                _shown.Write(buffer, 0, (int)count);
            return Encoding.UTF8.GetString(_shown.ToArray()).Replace("\r\n", "\n", StringComparison.Ordinal);
        }
    }

    /// <summary>Closes the window, as it were.</summary>
    public void Close() => _near.Dispose();

    public void Dispose()
    {
        Close();
        FarEnd.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "posix_openpt", SetLastError = true)]
    private static partial int OpenMain(int flags);

    [LibraryImport("libc", EntryPoint = "grantpt", SetLastError = true)]
    private static partial int Grant(SafeFileHandle near);

    [LibraryImport("libc", EntryPoint = "unlockpt", SetLastError = true)]
    private static partial int Unlock(SafeFileHandle near);

    private static int FarEndName(SafeFileHandle near, out string name)
    {
        var buffer = new byte[256];
        var failed = FarEndName(near, buffer, buffer.Length);
        name = Encoding.UTF8.GetString(buffer, 0, Array.IndexOf(buffer, (byte)0));
        return failed;
    }

    [LibraryImport("libc", EntryPoint = "ptsname_r", SetLastError = true)]
    private static partial int FarEndName(SafeFileHandle near, [Out] byte[] name, nint length);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static partial nint Read(SafeFileHandle near, [Out] byte[] buffer, nint length);
}
