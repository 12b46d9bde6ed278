namespace Varnok.Engine.Tests;

/// <summary>A test on a <see cref="SmallDisk"/>, which runs only where one can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.ReasonToSkip;
}
