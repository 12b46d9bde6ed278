using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>The squad's formation and the camera over its right shoulder, the side on which weapons are carried.</summary>
internal static class Stage
{
    private static readonly Vector3 Eye = new(4.6f, 10.6f, -22.6f);

    // The rows are staggered, so that each figure shows between the two behind it.
    private static Vector3[] Places =>
    [
        new(1.4f, 0, 0), new(-0.7f, 0, -0.1f), new(3.5f, 0, 0.1f),
        new(0.6f, 0, -1.8f), new(2.7f, 0, -1.6f), new(-1.2f, 0, -2),
        new(1.9f, 0, -3.5f), new(0, 0, -3.7f), new(3.8f, 0, -3.3f),
    ];

    private static Shape Marker => Group(
            Ring(0.62, 0.11, Color.White, 14).Scaled(1, 0.2, 1),
            Paving.Disc(0.58, Palette.Player.Lighter(0.25f), 14),
            Paving.Patch(0.56, 0.15, Color.White).At(0, 0.01, 0),
            Paving.Patch(0.15, 0.56, Color.White).At(0, 0.01, 0))
        .Scaled(0.85).Glowing(0.5).At(0, 0.06, 0);

    public static StageArt Art() => new(
        Looking(pitch: 13.6f, fieldOfView: 38.5f),
        Places,
        [new(-7, 0, -2), new(9.5f, 0, -2)],
        Marker.ToObject("Marker", castsShadows: false));

    private static Viewpoint Looking(float pitch, float fieldOfView) =>
        new(Eye, Eye + Vector3.Forward.Rotated(Rotations.Euler(pitch, -8, 0)), fieldOfView);
}
