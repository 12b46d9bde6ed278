namespace Varnok.Content;

// Shapes drawn as an outline in x and y. An outline may be concave and may run either way round.
public static partial class Shapes
{
    /// <summary>The outline given a thickness, half before and half behind the origin: a blade, a gable, an emblem.</summary>
    public static Shape Extrude(Color color, double thickness, params (double X, double Y)[] outline)
    {
        var (front, back) = (Anticlockwise(outline, thickness / 2), Anticlockwise(outline, -thickness / 2));
        var walls = new Surface();
        walls.Band(back, front, color);
        var face = Decal(color, outline).At(0, 0, thickness / 2);
        return [walls.ToShape(), face, face.Scaled(1, 1, -1)];
    }

    /// <summary>A side view given a width: the outline's x runs forward. For hulls, stocks and axe heads.</summary>
    public static Shape Profile(Color color, double width, params (double Z, double Y)[] outline) =>
        Extrude(color, width, outline).Turned(0, -90);

    /// <summary>A flat outline seen only from the front, to lay just off a surface: an eye, a window, a marking.</summary>
    public static Shape Decal(Color color, params (double X, double Y)[] outline)
    {
        var surface = new Surface();
        surface.Polygon(Anticlockwise(outline, 0), color);
        return surface.ToShape();
    }

    /// <summary>A rectangular decal about the origin.</summary>
    public static Shape Plate(double width, double height, Color color) =>
        Decal(color, (-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A round decal about the origin.</summary>
    public static Shape Spot(double radius, Color color, int sides = 6) =>
        Decal(color, [.. Circle(radius, 0, sides).Select(corner => ((double)corner.X, (double)corner.Z))]);

    /// <summary>A five-pointed decal about the origin.</summary>
    public static Shape Star(double radius, Color color) => Decal(color,
    [
        .. Enumerable.Range(0, 10).Select(i => (Turn: double.SinCosPi(i / 5.0), Reach: i % 2 == 0 ? radius : radius * 0.45))
            .Select(point => (point.Turn.SinPi * point.Reach, point.Turn.CosPi * point.Reach)),
    ]);

    /// <summary>A round-headed outline standing on the origin, for doors and windows.</summary>
    public static (double X, double Y)[] Arch(double width, double height)
    {
        var half = width / 2;
        return
        [
            (-half, 0), (half, 0), (half, height - half), (half * 0.7, height - half * 0.3), (0, height),
            (-half * 0.7, height - half * 0.3), (-half, height - half),
        ];
    }

    private static Vector3[] Anticlockwise((double X, double Y)[] outline, double z)
    {
        var corners = Array.ConvertAll(outline, corner => new Xyz(corner.X, corner.Y, z).Vector);
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length]).Z).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }
}
