/*
 * Checks arcs on a closed loop of length 10, where an arc across the seam has an end above 10 and
 * (-1, -1) stands for no arc. Two tests set a range on a trial, call one method and read the
 * answer from the trial's field; the third cuts a range out of a stored path.
 */
namespace Varnok.ToolKit.Tests;

public class CycledPathTests
{
    /// <summary>
    /// (8, 9) and (0.5, 1) join across the seam as (8, 11), since 1 lies at 11 there; (1, 8) and
    /// (7, 2) leave no gap and give the full loop.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 3, 6, 2, 6)]
    [InlineData(-1, -1, 0, 10, 0, 0)]
    [InlineData(2, 4, -1, 6, 2, 4)]
    [InlineData(0.5f, 1, 8, 9, 8, 11)]
    [InlineData(8, 9, 0.5f, 1, 8, 11)]
    [InlineData(1, 2, 9, 0.5f, 9, 12)]
    [InlineData(1, 8, 7, 2, 0, 10)]
    public void Adding_gives_the_shortest_arc_that_covers_both(float a, float b, float x, float y, float start, float end)
    {
        var trial = Trial(a, b);

        trial.Test(new Vector2(x, y));

        Assert.Equal(new Vector2(start, end), trial.range);
    }

    /// <summary>
    /// From 9 on to 1 + 10 is 2, shorter than the 6 from 2 to 8.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 6, 7, 2)]
    [InlineData(1, 2, 8, 9, 2)]
    [InlineData(8, 12, 1, 3, 0)]
    [InlineData(2, 4, 9, 3, 0)]
    [InlineData(2, 4, 9, 1, 1)]
    [InlineData(-1, -1, 6, 7, 0)]
    [InlineData(2, 4, -1, 7, float.MaxValue)]
    public void The_distance_is_the_shorter_gap_round_the_loop(float a, float b, float x, float y, float distance)
    {
        var trial = Trial(a, b);

        trial.TestDistance(new Vector2(x, y));

        Assert.Equal(distance, trial.distance);
    }

    /// <summary>
    /// False covers two cases, an arc swallowed whole and one not touched, so the pieces must be
    /// looked at too. (8, 13) less (1, 2) loses 11 to 12, and its rest beyond the seam comes back
    /// as (2, 3).
    /// </summary>
    [Theory]
    [InlineData(2, 5, 3, 3.5f, true, new float[] { 2, 3, 3.5f, 5 })]
    [InlineData(2, 5, 4, 6, true, new float[] { 2, 4 })]
    [InlineData(2, 5, 1, 6, false, new float[0])]
    [InlineData(2, 5, 6, 7, false, new float[] { 2, 5 })]
    [InlineData(8, 13, 1, 2, true, new float[] { 8, 11, 2, 3 })]
    [InlineData(1, 9, 8, 2, true, new float[] { 2, 8 })]
    public void Splitting_leaves_what_the_range_does_not_cover(float a, float b, float x, float y, bool isNew, float[] left)
    {
        var path = new CycledPath(10);
        path.Add(new Vector2(a, b));

        Assert.Equal(isNew, path.Split(new Vector2(x, y), out var paths));
        Assert.Equal(left, paths.Select(piece => piece.ToVector2()).SelectMany(arc => new[] { arc.X, arc.Y }));
    }

    private static CyclePathTest Trial(float a, float b) => new() { length = 10, range = new Vector2(a, b) };
}
