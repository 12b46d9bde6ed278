/*
 * Builds the launcher from two shapes, a tube and a rocket, which Art turns into scene objects,
 * the rocket with a smoke trail as its child, and hands to WeaponArt directly instead of through
 * Gun.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A green stovepipe carried beside the head, and its smoking rocket.</summary>
internal static class Launcher
{
    /// <summary>
    /// The line the tube is laid along. Art takes the muzzle's height from it, so raising it moves
    /// both.
    /// </summary>
    private static readonly Vector3 Axis = new(0.14f, 0.3f, 0);

    /// <summary>Stands on its fins.</summary>
    public static Shape Rocket =>
    [
        Lathe(Color.White, 5, (0.1, 0), (0.16, 0.25), (0.17, 0.62), (0, 0.98)).Painted(Palette.Flame, face => face.Y > 0.62),
        Decal(Palette.Flame, (0.08, 0.34), (0.08, 0.02), (0.28, -0.08)).TwoSided().Around(3),
    ];

    private static Shape Model =>
    [
        Grip(Gunmetal),
        Group(
                Lathe(Color.Hex(0x62A848), 6, (0.3, -0.95), (0.19, -0.65), (0.19, 0.65), (0.28, 0.75), (0.28, 0.95))
                    .Painted(Palette.Gold, face => face.Y is > 0.75f or < -0.65f)
                    .Painted(Palette.Ink, face => Math.Abs(face.Y) > 0.94),
                Band(0.19, 0.34, Palette.Flame, 6, taper: 0).At(0, 0.95, 0))
            .Turned(90).At(Axis),
    ];

    public static WeaponArt Art()
    {
        // The rocket is modelled upright, with its nose at y 0.98, so the quarter turn comes last
        // and lays the finished group along the z axis.
        var rocket = Group(Rocket, Gem(0.17, 0.7, Palette.Spark).Glowing().Turned(180)).Scaled(1.2).Turned(90).ToObject("Rocket");
        var smoke = Effects.Trail(Color.White).Scaled(2.4) + Effects.Trail(Palette.Flame).Scaled(1.4);
        rocket.AddChild(smoke.At(0, 0, -0.6).Create("Trail", playOnWake: true).SceneObject);
        // The muzzle keeps the axis's height but has its own x and z, which gives (0.05, 0.3, 1).
        return new WeaponArt(Model.ToObject("Launcher"), [Axis with { X = 0.05f, Z = 1 }], rocket) { Flash = Flash(1.8) };
    }
}
