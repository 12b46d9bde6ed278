namespace Varnok.ToolKit;

/// <summary>Finds, picks, grows and trims the items of lists.</summary>
public static partial class ListExtensions
{
    /// <summary>An empty list gives the default and draws no random number.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>Up to <paramref name="count"/> items, picked without putting back.</summary>
    public static List<T> GetRandomRange<T>(this IReadOnlyList<T> list, int count)
    {
        List<T> left = [.. list], picked = [];
        while (picked.Count < count && left.Count > 0)
        {
            var item = left.GetRandom()!;
            left.Remove(item);
            picked.Add(item);
        }

        return picked;
    }

    /// <summary>Appends new items until there are <paramref name="count"/>. Never removes.</summary>
    public static void ResizeTop<T>(this List<T> list, int count) where T : new()
    {
        while (list.Count < count)
            list.Add(new T());
    }

    /// <summary>Removes from the front until <paramref name="count"/> are left. Never adds.</summary>
    public static void ResizeBottom<T>(this List<T> list, int count) =>
        list.RemoveRange(0, list.Count - Math.Clamp(count, 0, list.Count));

    /// <summary>Grows at the end or trims at the front.</summary>
    public static void Resize<T>(this List<T> list, int count) where T : new()
    {
        list.ResizeTop(count);
        list.ResizeBottom(count);
    }

    /// <summary>An empty list logs an error and gives the default.</summary>
    public static T Last<T>(this IReadOnlyList<T> list)
    {
        if (list.Count > 0)
            return list[^1];

        Log.Error("you try remove last from empty list");
        return default!;
    }

    /// <summary>The items from last to first, each read as it is reached.</summary>
    public static IEnumerable<T> Inverse<T>(this IReadOnlyList<T> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            yield return list[i];
    }

    public static List<T> DeepCopy<T>(this List<T> list) where T : ICloneable<T> => list.ConvertAll(item => item.Clone());

    public static void DisposeItems<T>(this IList<T> list, bool clear) where T : IDisposable
    {
        for (var i = 0; i < list.Count; i++)
            list[i].Dispose();
        if (clear)
            list.Clear();
    }

    public static IReadOnlyList<T> NullToNone<T>(this IReadOnlyList<T>? list) => list ?? [];

    public static T[] NullToNone<T>(this T[]? array) => array ?? [];

    public static T[] ToArrayOrEmpty<T>(this IEnumerable<T>? items) => items?.ToArray() ?? [];

    public static string ToString<T>(this IEnumerable<T> items, string separator) => string.Join(separator, items);

    /// <summary>Appends the box's lowest corner, then its highest.</summary>
    public static void Add(this List<Vector3> points, Bounds bounds) => points.AddRange(bounds.Min, bounds.Max);
}
