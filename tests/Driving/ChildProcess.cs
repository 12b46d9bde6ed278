/*
 * Runs a program with its output and error streams redirected, and drains each on a thread of its
 * own into a memory buffer, so a test can read what was written while the program still runs.
 * Readers and snapshots share each buffer only under its lock. WaitForExit joins the readers after
 * the process ends, and Dispose escalates from a signal to a kill.
 */
using System.Diagnostics;
using System.Text;

namespace Varnok.Driving;

/// <summary>A program started by a test, with everything it has written so far. Disposing it ends it.</summary>
public class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly MemoryStream _output = new();
    private readonly MemoryStream _errors = new();
    private readonly Thread[] _readers;

    /// <param name="environment">Changes to this process's variables; null removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // Both pipes are drained at once, since a program blocks when it writes to a full one.
        _readers = [Collect(_process.StandardOutput.BaseStream, _output), Collect(_process.StandardError.BaseStream, _errors)];
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public byte[] OutputBytes => Snapshot(_output);

    public string Output => Encoding.UTF8.GetString(OutputBytes);

    public string[] ErrorLines => Encoding.UTF8.GetString(Snapshot(_errors)).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Returns the exit code, once all of the output has been read.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Poll.Limit))
            throw new TimeoutException($"{_process.StartInfo.FileName} is still running.\n{string.Join('\n', ErrorLines)}");
        // A process can end with its last bytes still in the pipes, so its exit alone does not
        // mean the buffers are complete.
        Array.ForEach(_readers, reader => reader.Join(Poll.Limit));
        return _process.ExitCode;
    }

    public void Send(ProcessSignal signal) => _ = Libc.Kill(Id, signal);

    public void Dispose()
    {
        // Asked first, so that servers remove their sockets.
        if (!HasExited)
            Send(ProcessSignal.Terminate);
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        // Kill does not wait for the end, so this does.
        _process.WaitForExit();
        _process.Dispose();
    }

    private static Thread Collect(Stream from, MemoryStream to)
    {
        var reader = new Thread(() =>
        {
            var buffer = new byte[1 << 16];
            // Read blocks until something arrives and gives 0 once the pipe's writing end is
            // closed, which ends the thread.
            while (from.Read(buffer) is > 0 and var count)
            {
                lock (to)
                    to.Write(buffer, 0, count);
            }
        });
        // A pipe left open must not keep the test run alive.
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private static byte[] Snapshot(MemoryStream stream)
    {
        lock (stream)
            return stream.ToArray();
    }
}
