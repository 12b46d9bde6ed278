/*
 * Pins down single results of the maths and export helpers: number encoding, mesh outline,
 * projection and unit conversion.
 */
namespace Varnok.ToolKit.Tests;

public class MathsHelperTests
{
    /// <summary>
    /// The factor is 256: -0.9 gives -230.4, cut to -230, and 129 gives 33024, which wraps by 65536
    /// to -32512.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 384)]
    [InlineData(-0.9f, -230)]
    [InlineData(129, -32512)]
    [InlineData(1e20f, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void Fixed_point_cuts_towards_zero_and_wraps(float value, short code) => Assert.Equal(code, FloatHelper.Encode(value));

    [Fact]
    public void The_outline_of_two_triangles_is_chained_without_their_shared_edge()
    {
        // Edge 1-2 occurs in both triangles and drops out; the seeded (7, 7, 7) must not turn up
        // either.
        var outline = EdgeHelper.GetEdges([new(7, 7, 7)], [0, 1, 2, 2, 1, 3]).FindBoundary().SortEdges();

        Assert.Equal([new(0, 1, 0), new(1, 3, 3), new(3, 2, 3), new(2, 0, 0)], outline);
    }

    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(9, 4, 4)]
    [InlineData(-2, 4, 0)]
    [InlineData(3, 0, 0)]
    public void A_projection_stays_on_the_segment(float x, float end, float expected) =>
        Assert.Equal(Vector3.Right * expected, new Vector3(x, 5, 0).ProjectOnLine(Vector3.Zero, Vector3.Right * end));

    [Fact]
    public void Exported_values_change_axes_and_units()
    {
        Assert.Equal(new Vector3(-300, -100, 200), new Vector3(1, 2, 3).AsUnrealPosition());
        // tan(30°) × 3 = tan(60°), so half the angle grows from 30 to 60 degrees.
        Assert.Equal(120, 60f.AsUnrealCameraFoV(aspectRatio: 3), 1e-3);
    }
}
