using System.Diagnostics;

namespace Varnok.Hosting;

/// <summary>A file system of a few pages mounted over a folder until disposed, which can be filled to the last byte. Needs root.</summary>
public sealed class SmallDisk : IDisposable
{
    private SmallDisk(string path) => Path = path;

    /// <summary>Why a test that mounts one cannot run here, or null when it can.</summary>
    public static string? ReasonToSkip =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs root on Linux, to mount a small disk.";

    /// <summary>The folder that it is mounted on.</summary>
    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Mounts one over the folder, which is made if it is missing and hides what it held until the disk is gone.</summary>
    /// <exception cref="InvalidOperationException">It cannot be mounted, as without root.</exception>
    public static SmallDisk MountOver(string path, int kibibytes = 64)
    {
        Directory.CreateDirectory(path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k", "tmpfs", path);
        return new SmallDisk(path);
    }

    /// <summary>Takes up every byte that is left, so that not even a new file of one byte fits.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096], last = [0];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The last block did not fit whole; byte by byte, the rest of its page does.
        }

        try
        {
            while (true)
                filler.Write(last);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Empty() => File.Delete(Filler);

    /// <summary>Turns it read-only, or writable again.</summary>
    public void Remount(bool readOnly) => Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    public void Dispose() => Run("umount", Path);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {said}");
    }
}
