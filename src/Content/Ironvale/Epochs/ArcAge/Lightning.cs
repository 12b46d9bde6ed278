/*
 * Makes zigzag bolts and the particle effects that use them. Bolt builds the shape from tapering
 * limbs. Discharge and Crackle share one small mesh of it and differ in their timing: the first
 * plays once, the second loops and follows its emitter. Strike builds a longer bolt of its own and
 * joins it with a flash, a discharge and debris.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>Jagged bolts, and the effects made of them.</summary>
internal static class Lightning
{
    /// <summary>
    /// Built at the first use and then kept for later effects. Its length of 1 lets a particle's
    /// size serve as the bolt's reach, and white leaves the colour to the effect.
    /// </summary>
    private static Mesh Fork => field ??= Bolt(Color.White, length: 1, width: 0.055, bends: 4).ToMesh("Fork");

    /// <summary>Zigzags forward from the origin.</summary>
    public static Shape Bolt(Color color, double length, double width, int bends) => Many(bends, i =>
    {
        // Neighbouring limbs share a corner and a width, so the bolt has no breaks.
        return Limb(Corner(i), Corner(i + 1), Width(i), Width(i + 1), color, 3).Glowing();

        // Narrows evenly from the full width at the start to 30% at the tip.
        double Width(int n) => width * (1 - 0.7 * n / bends);

        // Odd corners step aside by 3.4 widths and even ones return to the middle. With 4 bends
        // and a length of 1, the corners lie at 0, 0.25, 0.5, 0.75 and 1.
        Xyz Corner(int n) => (n % 2 * 3.4 * width, (Noise.Hash(n) - 0.5) * 4 * width, length * n / bends);
    });

    /// <summary>A star of bolts that plays once.</summary>
    public static Effect Discharge(Color color, double reach, int count) => new(new ParticleSettings
    {
        Duration = 0.15f,
        Burst = count,
        Rate = count * 5,
        Shape = EmissionShape.Dome,
        Radius = 0.05f,
        Speed = 1,
        Lifetime = (0.12f, 0.2f),
        Size = ((float)reach * 0.7f, (float)reach),
        Colors = [color, Color.White],
        Mesh = Fork,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>Bolts that flicker about a point for good.</summary>
    public static Effect Crackle(Color color, double reach) => new(new ParticleSettings
    {
        Loops = true,
        Rate = 20,
        Radius = 0.05f,
        Speed = 0.3f,
        Lifetime = (0.1f, 0.2f),
        Size = ((float)reach * 0.7f, (float)reach),
        Colors = [color, Color.White],
        FollowsEmitter = true,
        Mesh = Fork,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>A bolt from the sky, and the chips it throws up.</summary>
    public static Effect Strike(Color color) =>
        Effects.Flash(color, 6) + Discharge(color, 2, 5) + Effects.Debris(color) + new Effect(new ParticleSettings
        {
            Burst = 1,
            Shape = EmissionShape.Cone,
            Spread = 0,
            Lifetime = 0.3f,
            Size = 1,
            Mesh = Bolt(color.Lighter(0.6f), length: 16, width: 0.2, bends: 11).Turned(-90).ToMesh("Strike"),
            Blend = BlendMode.Opaque,
            Unlit = true,
        });
}
