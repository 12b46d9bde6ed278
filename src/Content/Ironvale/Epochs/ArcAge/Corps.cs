using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What the troops and machines of the Arc Age have in common.</summary>
internal static class Corps
{
    public static Color Alloy => Color.Hex(0xF4F6FC);

    public static Color Graphite => Color.Hex(0x454A70);

    public static Color Copper => Color.Hex(0xFFB04A);

    /// <summary>The colour of a side's lamps and blades.</summary>
    public static Color Charge(Team team) => team == Team.Player ? Color.Hex(0x6FF4FF) : Color.Hex(0xFFD84A);

    /// <summary>A little of its own light keeps a side's colour clear at night.</summary>
    public static Shape Livery(Shape shape) => shape.Glowing(0.45);

    public static Figure Trooper(Team team) =>
        new(team) { Sleeves = Graphite, Trousers = Graphite, Gloves = Alloy, Boots = Palette.Of(team) };

    /// <summary>A flat lightning bolt about the origin, one unit tall.</summary>
    public static Shape Emblem(Color color) =>
        Decal(color, (0.18, 0.5), (-0.28, -0.08), (-0.03, -0.08), (-0.18, -0.5), (0.28, 0.1), (0.03, 0.1)).Glowing();
}
