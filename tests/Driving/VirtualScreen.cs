namespace Varnok.Driving;

/// <summary>An X server of its own, on which windows are drawn in software.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    /// <param name="managed">With a window manager, which focus, minimising and closing need.</param>
    /// <param name="openGl">False for a screen on which no program can draw with OpenGL.</param>
    public VirtualScreen(int width = 1280, int height = 1280, bool managed = true, bool openGl = true)
    {
        _server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", openGl ? "+extension" : "-extension", "GLX"]);
        Name = ":" + Poll.For(() => _server.Output, number => number.EndsWith('\n')).Trim();
        if (!managed)
            return;

        _windowManager = Start("openbox", "--sm-disable");
        Poll.Until(() => Run("wmctrl", "-m").Contains("Openbox"));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Makes this the screen on which the present process opens its own windows.</summary>
    public VirtualScreen ForThisProcess()
    {
        _ = Libc.SetVariable("DISPLAY", Name);
        return this;
    }

    public ChildProcess Start(string program, params object[] arguments) => new(
        program, arguments.Select(argument => FormattableString.Invariant($"{argument}")),
        new Dictionary<string, string?> { ["DISPLAY"] = Name });

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public string Run(string program, params object[] arguments)
    {
        using var tool = Start(program, arguments);
        tool.WaitForExit();
        return tool.Output.Trim();
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Dispose();
    }
}
