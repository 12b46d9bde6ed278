using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>The array forms of <see cref="ListExtensions"/>. What grows an array returns a new one.</summary>
public static class ArrayExtensions
{
    public static bool ContainsId<T>(this T[] array, int id) where T : IIDContainer => ListExtensions.ContainsId(array, id);

    public static T? FindById<T>(this T[] array, int id) where T : IIDContainer => ListExtensions.FindById(array, id);

    public static bool TryFindById<T>(this T[] array, int id, [MaybeNullWhen(false)] out T data) where T : IIDContainer =>
        ListExtensions.TryFindById(array, id, out data);

    public static List<T> FindAllById<T>(this T[] array, int id) where T : IIDContainer =>
        [.. array.Where(item => item.GetID() == id)];

    public static int FindIndexById<T>(this T[] array, int id) where T : IIDContainer => ListExtensions.FindIndexById(array, id);

    public static int FindMinId<T>(this T[] array) where T : IIDContainer => ListExtensions.FindMinId(array);

    public static string FindNameById<T>(this T[] array, int id, string noneName) where T : IIDContainer, INameContainer =>
        ListExtensions.FindNameById(array, id, noneName);

    public static int[] ToIds<T>(this T[] array) where T : IIDContainer => Array.ConvertAll(array, item => item.GetID());

    public static bool ContainsName<T>(this T[] array, string? name) where T : INameContainer =>
        ListExtensions.ContainsName(array, name);

    /// <summary>Gives the default on a miss, where the list form throws.</summary>
    public static T? FindByName<T>(this T[] array, string? name) where T : INameContainer =>
        array.TryFindByName(name, out var data) ? data : default;

    public static bool TryFindByName<T>(this T[] array, string? name, [MaybeNullWhen(false)] out T data)
        where T : INameContainer => array.TryGetAt(array.IndexOfName(name), out data);

    public static bool ContainsKey<T>(this T[] array, int key) where T : IKeyProvider => array.TryFindByKey(key, out _);

    public static T? FindByKey<T>(this T[] array, int key) where T : IKeyProvider =>
        array.TryFindByKey(key, out var data) ? data : default;

    public static bool TryFindByKey<T>(this T[] array, int key, [MaybeNullWhen(false)] out T data) where T : IKeyProvider =>
        array.TryGetAt(array.IndexWhere(key, static (item, key) => item.Key == key), out data);

    public static int FindNewId<T>(this T[] array) where T : IIDContainer => array.FindNewId(IDHelper.Default);

    /// <summary>Unlike the list form, puts a space between the prefix and the number.</summary>
    public static string FindDefaultName<T>(this T[] array, string prefix) where T : INameContainer =>
        $"{prefix} {ListExtensions.NextNumber(array.Select(item => item.GetName()), prefix)}";

    public static T? GetRandom<T>(this T[] array) => ListExtensions.GetRandom(array);

    public static T[] GetRandomRange<T>(this T[] array, int count) => [.. ListExtensions.GetRandomRange(array, count)];

    public static T[] Add<T>(this T[] array, T data) => [.. array, data];

    public static T[] Insert<T>(this T[] array, T data, int index) => [.. array[..index], data, .. array[index..]];

    public static T[] Resize<T>(this T[] array, int count) where T : new() => array.Resize(count, _ => new T());

    /// <summary>Grows or cuts at the end. The same array comes back when the length is right already.</summary>
    public static T[] Resize<T>(this T[] array, int count, Func<int, T> createFunc)
    {
        var oldLength = array.Length;
        Array.Resize(ref array, Math.Max(count, 0));
        for (var i = oldLength; i < array.Length; i++)
            array[i] = createFunc(i);
        return array;
    }

    public static T[] SmartResize<T>(this T[] array, int newSize) where T : new() => array.SmartResize(newSize, _ => new T());

    /// <summary>Grows a short array by one step, which may still leave it below <paramref name="newSize"/>.</summary>
    public static T[] SmartResize<T>(this T[] array, int newSize, Func<int, T> createFunc) =>
        array.Length >= newSize ? array : array.Resize((int)((array.Length + 5) * 1.2f), createFunc);
}
