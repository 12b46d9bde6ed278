using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

// Linear searches: the first match wins, and a miss gives the default or -1 unless a summary says otherwise.
public static partial class ListExtensions
{
    public static bool ContainsId<T>(this IReadOnlyList<T> list, int id) where T : IIDContainer => list.FindIndexById(id) >= 0;

    public static T? FindById<T>(this IReadOnlyList<T> list, int id) where T : IIDContainer =>
        list.TryFindById(id, out var data) ? data : default;

    public static bool TryFindById<T>(this IReadOnlyList<T> list, int id, [MaybeNullWhen(false)] out T data)
        where T : IIDContainer => list.TryGetAt(list.FindIndexById(id), out data);

    public static T?[] FindByIds<T>(this IReadOnlyList<T> processors, IReadOnlyList<int> ids) where T : IIDContainer =>
        [.. ids.Select(id => processors.FindById(id))];

    public static int FindIndexById<T>(this IReadOnlyList<T> list, int id) where T : IIDContainer =>
        list.IndexWhere(id, static (item, id) => item.GetID() == id);

    public static List<int> FindIndexesById<T>(this IReadOnlyList<T> list, int id) where T : IIDContainer =>
        [.. Enumerable.Range(0, list.Count).Where(index => list[index].GetID() == id)];

    public static int FindMinId<T>(this IReadOnlyList<T> list) where T : IIDContainer =>
        list.Count == 0 ? IDHelper.Invalid : list.Min(item => item.GetID());

    public static string FindNameById<T>(this IReadOnlyList<T> list, int id, string noneName)
        where T : IIDContainer, INameContainer => list.TryFindById(id, out var data) ? data.GetName() : noneName;

    public static void RemoveById<T>(this List<T> list, int id) where T : IIDContainer
    {
        if (list.FindIndexById(id) is >= 0 and var index)
            list.RemoveAt(index);
    }

    public static bool ContainsName<T>(this IReadOnlyList<T> list, string? name) where T : INameContainer =>
        list.IndexOfName(name) >= 0;

    /// <summary>Throws when no item has that name.</summary>
    public static T FindByName<T>(this IReadOnlyList<T> list, string? name) where T : INameContainer =>
        list.First(item => item.GetName() == name);

    public static bool ContainsKey<T>(this IReadOnlyList<T> list, string? key) where T : IKeyContainer =>
        list.IndexOfKey(key) >= 0;

    public static T? FindByKey<T>(this IReadOnlyList<T> list, string? key) where T : IKeyContainer =>
        list.TryGetAt(list.IndexOfKey(key), out var item) ? item : default;

    public static bool TryFindBy<T>(this IReadOnlyList<T> list, Func<T, bool> condition, [MaybeNullWhen(false)] out T item) =>
        list.TryGetAt(list.IndexWhere(condition, static (item, condition) => condition(item)), out item);

    public static bool TryFindFromEndBy<T>(this IReadOnlyList<T> list, Func<T, bool> condition, [MaybeNullWhen(false)] out T item)
    {
        var index = list.Count - 1;
        while (index >= 0 && !condition(list[index]))
            index--;
        return list.TryGetAt(index, out item);
    }

    public static bool TryFind<T>(this IReadOnlyList<T> list, Func<T, bool> condition, [MaybeNullWhen(false)] out T item)
        where T : class => list.TryFindBy(condition, out item);

    /// <summary>Whether the list holds that very object.</summary>
    public static bool TryFind<T>(this IReadOnlyList<T> list, T? item) where T : class => list.Has(item);

    /// <summary>Whether the list holds that very object.</summary>
    public static bool Has<T>(this IReadOnlyList<T> list, T? value) where T : class =>
        list.IndexWhere(value, static (item, value) => ReferenceEquals(item, value)) >= 0;

    public static int IndexOf<T>(this IReadOnlyList<T> list, T obj) =>
        list.IndexWhere(obj, static (item, obj) => EqualityComparer<T>.Default.Equals(item, obj));

    /// <summary>Logs an error on a miss.</summary>
    public static T? Find<T>(this IEnumerable<T> items, Func<T, bool> condition)
    {
        foreach (var item in items)
        {
            if (condition(item))
                return item;
        }

        Log.Error("cannot find item in list by condition");
        return default;
    }

    /// <summary>The item left when the comparer has chosen between each and the next. Throws on an empty list.</summary>
    public static T Find<T>(this IReadOnlyList<T> list, Func<T, T, T> comparer) => list.Aggregate(comparer);

    internal static int IndexOfName<T>(this IReadOnlyList<T> list, string? name) where T : INameContainer =>
        list.IndexWhere(name, static (item, name) => item.GetName() == name);

    // What is wanted comes as an argument, so that callers need no closure and allocate nothing.
    internal static int IndexWhere<T, TWanted>(this IReadOnlyList<T> list, TWanted wanted, Func<T, TWanted, bool> matches)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i], wanted))
                return i;
        }

        return -1;
    }

    internal static bool TryGetAt<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T item)
    {
        item = index < 0 ? default : list[index];
        return index >= 0;
    }

    private static int IndexOfKey<T>(this IReadOnlyList<T> list, string? key) where T : IKeyContainer =>
        list.IndexWhere(key, static (item, key) => item.GetKey() == key);
}
