using System.Runtime.InteropServices;

namespace Varnok.Driving;

public enum ProcessSignal
{
    Hangup = 1,
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

/// <summary>What .NET has no call for: signals, and variables that native code can see.</summary>
internal static partial class Libc
{
    [LibraryImport("libc", EntryPoint = "kill")]
    public static partial int Kill(int process, ProcessSignal signal);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetVariable(string name, string value, int overwrite = 1);
}
