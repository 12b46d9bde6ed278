namespace Varnok.Desktop;

/// <summary>What smooth edges and soft shadows may cost.</summary>
/// <param name="Samples">For each pixel; with 0, edges are smoothed afterwards by a filter.</param>
/// <param name="ShadowTaps">Along each side of the square of shadow-map reads.</param>
internal sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "Basic Render"];

    public static Quality Full { get; } = new(Samples: 4, ShadowMapSize: 2048, ShadowTaps: 4);

    public static Quality Light { get; } = new(Samples: 0, ShadowMapSize: 1024, ShadowTaps: 2);

    /// <summary>Light where the processor does the drawing, full on a graphics card.</summary>
    public static Quality ForThisMachine() =>
        SoftwareRenderers.Any(name => Gl.Renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Light : Full;
}
