/*
 * Builds the art of a figure that whirls a sling. Art holds the unit's settings, and its Build
 * lambda dresses, arms and animates a new Figure for the given team. Stone serves both as the load
 * of Sling and as the projectile, so what flies off matches what was held.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A cheerful hunter under a fan of feathers, whirling a stone.</summary>
internal static class Slinger
{
    private static readonly Color Hair = Color.Hex(0xFFD257);

    public static UnitArt Art { get; } = new()
    {
        Name = "Slinger",
        Scale = 0.8f,
        Radius = 0.71f,
        Build = team => new Figure(team) { Skin = Color.Hex(0xF5B583), Face = Faces.Merry(Palette.Leather), Boots = Tribe.Fur }
            .Wearing(Tribe.FurTunic(team), Gear.Hair(Hair), Headdress(team))
            .Holding(Sling, tip: (0, 0.85, 0))
            .Attacking(Clips.Whirl),
        LaunchSound = WeaponSounds.SlingerLaunch,
        HitSound = WeaponSounds.SlingerHit,
        Projectile = new(Stone, Effects.Trail(Palette.Card)),
        Impact = Effects.Impact(Palette.Spark).Scaled(0.8) + Effects.Debris(Tribe.Flint, 3).Scaled(0.7),
    };

    private static Shape Stone => Ball(0.25, Tribe.Flint, 5, 3).Jittered(0.03);

    private static Shape Sling =>
    [
        Limb((0, 0, 0), (0.17, 0.8, 0), 0.04, 0.04, Tribe.Fur, 3).Mirrored(),
        Cone(0.24, 0.24, Palette.Leather, 5).At(0, 0.88, 0),
        Stone.At(0, 0.8, 0),
    ];

    /// <summary>
    /// The three feathers lean by -38, 0 and 38 degrees, from (i - 1) * 38.
    /// </summary>
    private static Gear Headdress(Team team) => new()
    {
        Head =
        [
            Gear.Crown(Palette.Of(team), (1.06, 0.16), (1.04, 0.32)),
            Many(3, i => Feather(team).Turned(0, 0, (i - 1) * 38)).At(0, 0.26, -0.3),
        ],
    };

    /// <summary>
    /// The flattening comes after the turn; the other way round, the flat sides would face
    /// diagonally.
    /// </summary>
    private static Shape Feather(Team team) =>
        Lathe(Palette.Of(team), 4, (0, 0), (0.19, 0.55), (0, 0.9)).Painted(Palette.Bone, face => face.Y > 0.55).Turned(0, 45)
            .Scaled(1, 1, 0.4);
}
