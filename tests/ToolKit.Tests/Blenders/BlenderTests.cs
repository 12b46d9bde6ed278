/*
 * Pins how float blenders move a value towards a target over frames, and how an object blender
 * moves through connecting, starting and ending. The float blenders are stepped by hand with fixed
 * frame times, and the same step size is then applied to vectors, directions, angles and
 * rotations. The object blender is observed through Recorder, which logs hooks and events in one
 * list so that their order can be compared as text.
 */
namespace Varnok.ToolKit.Tests;

public class BlenderTests
{
    /// <summary>
    /// With frames of 0.1, constant speed 4 steps by 0.4 and stops at the target. Dynamic speed
    /// grows from 1 to 2 and then stays at 3, giving steps of 0.2, 0.3, 0.3. Lerp halves the
    /// distance, as 5 * 0.1 = 0.5. The combined kind takes the smaller of both steps. An undefined
    /// type jumps to the target like None.
    /// </summary>
    [Theory]
    [InlineData(FloatBlenderType.None, new float[] { 1, 1, 1, 1 })]
    [InlineData((FloatBlenderType)7, new float[] { 1, 1, 1, 1 })]
    [InlineData(FloatBlenderType.ConstSpeed, new float[] { 0.4f, 0.8f, 1, 1 })]
    [InlineData(FloatBlenderType.DynamicSpeed, new float[] { 0.2f, 0.5f, 0.8f, 1 })]
    [InlineData(FloatBlenderType.Lerp, new float[] { 0.5f, 0.75f, 0.875f, 0.9375f })]
    [InlineData(FloatBlenderType.SpeedAndLerp, new float[] { 0.2f, 0.5f, 0.75f, 0.875f })]
    public void Each_kind_approaches_its_target_in_its_own_way_and_again_after_a_reset(FloatBlenderType type, float[] path)
    {
        var blender = new FloatBlenderInfo
        {
            type = type,
            speed = 4,
            initialSpeed = 1,
            maxSpeed = 3,
            acceleration = 10,
            lerpStrength = 5,
        }.Create();

        foreach (var target in new[] { 1, -1 })
        {
            var value = 0f;
            foreach (var expected in path)
                Assert.Equal(expected * target, value = blender.BlendFloat(value, target, 0.1f), 1e-5);
            // Without the reset, the accelerating kinds would begin the second target at the speed
            // they had built up.
            blender.Reset();
        }
    }

    [Fact]
    public void Odd_speeds_and_frames_do_no_harm()
    {
        var crossed = new DynamicSpeedFloatBlender(initialSpeed: 3, maxSpeed: 1, acceleration: 0);
        var easing = new SpeedAndLerpFloatBlender(1, 30, 10, 5);
        easing.Blend(0.001f, 0.1f);

        Assert.Equal(0, new ConstSpeedFloatBlender(-1).Blend(1, 1));
        // With the bounds crossed, the speed alternates 1, 3, 1. The frame of zero length moves
        // nothing and does not take a turn.
        Assert.Equal([1, 0, 3, 1], new float[] { 1, 0, 1, 1 }.Select(delta => crossed.Blend(10, delta)));
        Assert.Equal(0, easing.Blend(100, 0));
        Assert.Equal(0.01f, easing.Blend(100, 0.01f), 1e-6);
    }

    [Fact]
    public void Points_directions_and_rotations_move_by_the_blenders_step()
    {
        var blender = new ConstSpeedFloatBlender(90);
        var turn = Rotations.Euler(10, 20, 30);

        // Speed 90 over 0.5 gives a step of 45, read as units for points and as degrees for turns.
        // Of a distance of 500, 45 is (27, 36). From 10 to 280 degrees the short way is backwards,
        // so 10 - 45 wraps to 325.
        AssertNear(new Vector3(27, 36, 0), blender.BlendVector3(Vector3.Zero, new Vector3(300, 400, 0), 0.5f));
        AssertNear(new Vector3(1, 1, 0).Normalized(), blender.BlendDirection(Vector3.Right * 3, Vector3.Up, 0.5f));
        AssertNear(-Vector3.Up, blender.BlendDirection(Vector3.Up, -Vector3.Up, 0.01f));
        AssertNear(new Vector3(0, 325, 0), blender.BlendEulerAngles(Vector3.Up * 10, Vector3.Up * 280, 0.5f));
        Assert.Equal(-turn, blender.BlendQuaternion(turn, -turn, 0));
    }

    [Fact]
    public void An_object_blender_works_only_while_started_and_connected_and_reconnects_through_a_release()
    {
        var blender = new Recorder();
        blender.Connected += name => blender.Calls.Add($"+{name}:{blender.IsConnected}");
        blender.Disconnected += () => blender.Calls.Add($"-:{blender.IsConnected}");

        blender.Connect("a");
        blender.Tick(1);
        blender.StartBlend();
        blender.StartBlend();
        // Connecting null changes nothing, so the next tick still reaches "a". Connecting "b"
        // first releases "a", and IsConnected has already changed when each event is raised.
        blender.Connect(null);
        blender.Tick(1);
        blender.Connect("b");
        blender.Disconnect();
        blender.Disconnect();
        blender.Tick(1);
        blender.EndBlend();

        Assert.Equal("+a:True start tick:a -:False +b:True -:False end", string.Join(' ', blender.Calls));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 1e-3);

    private sealed class Recorder : ObjectBlenderBase<string?>
    {
        public List<string> Calls { get; } = [];

        protected override void TickInternal(float deltaTime) => Calls.Add($"tick:{Object}");

        protected override void StartBlendInternal() => Calls.Add("start");

        protected override void EndBlendInternal() => Calls.Add("end");
    }
}
