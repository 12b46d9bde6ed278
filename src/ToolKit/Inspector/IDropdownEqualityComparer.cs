namespace Varnok.ToolKit.Inspector;

/// <summary>Matches a field's value against dropdown entries: by value or, in a type lookup, by type.</summary>
public class IDropdownEqualityComparer(bool isTypeLookup) : IEqualityComparer<object?>
{
    public new bool Equals(object? x, object? y) => object.Equals(KeyOf(x), KeyOf(y));

    public int GetHashCode(object? obj) => KeyOf(obj)?.GetHashCode() ?? -1;

    private object? KeyOf(object? obj)
    {
        var value = obj is IDropdownItem item ? item.Value : obj;
        return isTypeLookup ? value as Type ?? value?.GetType() : value;
    }
}
