namespace Varnok.Content;

/// <summary>
/// The solids that models are made of. Boxes, prisms, cones and domes stand on the origin; balls, rings and wheels are
/// centred on it. Anything round has a flat side to the front.
/// </summary>
public static partial class Shapes
{
    /// <summary>Several shapes as one, where <c>[a, b]</c> cannot be written because an operation follows.</summary>
    public static Shape Group(params ReadOnlySpan<Shape> parts) => Shape.Join(parts);

    public static Shape Many(int count, Func<int, Shape> part) => Shape.Join([.. Enumerable.Range(0, count).Select(part)]);

    /// <summary>12 triangles, or 44 with a bevel. The top is <paramref name="taper"/> times the size of the bottom.</summary>
    public static Shape Box(double width, double height, double depth, Color color, double bevel = 0, double taper = 1)
    {
        return Loft(color, Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel));

        Vector3[] Level(double y, double inset)
        {
            var scale = double.Lerp(1, taper, y / height);
            var (innerX, innerZ) = ((width / 2 - bevel) * scale, (depth / 2 - bevel) * scale);
            var (x, z) = (innerX + (bevel - inset) * scale, innerZ + (bevel - inset) * scale);
            Vector3[] half = [new Xyz(innerX, y, z), new Xyz(x, y, innerZ), new Xyz(x, y, -innerZ), new Xyz(innerX, y, -z)];
            return [.. half, .. half.Select(corner => corner * new Vector3(-1, 1, -1))];
        }
    }

    /// <summary>A roof: its ridge runs from front to back.</summary>
    public static Shape Wedge(double width, double height, double depth, Color color) =>
        Extrude(color, depth, (-width / 2, 0), (width / 2, 0), (0, height));

    public static Shape Prism(double radius, double height, Color color, int sides = 6, double taper = 1) =>
        Lathe(color, sides, (radius, 0), (radius * taper, height));

    public static Shape Cone(double radius, double height, Color color, int sides = 6) => Prism(radius, height, color, sides, 0);

    /// <summary>It has 2 × sides × (bands - 1) triangles.</summary>
    public static Shape Ball(double radius, Color color, int sides = 6, int bands = 4) =>
        Lathe(color, sides, Arc(radius, -90, bands));

    public static Shape Dome(double radius, Color color, int sides = 8, int bands = 2) =>
        Lathe(color, sides, Arc(radius, 0, bands));

    /// <summary>Two points base to base: a crystal, a spearhead, a spark.</summary>
    public static Shape Gem(double radius, double height, Color color, int sides = 4) =>
        Lathe(color, sides, (0, 0), (radius, height * 0.35), (0, height));

    /// <summary>A profile, listed from the bottom up, spun about the vertical axis and closed at both ends.</summary>
    public static Shape Lathe(Color color, int sides, params (double Radius, double Y)[] profile) =>
        Loft(color, [.. profile.Select(level => Circle(level.Radius, level.Y, sides))]);

    /// <summary>An open band standing on the origin, seen from outside only: a belt, a hoop, a painted stripe.</summary>
    public static Shape Band(double radius, double height, Color color, int sides = 8, double taper = 1)
    {
        var surface = new Surface();
        surface.Band(Circle(radius, 0, sides), Circle(radius * taper, height, sides), color);
        return surface.ToShape();
    }

    /// <summary>A hoop lying flat, of 6 × sides triangles.</summary>
    public static Shape Ring(double radius, double thickness, Color color, int sides = 8)
    {
        var surface = new Surface();
        var half = thickness / 2;
        Vector3[][] loops = [Circle(radius + half, -half, sides), Circle(radius + half, half, sides),
            Circle(radius - half, 0, sides)];
        for (var i = 0; i < loops.Length; i++)
            surface.Band(loops[i], loops[(i + 1) % loops.Length], color);
        return surface.ToShape();
    }

    /// <summary>A disc on an axle that runs from left to right, with spokes painted on so that its turning shows.</summary>
    public static Shape Wheel(double radius, double width, Color rim, Color spokes, int sides = 8) => Group(
            Prism(radius, width, rim, sides).At(0, -width / 2, 0),
            Box(radius * 1.6, width * 1.3, radius * 0.26, spokes).Centered(),
            Box(radius * 0.26, width * 1.4, radius * 1.6, spokes).Centered())
        .Turned(0, 0, 90);

    /// <summary>A rod between two points; an end radius of 0 makes a spike.</summary>
    public static Shape Limb(Xyz from, Xyz to, double radius, double endRadius, Color color, int sides = 4) =>
        Tube(color, sides, (from, radius), (to, endRadius));

    /// <summary>A bent rod through the points, with a radius at each: a tusk, a trunk, a bow, a pipe.</summary>
    public static Shape Tube(Color color, int sides, params (Xyz Point, double Radius)[] path)
    {
        var loops = new Vector3[path.Length][];
        var (heading, turn) = (Vector3.Up, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var point = path[i].Point.Vector;
            var next = ((path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized()
                + (point - path[Math.Max(i - 1, 0)].Point).Normalized()).Normalized();
            (heading, turn) = (next, ShortestTurn(heading, next) * turn);
            loops[i] = Array.ConvertAll(Circle(path[i].Radius, 0, sides), corner => point + corner.Rotated(turn));
        }

        return Loft(color, loops);
    }

    /// <summary>A lumpy stone, sunk a little into the ground, of about 30 triangles.</summary>
    public static Shape Rock(double radius, Color color, int seed = 0, int sides = 6) =>
        Lathe(color, sides, (0.85, -0.25), (1, 0.35), (0.6, 0.95), (0, 1.08))
            .Bottomless().Jittered(0.15, seed).Scaled(radius).Mottled(0.04);

    /// <summary>A skin over convex loops of equal length, listed from the bottom up, each running front, right, back, left.</summary>
    public static Shape Loft(Color color, params Vector3[][] loops)
    {
        var surface = new Surface();
        surface.Fan([.. Enumerable.Reverse(loops[0])], color);
        for (var i = 1; i < loops.Length; i++)
            surface.Band(loops[i - 1], loops[i], color);
        surface.Fan(loops[^1], color);
        return surface.ToShape();
    }

    internal static Vector3[] Circle(double radius, double y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => Math.SinCos((i + 0.5) * Math.Tau / sides))
            .Select(angle => new Xyz(angle.Sin * radius, y, angle.Cos * radius).Vector),
    ];

    private static (double, double)[] Arc(double radius, double fromDegrees, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => double.SinCosPi(double.Lerp(fromDegrees, 90, (double)i / bands) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];

    private static Quaternion ShortestTurn(Vector3 from, Vector3 to) => Vector3.Dot(from, to) is > -0.9999f and var alike
        ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alike))
        : Rotations.Euler(180, 0, 0);
}
