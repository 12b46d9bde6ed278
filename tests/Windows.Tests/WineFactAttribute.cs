using System.Runtime.InteropServices;

namespace Varnok.Windows.Tests;

/// <summary>A test of the x64 Windows build, which runs under Wine on a virtual screen, and so on x64 Linux only.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip =
        OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64
            ? null
            : "Needs Wine and a virtual X screen on an x64 machine.";
}
