namespace Varnok.Hosting;

/// <summary>Keeps what was logged, by level.</summary>
public sealed class RecordedLog : ILogSink
{
    public List<string> Messages { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string text) =>
        (level switch { LogLevel.Message => Messages, LogLevel.Warning => Warnings, _ => Errors }).Add(text);

    /// <summary>Hands over the errors so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Errors];
        Errors.Clear();
        return errors;
    }
}
