using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>The parts that guns are put together from, and what comes out of them.</summary>
internal static class Gunsmith
{
    /// <summary>How far the bore runs above the grip.</summary>
    public const float Bore = 0.18f;

    /// <summary>Guns are enlarged by this, to show past the big heads from behind.</summary>
    public const float Oversize = 1.15f;

    public static Color Gunmetal => Color.Hex(0x464C63);

    public static Color EnemyFire => Color.Hex(0xFF4A36);

    public static Shape Grip(Color color) => Box(0.14, 0.3, 0.17, color).Turned(12).At(0, -0.17, -0.03);

    public static Shape Stock(Color color) => Profile(color, 0.17, (-0.5, -0.08), (0, 0.08), (0, 0.25), (-0.5, 0.22));

    public static Shape Barrel(double from, double to, double radius, Color color, int sides = 5) =>
        Limb((0, Bore, from), (0, Bore, to), radius, radius, color, sides);

    /// <summary>A squared length along the bore: a receiver, a slide, a fore-end.</summary>
    public static Shape Housing(double from, double to, double width, double height, Color color) =>
        Box(width, height, to - from, color).At(0, Bore - height / 2, (from + to) / 2);

    /// <summary>A gun with one muzzle that far ahead of the grip, whose flash and cases are scaled by its calibre.</summary>
    public static WeaponArt Gun(Shape model, float length, SceneObject bullet, double calibre = 1) =>
        new(model.Scaled(Oversize).ToObject("Gun"), [new Vector3(0, Bore, length) * Oversize], bullet)
        {
            Flash = Flash(calibre),
            Case = Case(Palette.Gold, calibre),
            CasePort = new Vector3(0.12f, Bore + 0.08f, 0.25f),
        };

    /// <summary>A bright head and a long tail. It is seen almost end on, so it is far fatter than a bullet.</summary>
    public static SceneObject Tracer(Color color, double length = 2.4, double radius = 0.15) =>
        Lathe(color, 4, (0, -length * 0.6), (radius, length * 0.25), (0, length * 0.4))
            .Painted(color.Lighter(0.7f), face => face.Y > length * 0.25).Turned(90).Glowing()
            .ToObject("Tracer", castsShadows: false);

    /// <summary>A star across the muzzle and a tongue along it, so that it shows from behind as well as from the side.</summary>
    public static SceneObject Flash(double size) => Group(
            Star(0.48, Palette.Flame).TwoSided().At(0, 0, 0.2),
            Star(0.34, Palette.Spark).TwoSided().Row(2, (0, 0, 0.04)).At(0, 0, 0.2),
            Gem(0.2, 0.95, Palette.Spark.Lighter(0.6f)).Turned(90))
        .Scaled(size).Glowing().ToObject("Flash", castsShadows: false);

    public static SceneObject Case(Color color, double size) =>
        Prism(0.05, 0.19, color, 4).Painted(Palette.Gold, face => face.Y < 0.01).Centered().Turned(90).Scaled(size).Glowing(0.4)
            .ToObject("Case", castsShadows: false);
}
