namespace Varnok.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>Where log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>Writes to the running world's log, or to the console when no world runs.</summary>
public static class Log
{
    private static ILogSink Sink => World.IsRunning ? World.Current.Log : ConsoleLog.Instance;

    public static void Message(string text) => Sink.Write(LogLevel.Message, text);

    public static void Warning(string text) => Sink.Write(LogLevel.Warning, text);

    public static void Error(string text) => Sink.Write(LogLevel.Error, text);

    public static void Exception(Exception failure) => Error(failure.ToString());

    public static void Write(LogLevel level, string text) => Sink.Write(level, text);
}
