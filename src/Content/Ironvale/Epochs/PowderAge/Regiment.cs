using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What the soldiers of the Powder Age have in common.</summary>
internal static class Regiment
{
    public static Color Linen => Color.Hex(0xFFFAF0);

    public static Color Blacking => Color.Hex(0x3C3A52);

    /// <summary>A coat in the team's colour over white breeches and riding boots.</summary>
    public static Figure Soldier(Team team) =>
        new Figure(team) { Sleeves = Palette.Of(team), Trousers = Linen, Boots = Blacking }
            .Wearing(new Gear { Legs = Band(0.17, 0.18, Blacking, 4, taper: 1.2).At(0, 0.12, 0) });

    /// <summary>A ridge tent with its flap open at the front.</summary>
    public static Shape Tent =>
    [
        Wedge(2, 1.45, 2.2, Linen).Bottomless(),
        Wedge(2.06, 1.49, 0.3, Palette.Gold).Bottomless().Row(2, (0, 0, 1.3)),
        Decal(Blacking, (-0.42, 0), (0.42, 0), (0, 1.1)).At(0, 0, 1.11),
        Band(0.06, 1.8, Palette.DarkWood, 3).At(0, 0, 1.1).FrontAndBack(),
    ];

    /// <summary>A rosette about the origin, facing forward.</summary>
    public static Shape Cockade(double radius) => [Spot(radius, Linen), Spot(radius * 0.55, Palette.Gold).At(0, 0, 0.01)];
}
