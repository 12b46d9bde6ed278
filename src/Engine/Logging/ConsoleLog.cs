namespace Varnok.Engine;

/// <summary>Messages to standard output as they stand; warnings and errors to standard error.</summary>
public sealed class ConsoleLog : ILogSink
{
    public static ConsoleLog Instance { get; } = new();

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Message)
            Console.Out.WriteLine(text);
        else
            Console.Error.WriteLine((level == LogLevel.Warning ? "warning: " : "error: ") + text);
    }
}
