namespace Varnok.Content;

/// <summary>The look of the ground: its tones, how much it rolls, and the mountains that close the horizon.</summary>
/// <param name="Tones">Blended in broad drifts, from the first to the last.</param>
public sealed record Terrain(params Color[] Tones)
{
    /// <summary>The height of the swells between the level places.</summary>
    public double Relief { get; init; } = 1;

    public double MountainHeight { get; init; } = 22;

    public Color Mountains { get; init; } = Palette.Stone;

    internal Color ColorAt(Vector3 point, int seed)
    {
        var drift = 0.7f * Noise.Smooth(point.XZ / 6, seed) + 0.3f * Noise.Smooth(point.XZ / 2.5f, seed + 1);
        var tone = Noise.Step(0.2f, 0.8f, drift + 0.05f * Noise.At(point, seed)) * (Tones.Length - 1);
        var color = Color.Lerp(Tones[(int)tone], Tones[Math.Min((int)tone + 1, Tones.Length - 1)], tone % 1);
        return Color.Lerp(color, Mountains, Noise.Step(0.25f, 0.6f, point.Y / (float)MountainHeight));
    }
}
