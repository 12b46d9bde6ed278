namespace Varnok.Desktop.Tests;

/// <summary>A test that needs a virtual screen, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = ReasonToSkip;

    internal static string? ReasonToSkip => OperatingSystem.IsLinux() ? null : "Needs a virtual X screen.";
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.ReasonToSkip;
}

/// <summary>A window test on a <see cref="SmallDisk"/>, which runs only where one can be mounted.</summary>
public sealed class WindowOnSmallDiskFactAttribute : FactAttribute
{
    public WindowOnSmallDiskFactAttribute() => Skip = WindowFactAttribute.ReasonToSkip ?? SmallDisk.ReasonToSkip;
}
