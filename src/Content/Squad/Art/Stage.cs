using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>The squad's formation and the camera over its right shoulder, the side on which weapons are carried.</summary>
internal static class Stage
{
    // A wedge of staggered rows, so that each figure shows between the two behind it, and each keeps its room clear.
    private static Vector3[] Places =>
    [
        new(0.2f, 0, 0.3f), new(2.4f, 0, 0.5f), new(-2, 0, 0), new(4.6f, 0, 0.7f),
        new(1.7f, 0, -2.2f), new(-0.7f, 0, -2.5f), new(4.1f, 0, -1.9f),
        new(0.8f, 0, -4.8f), new(3.3f, 0, -4.5f),
    ];

    private static Shape Marker => Group(
            Paving.Disc(0.68, Color.White, 24),
            Paving.Disc(0.57, Palette.Player.Lighter(0.25f), 24).At(0, 0.01, 0),
            Paving.Patch(0.56, 0.15, Color.White).At(0, 0.02, 0),
            Paving.Patch(0.15, 0.56, Color.White).At(0, 0.02, 0))
        .Scaled(0.85).Glowing(0.5).At(0, 0.06, 0);

    public static StageArt Art() => new(
        Looking(height: 11.8f, pitch: 16.9f, fieldOfView: 39),
        Looking(height: 9.8f, pitch: 28.5f, fieldOfView: 74),
        Places,
        [new(-13, 0, -2), new(16.5f, 0, -2)],
        Marker.ToObject("Marker", castsShadows: false));

    private static Viewpoint Looking(float height, float pitch, float fieldOfView)
    {
        var eye = new Vector3(4.7f, height, -23.6f);
        return new Viewpoint(eye, eye + Vector3.Forward.Rotated(Rotations.Euler(pitch, -8, 0)), fieldOfView);
    }
}
