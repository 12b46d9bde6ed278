using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>Emptiness tests and a for-each over sequences.</summary>
public static class EnumerableExtensions
{
    public static bool IsEmpty<T>(this IEnumerable<T> items) => !items.Any();

    public static bool IsNotEmpty<T>(this IEnumerable<T> items) => items.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => items is null || items.IsEmpty();

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? items) => !items.IsNullOrEmpty();

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }
}
