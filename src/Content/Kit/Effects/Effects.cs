/*
 * Describes particle effects that play once, as data that does nothing until a caller creates it.
 * Small methods such as Flash, Sparks and Smoke each return one layer; Impact, Stomp, Blast and
 * MuzzleFlash join them with +, resizing or moving some through Scaled and At, which return new
 * effects. Most layers emit one burst, while Fountain and Flurry emit at a rate over their
 * Duration. The solid layers are opaque and cannot fade, so each ends its SizeOverLife at 0; one
 * that did not would vanish abruptly.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Ready effects that play once, sized for a foot soldier. They are chunky solids that shrink away, like the models.</summary>
public static partial class Effects
{
    /// <summary>
    /// The meshes are built once and shared by the effects, including the looping ones. They are
    /// white so that the Colors of a layer decide the tint.
    /// </summary>
    private static readonly Mesh Puff = Ball(0.5, Color.White, 6, 3).Glowing(0.45).ToMesh("Puff");
    /// <summary>
    /// Glows twice as strongly as Puff, so that Fireball looks lit from within while dust and smoke
    /// keep some shading.
    /// </summary>
    private static readonly Mesh Flare = Ball(0.5, Color.White, 6, 4).Glowing(0.9).ToMesh("Flare");
    /// <summary>
    /// Centred so that a spinning chip turns about its middle and does not swing around one end.
    /// </summary>
    private static readonly Mesh Chip = Gem(0.5, 0.9, Color.White, 3).Centered().ToMesh("Chip");
    /// <summary>
    /// The quarter turn lays the long gem on its side. Sparks and MuzzleFlash, which use it, set no
    /// Spin, as tumbling would spoil the look of streaks.
    /// </summary>
    private static readonly Mesh Streak = Gem(0.2, 1.3, Color.White, 3).Centered().Turned(-90).ToMesh("Streak");
    /// <summary>
    /// The colour of smoke when the caller gives none, and of the ring in Blast.
    /// </summary>
    private static readonly Color SmokeGrey = Color.Hex(0xEDEAE6);

    /// <summary>A blow landing: a flash and a star of streaks.</summary>
    public static Effect Impact(Color color) => Flash(color, 1.3) + Sparks(color);

    /// <summary>A heavy blow on the ground, about 1.5 in radius: a ring of dust and flying clods.</summary>
    public static Effect Stomp(Color dust, Color clods) =>
        Flash(Palette.Card, 2.2) + Shockwave(dust) + Dust(dust).Scaled(1.4) + Debris(clods);

    /// <summary>An explosion about 1.5 in radius.</summary>
    public static Effect Blast(Color? fire = null) =>
        Flash(fire ?? Palette.Spark, 4) + Fireball(fire ?? Palette.Flame) + Shockwave(SmokeGrey)
        + Smoke(Color.Hex(0xA9A2AC)).Scaled(1.8) + Sparks(Palette.Spark).Scaled(1.8) + Debris(Palette.Iron);

    /// <summary>A tongue of flame and a puff of smoke, forward.</summary>
    public static Effect MuzzleFlash(Color? flame = null) =>
        Flash(flame ?? Palette.Spark, 1.5) + Smoke().Scaled(0.7).At(0, 0, 0.35) + new Effect(new ParticleSettings
        {
            Burst = 4,
            Shape = EmissionShape.Cone,
            Spread = 22,
            Speed = (4, 8),
            Lifetime = 0.16f,
            Size = (0.75f, 1.1f),
            Colors = [flame ?? Palette.Flame, Palette.Spark],
            SizeOverLife = [1, 1, 0],
            Mesh = Streak,
            Blend = BlendMode.Opaque,
            Unlit = true,
        });

    /// <summary>
    /// The one layer here with additive blending, so it can fade through alpha where the solids
    /// must shrink. It peaks midway: at size 4 it goes from 2.4 to 4 and ends at 3.6.
    /// </summary>
    public static Effect Flash(Color color, double size) => new(new ParticleSettings
    {
        Burst = 1,
        Lifetime = 0.15f,
        Size = (float)size,
        Colors = [color.Lighter(0.5f)],
        SizeOverLife = [0.6f, 1, 0.9f],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
        Blend = BlendMode.Additive,
    });

    /// <summary>
    /// Strong drag checks the fast start, so the streaks form a compact star. The colour is listed
    /// twice to outweigh the white.
    /// </summary>
    public static Effect Sparks(Color color, int count = 7) => new(new ParticleSettings
    {
        Burst = count,
        Radius = 0.1f,
        Speed = (5, 8),
        Drag = 7,
        Lifetime = (0.18f, 0.3f),
        Size = (0.45f, 0.7f),
        Colors = [color, color, Color.White],
        SizeOverLife = [1, 0.8f, 0],
        Mesh = Streak,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>
    /// Gravity brings the pieces down within their short life. One thrown straight up at 7.5 rises
    /// 7.5² / (2 * 20), about 1.4, and would be back after 0.75, but it has shrunk away by 0.7.
    /// </summary>
    public static Effect Debris(Color color, int count = 7) => new(new ParticleSettings
    {
        Burst = count,
        Shape = EmissionShape.Cone,
        Direction = Vector3.Up,
        Spread = 48,
        Radius = 0.2f,
        Speed = (4, 7.5f),
        Gravity = 20,
        Lifetime = (0.45f, 0.7f),
        Size = (0.18f, 0.36f),
        Spin = (200, 600),
        Colors = [color, color.Lighter(0.2f), color.Darker(0.2f)],
        SizeOverLife = [1, 1, 1, 0],
        Mesh = Chip,
        Blend = BlendMode.Opaque,
    });

    /// <summary>
    /// The puffs spread, are slowed by drag and then drift upward, because negative gravity lifts
    /// them.
    /// </summary>
    public static Effect Dust(Color color) => new(new ParticleSettings
    {
        Burst = 5,
        Shape = EmissionShape.Dome,
        Radius = 0.25f,
        Speed = (1.2f, 2.4f),
        Drag = 4,
        Gravity = -1,
        Lifetime = (0.35f, 0.6f),
        Size = (0.35f, 0.6f),
        Spin = 90,
        Colors = [color, color.Lighter(0.3f)],
        SizeOverLife = [0.4f, 1, 0.7f, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
    });

    /// <summary>
    /// The delay holds the smoke back until the 0.15 flash is nearly over. With 0.1 + 1 it also
    /// outlasts the other layers of Blast, the next being debris at 0.7, so changing either value
    /// changes the Length of a blast.
    /// </summary>
    public static Effect Smoke(Color? color = null) => new(new ParticleSettings
    {
        Delay = 0.1f,
        Burst = 5,
        Shape = EmissionShape.Dome,
        Radius = 0.3f,
        Speed = (0.6f, 1.4f),
        Drag = 2.5f,
        Gravity = -2,
        Lifetime = (0.6f, 1),
        Size = (0.4f, 0.7f),
        Spin = 60,
        Colors = [color ?? SmokeGrey, (color ?? SmokeGrey).Lighter(0.3f)],
        SizeOverLife = [0.2f, 1, 0.8f, 0.5f, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
    });

    /// <summary>A level ring of puffs that races outward.</summary>
    public static Effect Shockwave(Color color) => new(new ParticleSettings
    {
        Burst = 14,
        Shape = EmissionShape.Ring,
        Radius = 0.35f,
        Speed = (6, 7),
        Drag = 5,
        Lifetime = (0.4f, 0.55f),
        Size = (0.45f, 0.7f),
        Spin = 120,
        Colors = [color, color.Lighter(0.35f)],
        SizeOverLife = [0.5f, 1, 0.7f, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
    });

    /// <summary>
    /// Gone by 0.5, so in Blast the fire clears while the smoke still hangs. Two entries in three
    /// keep the given colour, and the third is mixed 70 % towards Spark for hotter patches.
    /// </summary>
    public static Effect Fireball(Color color) => new(new ParticleSettings
    {
        Burst = 9,
        Shape = EmissionShape.Dome,
        Radius = 0.4f,
        Speed = (2, 5),
        Drag = 5,
        Gravity = -3,
        Lifetime = (0.3f, 0.5f),
        Size = (0.8f, 1.4f),
        Spin = 120,
        Colors = [color, color, Color.Lerp(color, Palette.Spark, 0.7f)],
        SizeOverLife = [0.5f, 1, 0.7f, 0],
        Mesh = Flare,
        Blend = BlendMode.Opaque,
    });

    /// <summary>Something thrown up for a while that falls back: a geyser, a splash, a spurt of lava.</summary>
    public static Effect Fountain(Color color, double seconds = 1.2) => new(new ParticleSettings
    {
        Duration = (float)seconds,
        Rate = 34,
        Shape = EmissionShape.Cone,
        Direction = Vector3.Up,
        Spread = 11,
        Radius = 0.1f,
        Speed = (5, 7.5f),
        Gravity = 11,
        Lifetime = (0.8f, 1.1f),
        Size = (0.25f, 0.5f),
        Spin = 120,
        Colors = [color, color.Lighter(0.6f)],
        SizeOverLife = [0.6f, 1, 0.9f, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>Small things whirled up by a gust: leaves, petals, butterflies, snow.</summary>
    public static Effect Flurry(params Color[] colors) => new(new ParticleSettings
    {
        Duration = 0.9f,
        Rate = 16,
        Shape = EmissionShape.Cone,
        Direction = new Vector3(0.6f, 1, 0),
        Spread = 40,
        Radius = 0.7f,
        Speed = (1.5f, 2.8f),
        Drag = 0.8f,
        Gravity = 0.4f,
        Lifetime = (1.6f, 2.4f),
        Size = (0.18f, 0.3f),
        Spin = (200, 420),
        Colors = colors,
        SizeOverLife = [0, 1, 1, 1, 1, 0],
        Mesh = Chip,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });
}
