using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What the people of the Flint Age have in common.</summary>
internal static class Tribe
{
    public static Color Fur => Color.Hex(0xF3DDB0);

    public static Color Flint => Color.Hex(0x939BB0);

    /// <summary>A dyed pelt with a ragged hem.</summary>
    public static Gear FurTunic(Team team) => new()
    {
        Body =
        [
            Decal(Palette.Of(team), (-0.14, 0), (0.14, 0), (0, -0.17)).Turned(-15).At(0, -0.07, 0.34).Around(8).Scaled(1, 1, 0.8),
            Band(0.39, 0.1, Palette.DarkWood).Scaled(1, 1, 0.8).At(0, 0.04, 0),
        ],
    };

    /// <summary>Lying from left to right.</summary>
    public static Shape Bone(double length) =>
        Extrude(Palette.Bone, 0.16, (0, -0.07), (0.34, -0.07), (0.5, -0.2), (0.45, 0), (0.5, 0.2), (0.34, 0.07), (0, 0.07))
            .Mirrored().Scaled(length);

    /// <summary>A tusk that rises from the origin and curls forward.</summary>
    public static Shape Tusk(double length, int sides = 4) =>
        Tube(Palette.Bone, sides, ((0, 0, 0), 0.11), ((0, 0.4, -0.04), 0.1), ((0, 0.75, 0.12), 0.07), ((0, 0.98, 0.42), 0))
            .Scaled(length);
}
