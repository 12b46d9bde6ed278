using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varnok.Engine;

/// <summary>
/// Reads a save or a backup, which must be a plain file once links are followed. Anything else is refused before it is read: a
/// pipe would wait for a writer for good, and a device might never end.
/// </summary>
internal static unsafe partial class PlainFile
{
    private const int TypeBits = 0xF000, Plain = 0x8000, Folder = 0x4000, Pipe = 0x1000, Socket = 0xC000;
    private const int CharacterDevice = 0x2000, BlockDevice = 0x6000;
    private const int ReadOnly = 0;
    private const int Missing = 2, NotAFolder = 20, NotPermitted = 1, Denied = 13;

    // Linux's statx has one layout on every processor, with the type and mode as a 16-bit field at this offset.
    private const int StatxMode = 28, StatxType = 1, CurrentFolder = -100, EmptyPath = 0x1000;

    // Room enough for any of the status records asked for.
    private const int StatusSize = 512;

    private static int NotBlocking => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    private static int NoTerminal => OperatingSystem.IsLinux() ? 0x100 : 0x20000;

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    /// <summary>The whole file, or null when it is larger than <paramref name="largest"/>.</summary>
    /// <param name="byKind">Whether the system tells what kind of file it is before it is opened, as Linux and macOS do;
    /// elsewhere only a folder can be told, by the refusal to open it.</param>
    /// <exception cref="FileNotFoundException">It is not there.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    /// <exception cref="IOException">It is not a plain file, or cannot be read.</exception>
    public static byte[]? Read(string path, int largest, bool byKind)
    {
        using var file = byKind ? Open(path) : OpenWithoutKinds(path);
        if (RandomAccess.GetLength(file) > largest)
            return null;

        var whole = new MemoryStream();
        var chunk = new byte[1 << 16];
        while (RandomAccess.Read(file, chunk, whole.Length) is > 0 and var count)
        {
            if (whole.Length + count > largest)
                return null;
            whole.Write(chunk, 0, count);
        }

        return whole.ToArray();
    }

    // Windows keeps pipes and devices out of the folders of files, and says of a folder only that access to it is denied.
    private static SafeFileHandle OpenWithoutKinds(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw NotPlain(Folder);
        }
    }

    private static SafeFileHandle Open(string path)
    {
        Refuse(TypeOf(path, handle: null));

        // Without blocking, in case a pipe took the file's place after the look above.
        var descriptor = OpenNative(path, ReadOnly | NotBlocking | NoTerminal | CloseOnExec);
        if (descriptor < 0)
            throw Failure(path);

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            Refuse(TypeOf(path, file));
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static void Refuse(int type)
    {
        if (type != Plain)
            throw NotPlain(type);
    }

    private static IOException NotPlain(int type)
    {
        var kind = type switch
        {
            Folder => "a folder",
            Pipe => "a pipe",
            Socket => "a socket",
            CharacterDevice or BlockDevice => "a device",
            _ => "something else",
        };
        return new IOException($"It is {kind}, not a plain file.");
    }

    /// <summary>The type bits of the open file, or else of the file at the path, links followed.</summary>
    private static int TypeOf(string path, SafeFileHandle? handle)
    {
        var status = stackalloc byte[StatusSize];
        var result = OperatingSystem.IsLinux()
            ? handle is null
                ? StatusNative(CurrentFolder, path, 0, StatxType, status)
                : StatusNative((int)handle.DangerousGetHandle(), "", EmptyPath, StatxType, status)
            : DarwinStatus(path, handle, status);
        if (result != 0)
            throw Failure(path);

        // The mode is the second field of macOS's 64-bit status record, after the 32-bit device.
        var mode = *(ushort*)(status + (OperatingSystem.IsLinux() ? StatxMode : sizeof(int)));
        return mode & TypeBits;
    }

    private static int DarwinStatus(string path, SafeFileHandle? handle, byte* status)
    {
        // Intel Macs keep the old record under the plain names and the 64-bit one under these.
        var intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        return (handle, intel) switch
        {
            (null, true) => PathStatusIntel(path, status),
            (null, false) => PathStatus(path, status),
            (_, true) => HandleStatusIntel(handle, status),
            _ => HandleStatus(handle, status),
        };
    }

    private static Exception Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            Missing or NotAFolder => new FileNotFoundException(message, path),
            NotPermitted or Denied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusNative(int folder, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PathStatus(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PathStatusIntel(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int HandleStatus(SafeFileHandle file, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int HandleStatusIntel(SafeFileHandle file, byte* status);
}
