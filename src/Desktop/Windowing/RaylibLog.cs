using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Varnok.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and ends the program in good order where Raylib would crash.</summary>
internal static unsafe class RaylibLog
{
    private const string NoDisplay = "cannot open a window: no display was found";
    private const string NoOpenGl = "cannot open a window: OpenGL 3.3 is needed, and the graphics driver does not offer it";

    // The window library's codes for: no OpenGL at all, not that version, no fitting pixel format.
    private static readonly string[] ContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    // Raylib carries on after failing to open its window and then faults, so this callback is the last safe moment.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => NoOpenGl,
            "GLFW: Error: %i Description: %s" when Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments) is var text
                && ContextErrors.Any(text.Contains) => NoOpenGl,
            _ => null,
        };
        if (reason is null)
            return;

        Log.Error(reason);
        Environment.Exit(StartFailure.ExitCode);
    }
}
