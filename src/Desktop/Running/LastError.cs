namespace Varnok.Desktop;

/// <summary>Passes lines on to the log as they are, and keeps the last error among them, to be shown again.</summary>
internal sealed class LastError : ILogSink
{
    public string? Text { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Text = text;
        Log.Write(level, text);
    }
}
