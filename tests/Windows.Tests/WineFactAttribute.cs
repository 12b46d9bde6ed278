namespace Varnok.Windows.Tests;

/// <summary>A test of the Windows build, which runs under Wine on a virtual screen, and so on Linux only.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Wine and a virtual X screen.";
}
