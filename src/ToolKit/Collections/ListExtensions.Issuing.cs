using System.Globalization;

namespace Varnok.ToolKit;

// Ids and names for a row that is about to be added.
public static partial class ListExtensions
{
    public static int FindNewId<T>(this IReadOnlyList<T> list, int minID) where T : IIDContainer =>
        FindNewId([.. list.Select(item => item.GetID())], minID);

    /// <summary>An id that is not taken: as a rule the lowest from the minimum up, never above the largest plus 1.</summary>
    public static int FindNewId(this IReadOnlyList<int> collection, int minID)
    {
        if (collection.Count == 0)
            return minID;

        var max = collection.Max();

        // With repeated ids, or ids below the minimum, this shortcut can pass over a gap. Its answer is free all the same.
        if (max + 2 == collection.Count + minID)
            return max + 1;

        return Math.Min(collection.FirstMissingFrom(minID), max + 1);
    }

    /// <summary>The lowest value from 0 up that the collection lacks.</summary>
    public static int FindNewIdV2(this IReadOnlyList<int> collection) => collection.FirstMissingFrom(0);

    public static string FindDefaultName<T>(this IReadOnlyList<T> list, string prefix) where T : INameContainer =>
        FindDefaultName([.. list.Select(item => item.GetName())], prefix);

    /// <summary>The prefix, then one more than the largest number that goes with it in these names.</summary>
    public static string FindDefaultName(this IReadOnlyList<string?> names, string prefix) => prefix + NextNumber(names, prefix);

    /// <summary>A missing name, as a row whose fields are all zero has, holds no number.</summary>
    internal static string NextNumber(IEnumerable<string?> names, string prefix)
    {
        var largest = names
            .OfType<string>()
            .Where(name => name.Contains(prefix, StringComparison.Ordinal))
            .Select(name => name.Replace(prefix, "", StringComparison.Ordinal))
            .Max(rest => int.TryParse(rest, CultureInfo.InvariantCulture, out var number) ? number : (long?)-1);
        return ((largest ?? -1) + 1).ToString(CultureInfo.InvariantCulture);
    }

    private static int FirstMissingFrom(this IReadOnlyList<int> collection, int candidate)
    {
        while (collection.Contains(candidate))
            candidate++;
        return candidate;
    }
}
