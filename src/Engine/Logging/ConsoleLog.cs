namespace Varnok.Engine;

/// <summary>Messages to standard output as they stand; warnings and errors to standard error. A line that cannot go is dropped.</summary>
public sealed class ConsoleLog : ILogSink
{
    public static ConsoleLog Instance { get; } = new();

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Message)
            WriteOutput(text);
        else
            WriteError((level == LogLevel.Warning ? "warning: " : "error: ") + text);
    }

    /// <summary>A line to standard output as it stands, unless it cannot be written.</summary>
    public static void WriteOutput(string line) => WriteLine(errors: false, line);

    /// <summary>A line to standard error as it stands, unless it cannot be written.</summary>
    public static void WriteError(string line) => WriteLine(errors: true, line);

    private static void WriteLine(bool errors, string line)
    {
        // Output on a full disk, or on a terminal that has gone, fails every write, and what fails here would fail whatever
        // the game was doing: the frame, the save, the way out, or a native callback. So the line is dropped, and the next one
        // tried afresh, since a disk may get room again. The console's writer keeps nothing of a write that failed.
        try
        {
            (errors ? Console.Error : Console.Out).WriteLine(line);
        }
        catch (Exception)
        {
        }
    }
}
