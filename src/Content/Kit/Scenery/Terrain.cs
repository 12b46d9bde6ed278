namespace Varnok.Content;

/// <summary>The look of the ground: its tones, how much it rolls, and the mountains that close the horizon.</summary>
/// <param name="Tones">Blended in broad drifts, from the first to the last.</param>
public sealed record Terrain(params Color[] Tones)
{
    private const int Peaks = 22;

    /// <summary>The height of the swells between the level places.</summary>
    public double Relief { get; init; } = 1;

    public double MountainHeight { get; init; } = 20;

    public Color Mountains { get; init; } = Palette.Stone;

    /// <summary>The colour of the summits: snow, or sunlit rock.</summary>
    public Color Summits { get; init; } = Color.White;

    internal Color ColorAt(Vector3 point, int seed)
    {
        var drift = 0.7f * Noise.Smooth(point.XZ / 6, seed) + 0.3f * Noise.Smooth(point.XZ / 2.5f, seed + 1);
        var tone = Noise.Step(0.2f, 0.8f, drift + 0.05f * Noise.At(point, seed)) * (Tones.Length - 1);
        return Color.Lerp(Tones[(int)tone], Tones[Math.Min((int)tone + 1, Tones.Length - 1)], tone % 1);
    }

    /// <summary>Peaks that overlap in a ring, far enough out for the fog to soften them.</summary>
    internal Shape Horizon(Rect stage, int seed) => Shapes.Many(Peaks, i =>
    {
        var height = MountainHeight * (0.55 + 0.65 * Noise.Hash(seed, i, 1));
        var heading = Vector3.Forward.Rotated(Rotations.Euler(0, 360f * i / Peaks, 0)).XZ;
        var spot = stage.Center + heading * (stage.Size / 2 + new Vector2(62 + i % 2 * 16));
        return Shapes.Lathe(Mountains, 6, (1.1, -0.1), (0.62, 0.4), (0.27, 0.76), (0, 1))
            .Bottomless().Jittered(0.08, seed + i).Painted(Summits, face => face.Y > 0.76).Mottled(0.05)
            .Scaled(27, height, 27).Turned(0, i * 37).At(spot.X, 0, spot.Y);
    });
}
