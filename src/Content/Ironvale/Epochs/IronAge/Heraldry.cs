using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The metals and the coat of arms that the people of the Iron Age share.</summary>
internal static class Heraldry
{
    public static Color Mail => Color.Hex(0x8793B0);

    public static Color Plate => Color.Hex(0xC3D0E6);

    public static Color Masonry => Color.Hex(0xD5D6E0);

    public static Color Timber => Color.Hex(0xD09A58);

    /// <summary>A pointed shield about the origin, 0.8 wide and facing forward, with a golden chevron.</summary>
    public static Shape Shield(Team team)
    {
        (double, double)[] outline = [(-0.4, 0.42), (0.4, 0.42), (0.37, -0.16), (0, -0.56), (-0.37, -0.16)];
        return
        [
            Extrude(Plate, 0.08, outline),
            Decal(Palette.Of(team), outline).Scaled(0.82).At(0, 0, 0.046).FrontAndBack(),
            Chevron.At(0, 0, 0.052),
        ];
    }

    public static Shape Chevron => Decal(Palette.Gold, (0, 0.2), (0.31, -0.04), (0.24, -0.2), (0, -0.01)).Mirrored().Glowing(0.3);

    /// <summary>A swallow-tailed flag that flies to the right from the origin.</summary>
    public static Shape Pennant(Team team) =>
        Extrude(Palette.Of(team), 0.05, (0, 0), (1.15, -0.06), (0.85, -0.3), (1.15, -0.54), (0, -0.6)).Glowing(0.35);
}
