namespace Varnok.Content;

// A road laid along a course: a bed with a worn edge, and the slabs, setts or ruts set in it.
public sealed partial class Landscape
{
    private const float SlabLength = 0.72f;
    private const float SettSize = 0.56f;

    /// <summary>A road that winds through the points, as wide as given, in its own material.</summary>
    public Landscape Road(Road road, double width, params Xyz[] points)
    {
        var course = Course(points, width / 2);
        Lay(Ribbon(course, width * 1.1, road.Bed.Darker(0.1f), wobble: 0.08));
        Lay(Ribbon(course, width, road.Bed, wobble: 0.08));
        return road.Setting switch
        {
            RoadSetting.Footpath =>
                Lay([Ribbon(course, width * 0.45, road.Bed.Darker(0.07f), wobble: 0.25), Stones(course, width, road, 2)]),
            RoadSetting.Ruts => Lay(Ruts(course, width, road)),
            RoadSetting.Slabs => Lay(Rows(course, width * 0.92, SlabLength, 3, road.Stone, broken: 0.45)),
            RoadSetting.Cobbles =>
                Lay(Rows(course, width * 0.9, SettSize, (int)(width * 0.9 / SettSize), road.Stone, broken: 0.25)),
            _ => this,
        };
    }

    /// <summary>Two darker wheel ruts along the middle, and loose stones in the bed.</summary>
    private Shape Ruts(Vector3[] course, double width, Road road) =>
    [
        .. new[] { -1, 1 }.Select(side =>
            Ribbon(Offset(course, (float)(side * width * 0.2)), width * 0.1, road.Bed.Darker(0.1f), wobble: 0.2)),
        Stones(course, width, road, 1),
    ];

    /// <summary>Small stones strewn over the bed, as many to each point of the course as given.</summary>
    private Shape Stones(Vector3[] course, double width, Road road, int each) =>
        Shapes.Many(course.Length * each, i =>
            Shapes.Spot(0.07 + 0.08 * Noise.Hash(seed, i, 7), road.Stone.Lighter(0.1f * (i % 2)), 4)
                .Turned(-90, Noise.Hash(seed, i, 8) * 90).At(Beside(course[i / each], width * 0.4)));

    /// <summary>
    /// Stones in rows across the course, each row a step long and split into stones of uneven widths, staggered from the
    /// last. At the edges some are <paramref name="broken"/> away, by that chance.
    /// </summary>
    private Shape Rows(Vector3[] course, double width, float step, int across, Color stone, double broken)
    {
        List<Shape> stones = [];
        var size = (float)width / across;
        foreach (var (row, (point, heading)) in Along(course, step).Index())
        {
            var turn = MathF.Atan2(heading.X, heading.Z) * 180 / MathF.PI;
            var stagger = row % 2 * 0.5f;
            for (var i = 0; i < across + row % 2; i++)
            {
                var (from, to) = (Math.Max(0, i - stagger), Math.Min(across, i + 1 - stagger));
                var chance = Noise.Hash(seed, row, i + 11);
                if ((from == 0 || to == across) && chance < broken)
                    continue;

                var middle = ((from + to) / 2 - across / 2f) * size;
                var tone = chance < 0.5 ? stone.Darker(0.1f * chance) : stone.Lighter(0.12f * (chance - 0.5f));
                stones.Add(Shapes.Plate((to - from) * size * 0.88, step * 0.84, tone)
                    .Turned(-90, turn + 6 * (Noise.Hash(seed, row, i + 12) - 0.5)).At(point + Sideways(heading) * middle));
            }
        }

        return Shape.Join([.. stones]);
    }

    /// <summary>Evenly spaced points along the course, each with the way the course runs there.</summary>
    private static IEnumerable<(Vector3 Point, Vector3 Heading)> Along(Vector3[] course, float step)
    {
        var travelled = step / 2;
        for (var i = 0; i < course.Length - 1; i++)
        {
            var (from, to) = (course[i], course[i + 1]);
            var length = Vector3.Distance(from, to);
            for (; travelled < length; travelled += step)
                yield return (Vector3.Lerp(from, to, travelled / length), (to - from) / length);
            travelled -= length;
        }
    }

    private static Vector3 Sideways(Vector3 heading) => Vector3.Cross(Vector3.Up, heading);

    /// <summary>The course moved sideways, to the right for a positive distance.</summary>
    private static Vector3[] Offset(Vector3[] course, float distance) => [.. course.Select((point, i) =>
        point + Sideways((course[Math.Min(i + 1, course.Length - 1)] - course[Math.Max(i - 1, 0)]).Normalized()) * distance)];
}
