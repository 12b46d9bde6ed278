using System.Net;
using System.Net.Sockets;

namespace Varnok.Driving;

/// <summary>An X display that takes connections and never answers them, so a program that opens a window waits there for good.</summary>
public sealed class MuteDisplay : IDisposable
{
    // X numbers its displays from this port up.
    private const int FirstPort = 6000;

    private readonly TcpListener _listener;

    // Held, since a closed connection would answer at last.
    private readonly List<Socket> _callers = [];

    public MuteDisplay()
    {
        for (var number = 100; ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, FirstPort + number);
            try
            {
                listener.Start();
            }
            catch (SocketException)
            {
                continue;
            }

            (_listener, Name) = (listener, $"127.0.0.1:{number}");
            return;
        }
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Waits until a program has connected, and then holds the connection open unanswered.</summary>
    public void WaitForCaller()
    {
        var accepting = _listener.AcceptSocketAsync();
        if (!accepting.Wait(Poll.Limit))
            throw new TimeoutException($"Nobody connected to the display {Name}.");
        _callers.Add(accepting.Result);
    }

    public void Dispose()
    {
        _callers.ForEach(caller => caller.Dispose());
        _listener.Stop();
    }
}
