/*
 * Pins how Gl.Choose picks the address of a graphics call: the driver's if it is a usable one,
 * else the library's, else a StartFailure that names the call.
 */
namespace Varnok.Desktop.Tests;

public sealed class GlTests
{
    private const long Exported = 0x7F00_1234;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-1)]
    public void An_answer_that_drivers_give_for_a_call_they_lack_falls_back_to_the_library_or_a_worded_failure(long fromDriver)
    {
        Assert.Equal((nint)Exported, Gl.Choose("glBlitFramebuffer", (nint)fromDriver, (nint)Exported));

        var failure = Assert.Throws<StartFailure>(() => Gl.Choose("glBlitFramebuffer", (nint)fromDriver, 0));
        Assert.Contains("glBlitFramebuffer", failure.Message);
    }

    /// <summary>
    /// The two addresses differ, so the result tells which source was used.
    /// </summary>
    [Fact]
    public void The_driver_comes_first_when_it_has_the_call() =>
        Assert.Equal(0x7F00_5678, Gl.Choose("glBlitFramebuffer", 0x7F00_5678, (nint)Exported));
}
