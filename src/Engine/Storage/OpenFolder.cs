using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varnok.Engine;

/// <summary>
/// A folder held open, for two things that .NET has no call for: a lock that needs no file of its own, and a sync that makes the
/// folder's latest renames last through a power cut. Only on Linux and macOS; elsewhere <see cref="IsSupported"/> is false.
/// </summary>
internal sealed partial class OpenFolder : SafeHandleMinusOneIsInvalid
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2, NotBlocking = 4;
    private const int InvalidArgument = 22;

    public OpenFolder() : base(ownsHandle: true) { }

    public static bool IsSupported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="IOException">It cannot be opened.</exception>
    public static OpenFolder Open(string path)
    {
        var folder = OpenNative(path, ReadOnly | CloseOnExec);
        if (folder.IsInvalid)
            throw Failure($"open the folder {path}");
        return folder;
    }

    /// <summary>Locks it for as long as it is held open, or returns false when another process has it locked.</summary>
    public bool TryLock() => Lock(this, Exclusive | NotBlocking) == 0
        || (Marshal.GetLastPInvokeError() == WouldBlock ? false : throw Failure("lock the save folder"));

    /// <summary>Waits until its entries are on the disk. A file system that cannot sync a folder is left as it is.</summary>
    public void Sync()
    {
        if (SyncNative(this) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
            throw Failure("sync the save folder");
    }

    protected override bool ReleaseHandle() => CloseNative((int)handle) == 0;

    private static IOException Failure(string what) =>
        new($"Cannot {what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial OpenFolder OpenNative(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(OpenFolder folder, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncNative(OpenFolder folder);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseNative(int folder);
}
