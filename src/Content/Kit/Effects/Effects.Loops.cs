namespace Varnok.Content;

// Effects that go on until they are stopped.
public static partial class Effects
{
    /// <summary>A camp fire about one unit tall.</summary>
    public static Effect Fire(Color? color = null) => new(new ParticleSettings
    {
        Loops = true,
        Rate = 14,
        Shape = EmissionShape.Cone,
        Direction = Vector3.Up,
        Spread = 10,
        Radius = 0.16f,
        Speed = (1, 1.6f),
        Lifetime = (0.45f, 0.7f),
        Size = (0.35f, 0.55f),
        Spin = 160,
        Colors = [color ?? Palette.Flame, color ?? Palette.Gold, Palette.Spark],
        SizeOverLife = [0.8f, 1, 0.5f, 0],
        Mesh = Chip,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>A lazy column from a chimney.</summary>
    public static Effect Plume(Color? color = null) => new(new ParticleSettings
    {
        Loops = true,
        Rate = 3.5f,
        Shape = EmissionShape.Cone,
        Direction = new Vector3(0.25f, 1, 0),
        Spread = 10,
        Speed = (0.8f, 1.1f),
        Lifetime = (1.4f, 1.9f),
        Size = (0.4f, 0.6f),
        Spin = 50,
        Colors = [color ?? SmokeGrey],
        SizeOverLife = [0.3f, 0.9f, 1, 0.7f, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
    });

    /// <summary>A soft glow that breathes, about something that shines.</summary>
    public static Effect Halo(Color color, double size, double strength = 0.3) => new(new ParticleSettings
    {
        Loops = true,
        Duration = 1,
        Burst = 1,
        Lifetime = 2,
        Size = (float)size,
        Colors = [color.WithAlpha((float)strength)],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
        SizeOverLife = [0.8f, 1, 1.1f],
        FollowsEmitter = true,
        Blend = BlendMode.Additive,
    });

    /// <summary>Left behind by something in flight.</summary>
    public static Effect Trail(Color color) => new(new ParticleSettings
    {
        Loops = true,
        Rate = 50,
        Radius = 0.03f,
        Lifetime = 0.2f,
        Size = 0.24f,
        Spin = 90,
        Colors = [color],
        SizeOverLife = [1, 0],
        Mesh = Puff,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>Specks that drift down through a box, or up at a negative speed: snow, pollen, embers.</summary>
    public static Effect Motes(Color color, Xyz box, double rate, double fallSpeed = 0.6) => new(new ParticleSettings
    {
        Loops = true,
        Rate = (float)rate,
        Shape = EmissionShape.Box,
        BoxSize = box,
        Direction = new Vector3(0.4f, -1, 0),
        Spread = 25,
        Speed = (float)fallSpeed,
        Lifetime = (3, 4),
        Size = (0.09f, 0.16f),
        Spin = 120,
        Colors = [color],
        SizeOverLife = [0, 1, 1, 1, 0],
        Mesh = Chip,
        Blend = BlendMode.Opaque,
        Unlit = true,
    });

    /// <summary>A model that goes wherever the effect is moved, shown as each shape in turn: wings up, wings down.</summary>
    public static Effect Flyer(params Shape[] frames)
    {
        const float FrameLength = 0.2f;
        return new Effect([.. frames.Select((frame, i) => new ParticleSettings
        {
            Loops = true, Delay = i * FrameLength, Duration = frames.Length * FrameLength, Burst = 1, Lifetime = FrameLength
                + 0.02f,
            Shape = EmissionShape.Cone, Spread = 0, Size = 1, FollowsEmitter = true, Mesh = frame.ToMesh("Flyer"),
                Blend = BlendMode.Opaque,
        })]);
    }
}
