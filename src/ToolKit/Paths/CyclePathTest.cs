/*
 * Keeps only length and range as the path's state: each test rebuilds a path from them and writes
 * its result to a field.
 */
namespace Varnok.ToolKit;

/// <summary>Tries a <see cref="CycledPath"/> out and keeps the results where an inspector can show them.</summary>
public class CyclePathTest : Component
{
    [Authored] internal Vector2 range;
    [Authored] internal float length;
    [Authored] internal float distance;
    [Authored] internal Vector2[] splitRanges = [];

    public void Init()
    {
        // A length of zero or less becomes 1 in the path, so the effective length is copied back;
        // the empty range reads (-1, -1).
        var empty = new CycledPath(length);
        (length, range) = (empty.Length, empty.ToVector2());
    }

    public void Test(Vector2 addRange)
    {
        var path = CreatePath();
        path.Add(addRange);
        // Stored back, so the next call starts from it: with length 10, adding (5, 6) to (1, 3)
        // gives (1, 6).
        range = path.ToVector2();
    }

    public void TestDistance(Vector2 distRange) => distance = CreatePath().CalculateDistance(distRange);

    public void TestSplit(Vector2 splitRange)
    {
        CreatePath().Split(splitRange, out var paths);
        splitRanges = Array.ConvertAll(paths, path => path.ToVector2());
    }

    private CycledPath CreatePath()
    {
        var path = new CycledPath(length);
        path.Add(range);
        return path;
    }
}
