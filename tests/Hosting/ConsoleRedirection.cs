namespace Varnok.Hosting;

/// <summary>Sends this process's standard output and error into a stream for a while, as a program started with them there.</summary>
public sealed class ConsoleRedirection : IDisposable
{
    private readonly TextWriter _output = Console.Out, _errors = Console.Error;
    private readonly StreamWriter _writer;

    /// <param name="to">Left open.</param>
    public ConsoleRedirection(Stream to)
    {
        // As the console's own writer: each line goes at once, with no buffer between.
        _writer = new StreamWriter(to, leaveOpen: true) { AutoFlush = true };
        Console.SetOut(_writer);
        Console.SetError(_writer);
    }

    public void Dispose()
    {
        Console.SetOut(_output);
        Console.SetError(_errors);
        _writer.Dispose();
    }
}
