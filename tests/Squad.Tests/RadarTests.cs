/*
 * Checks the geometry behind the on-screen radar: where two lines meet, and where an indicator
 * sits for a target in or out of view. The first test calls the calculation directly, while the
 * second builds a camera, a target and an indicator and lets one frame place it.
 */
namespace Varnok.Squad.Tests;

public sealed class RadarTests
{
    /// <summary>
    /// The first four numbers are one line's ends and the other four the second's. Rows two and
    /// three share their lines, y = x and x + y = 5, which meet at (2.5, 2.5) beyond both pairs of
    /// ends. Without a crossing the point must be zero.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 10, 10, 0, 10, 10, 0 }, true, true, 5, 5)]
    [InlineData(new float[] { 0, 0, 1, 1, 5, 0, 6, -1 }, true, false, 0, 0)]
    [InlineData(new float[] { 0, 0, 1, 1, 5, 0, 6, -1 }, false, true, 2.5, 2.5)]
    [InlineData(new float[] { 2, 0, 2, 9, 0, 1, 4, 3 }, true, true, 2, 2)]
    [InlineData(new float[] { 0, 1, 4, 3, 2, 0, 2, 9 }, true, true, 2, 2)]
    [InlineData(new float[] { 1, 0, 1, 5, 2, 0, 2, 5 }, false, false, 0, 0)]
    [InlineData(new float[] { 0, 0, 1, 1, 0, 1, 1, 2 }, false, false, 0, 0)]
    public void Lines_cross_unless_parallel_and_segments_only_within_their_ends(
        float[] p, bool segments, bool crosses, float x, float y)
    {
        Assert.Equal(
            crosses, LineIntersection.FindIntersection(p[0], p[1], p[2], p[3], p[4], p[5], p[6], p[7], segments, out var point));
        Assert.Equal(new Vector2(x, y), point);
    }

    /// <summary>
    /// The margin is 65 on either side: 65 on the left, and 540 - 65 = 475 on the right. The
    /// pictures show only there. A turn of 90 degrees points left and 270 right.
    /// </summary>
    [Theory]
    [InlineData(0, 270, false, 270)]
    [InlineData(50, 475, true, 270)]
    [InlineData(-50, 65, true, 90)]
    public void The_indicator_sits_on_its_target_or_on_the_margin_pointing_at_it(float targetX, float x, bool shown, float angle)
    {
        using var host = new TestHost();
        Scenes.Create("Camera").Add<Camera>();
        var rect = RectTransform.Create("Indicator");
        var radar = rect.SceneObject.Add(new UIRadarIconSettings
        {
            rectTransform = rect,
            spritesVisNode = rect.AddChild("Pictures").SceneObject,
            pointer = rect.AddChild("Pointer").SceneObject,
            Target = Scenes.Create("Street").AddChild("Target", new Vector3(targetX, -1, 10)).Transform,
        });
        Scenes.Add(rect.SceneObject);

        host.Step();

        Assert.Equal((new Vector3(x, 480, 0), shown), (rect.Position, radar.spritesVisNode.ActiveSelf));
        Assert.Equal(angle, radar.pointer.Transform.EulerAngles.Z, 0.01);
    }
}
