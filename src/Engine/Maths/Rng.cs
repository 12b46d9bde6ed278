namespace Varnok.Engine;

/// <summary>Draws from the running world's seeded random source.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="from"/>, included, towards <paramref name="to"/>, excluded. Equal ends give that end.</summary>
    public static int Range(int from, int to) =>
        from <= to ? World.Current.Random.Next(from, to) : World.Current.Random.Next(to, from) + 1;

    /// <summary>One of the items, of which there must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
