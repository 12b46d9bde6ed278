/*
 * Builds distant clouds and mountains as low, flattened shapes from sizes, colours and a seed that
 * varies the outline.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>What closes the picture behind a street.</summary>
internal static class Distance
{
    /// <summary>A bank of puffs with a flat base, 16 wide.</summary>
    public static Shape Cloud(Color color, int seed) => Many(4, i =>
            Dome(2.2 + 1.8 * Noise.Hash(seed, i) + (i is 1 or 2 ? 1 : 0), color, 6).Bottomless().At(i * 3.6 - 5.4, 0, i % 2))
        .Scaled(1, 0.7, 0.5).Glowing(0.85);

    /// <summary>
    /// The outline is one unit in radius and height until the last scaling, so the jitter grows
    /// with the hill.
    /// </summary>
    public static Shape Hill(double radius, double height, Color color, int seed) =>
        Lathe(color, 9, (1, -0.05), (0.7, 0.5), (0.35, 0.88), (0, 1)).Bottomless().Jittered(0.05, seed)
            .Scaled(radius, height, radius * 0.6)
            .Mottled(0.04);

    /// <summary>
    /// The cap starts at 0.66, the height of the middle ring. Painting comes before jitter and
    /// scaling because the test uses those unit heights; move both numbers together.
    /// </summary>
    public static Shape Peak(double radius, double height, Color rock, Color cap, int seed) =>
        Lathe(rock, 6, (1, -0.1), (0.34, 0.66), (0, 1)).Painted(cap, face => face.Y > 0.66).Bottomless().Jittered(0.08, seed)
            .Scaled(radius, height, radius * 0.6);
}
