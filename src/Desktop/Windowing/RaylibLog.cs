using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Varnok.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and ends the program in good order where Raylib would crash.</summary>
internal static unsafe class RaylibLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    // Raylib carries on after failing to open its window and then faults, so this callback is the last safe moment.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var reason = Marshal.PtrToStringUTF8((nint)format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" =>
                "cannot open a window: no display was found",
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" =>
                "cannot open a window: OpenGL 3.3 is needed, and the graphics driver does not offer it",
            _ => null,
        };
        if (reason is null)
            return;

        Log.Error(reason);
        Environment.Exit(StartFailure.ExitCode);
    }
}
