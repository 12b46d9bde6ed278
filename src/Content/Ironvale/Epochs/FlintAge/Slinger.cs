using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A cheerful hunter under a fan of feathers, whirling a stone.</summary>
internal static class Slinger
{
    private static readonly Color Hair = Color.Hex(0x3B2A2A);

    public static UnitArt Art { get; } = new()
    {
        Name = "Slinger",
        Build = team => new Figure(team) { Skin = Color.Hex(0xE8A877), Face = Faces.Merry(Hair), Boots = Tribe.Fur }
            .Wearing(Tribe.FurTunic(team), Gear.Hair(Hair), Headdress(team))
            .Holding(Sling, tip: (0, 0.85, 0))
            .Attacking(Clips.Whirl),
        LaunchSound = WeaponSounds.SlingerLaunch,
        HitSound = WeaponSounds.SlingerHit,
        Projectile = new(Stone, Effects.Trail(Palette.Card)),
        Impact = Effects.Impact(Palette.Card).Scaled(0.8) + Effects.Debris(Tribe.Flint, 3).Scaled(0.7),
    };

    private static Shape Stone => Ball(0.22, Tribe.Flint, 5, 3).Jittered(0.03);

    private static Shape Sling =>
    [
        Limb((0, 0, 0), (0.17, 0.8, 0), 0.04, 0.04, Tribe.Fur, 3).Mirrored(),
        Dome(0.25, Palette.Leather, 5).Scaled(1, 0.9, 0.75).At(0, 0.8, 0),
        Stone.At(0, 0.8, 0),
    ];

    private static Gear Headdress(Team team) => new()
    {
        Head =
        [
            Gear.Crown(Palette.Of(team), (1.06, 0.16), (1.04, 0.32)),
            Many(5, i => Feather(team).Turned(0, 0, (i - 2) * 27)).Turned(-24).At(0, 0.22, -0.3),
        ],
    };

    private static Shape Feather(Team team) => Group(
            Decal(Palette.Of(team), (-0.04, 0), (0.04, 0), (0.15, 0.56), (-0.15, 0.56)),
            Decal(Palette.Bone, (-0.15, 0.56), (0.15, 0.56), (0, 0.82)))
        .TwoSided().Glowing(0.3);
}
