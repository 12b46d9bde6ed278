/*
 * Checks rotations, parented transforms and camera projection against values worked out by hand.
 * Forward is positive Z, right is positive X and angles are in degrees. Results are compared by
 * distance, since the trigonometry rounds.
 */
namespace Varnok.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// A positive X angle tips forward down: 30 gives a height of -0.5 and leaves 0.866 level,
    /// which the Y angle of 90 turns to the right. Z only rolls about forward, so it does not show
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(330, 180, 200, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_forward_left_handedly_and_read_back(float x, float y, float z, float right, float up, float ahead)
    {
        var rotation = Rotations.Euler(x, y, z);
        var forward = new Vector3(right, up, ahead);

        AssertNear(forward, Vector3.Forward.Rotated(rotation));
        AssertNear(forward, Vector3.Forward.Rotated(Rotations.Look(forward)));
        // The angles must come back as given, 330 and not -30, because the distance between them
        // does not wrap round.
        AssertNear(new Vector3(x, y, z), rotation.ToEuler(), 0.05f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = new SceneObject().Transform;
        var child = parent.SceneObject.AddChild("child", Vector3.Forward).Transform;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // The child's offset of 1 ahead is doubled, turned to the right and raised by the parent's
        // 1, giving (2, 1, 0).
        AssertNear(new Vector3(2, 1, 0), child.Position);

        child.SetParent(new SceneObject { Transform = { LocalScale = new Vector3(4), EulerAngles = new Vector3(20, 30, 40) } }.Transform);
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        // The world scale stays 2 under a parent of 4, so the local scale has to become 0.5.
        AssertNear(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void A_camera_projects_to_the_screen_from_its_lower_left_and_back()
    {
        using var host = new TestHost();
        var camera = Scenes.Create("camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var point = new Vector3(10, 5, -2.5f);

        var onScreen = camera.WorldToScreen(point);

        // Facing positive X, the camera sees the point 10 ahead, 5 up and 2.5 to the right. At 90
        // degrees the half height is 10 there, so a screen of 540 by 960 gives 270 + 120 and 480 +
        // 240; the third number is the depth.
        AssertNear(new Vector3(390, 720, 10), onScreen, 0.01f);
        AssertNear(point.Normalized(), camera.ScreenPointToRay(onScreen.XY).Direction);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");
}
