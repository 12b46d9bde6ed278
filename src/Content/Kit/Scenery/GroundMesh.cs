/*
 * Lays a grid of points over the stage and its outskirts, shifts them a little and lifts them to
 * the given height. FacesOf splits each cell into two triangles, and both ToShape and HeightAt go
 * through it, so what is drawn and what is measured are the same surface. A Vector2 here holds x
 * and z, its Y being the world's z.
 */
namespace Varnok.Content;

/// <summary>An irregular net of triangles: fine over the stage, ever coarser out to the horizon.</summary>
internal sealed class GroundMesh
{
    private const float Cell = 2;
    /// <summary>
    /// Distances beyond the stage's edge, rising, so the net ends 110 units out on each side.
    /// </summary>
    private static readonly float[] Outskirts = [3, 7, 13, 22, 36, 60, 110];

    private readonly float[] _xs;
    private readonly float[] _zs;
    /// <summary>
    /// Stored row by row, a point's index being row * _xs.Length + column; FacesOf relies on this.
    /// </summary>
    private readonly Vector3[] _points;

    public GroundMesh(Rect stage, Func<Vector2, float> height)
    {
        (_xs, _zs) = (Lines(stage.Min.X, stage.Max.X), Lines(stage.Min.Y, stage.Max.Y));
        _points = new Vector3[_xs.Length * _zs.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            var (column, row) = (i % _xs.Length, i / _xs.Length);
            var spot = new Vector2(Nudged(_xs, column, Noise.Hash(i, 1)), Nudged(_zs, row, Noise.Hash(i, 2)));
            _points[i] = new Vector3(spot.X, height(spot), spot.Y);
        }
    }

    /// <summary>Without the faces whose every corner is <paramref name="hidden"/> under something laid over the ground.</summary>
    public Shape ToShape(Func<Vector3, Color> color, Func<Vector3, bool> hidden) => new(_points,
    [
        .. from row in Enumerable.Range(0, _zs.Length - 1)
           from column in Enumerable.Range(0, _xs.Length - 1)
           from face in FacesOf(column, row)
           where !(hidden(_points[face.A]) && hidden(_points[face.B]) && hidden(_points[face.C]))
           select face with { Color = color((_points[face.A] + _points[face.B] + _points[face.C]) / 3) },
    ]);

    /// <summary>The height of the triangles themselves, so that nothing floats over a coarse slope.</summary>
    public float HeightAt(Vector2 spot)
    {
        // Nudging can carry a spot over a grid line into a neighbouring cell, so the cells around
        // it are searched too.
        foreach (var face in CellsNear(_zs, spot.Y)
            .SelectMany(row => CellsNear(_xs, spot.X).SelectMany(column => FacesOf(column, row))))
        {
            var (a, b, c) = (_points[face.A], _points[face.B], _points[face.C]);
            // Each weight is the share of the triangle opposite a corner. Dividing by the whole
            // signed area makes them positive inside whichever way the face winds.
            var weights = new Vector3(Area(spot, b.XZ, c.XZ), Area(a.XZ, spot, c.XZ), Area(a.XZ, b.XZ, spot)) / Area(a.XZ, b.XZ,
                c.XZ);
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                return Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y));
        }

        // Outside the net there is no face to measure.
        return 0;

        static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    private static float[] Lines(float from, float to)
    {
        // Rounding up keeps cells at or below the set size: a stage 9 wide gets 5 cells of 1.8,
        // and the last line falls on its edge.
        var cells = (int)MathF.Ceiling((to - from) / Cell);
        return
        [
            .. Enumerable.Reverse(Outskirts).Select(distance => from - distance),
            .. Enumerable.Range(0, cells + 1).Select(i => float.Lerp(from, to, (float)i / cells)),
            .. Outskirts.Select(distance => to + distance),
        ];
    }

    private static float Nudged(float[] lines, int i, float chance) =>
        i == 0 || i == lines.Length - 1 ? lines[i] : lines[i] + (chance - 0.5f) * 0.24f * (lines[i + 1] - lines[i - 1]);

    /// <summary>
    /// Needs rising lines. A value before the first line gives index -1, hence cells -2 to 0, of
    /// which the filter keeps 0.
    /// </summary>
    private static IEnumerable<int> CellsNear(float[] lines, float value) =>
        Enumerable.Range(Array.FindLastIndex(lines, line => line <= value) - 1, 3)
            .Where(cell => cell >= 0 && cell < lines.Length - 1);

    private Face[] FacesOf(int column, int row)
    {
        var near = row * _xs.Length + column;
        var far = near + _xs.Length;
        // The diagonal hangs on a hash of the cell, not on a fresh draw, so every call splits it
        // alike. The colour is left for ToShape to fill in.
        return Noise.Hash(column, row) < 0.5f
            ? [new(near, far, far + 1, default), new(near, far + 1, near + 1, default)]
            : [new(near, far, near + 1, default), new(far, far + 1, near + 1, default)];
    }
}
