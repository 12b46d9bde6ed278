using Varnok.ToolKit.Inspector;

namespace Varnok.ToolKit;

/// <summary>Names the registry that an id field is picked from. The running game never reads it.</summary>
[AttributeUsage(AttributeTargets.All)]
public abstract class ScriptableIDDropdownAttribute(string? key, string parentKey = "", string parentPrefix = "", int minID = 0)
    : DropdownAttribute
{
    public string Key { get; } = KeyOrDefault(key);

    public string ParentKey { get; } = parentKey;

    public string ParentPrefix { get; } = parentPrefix;

    public int MinID { get; } = minID;

    internal static string KeyOrDefault(string? key) => string.IsNullOrEmpty(key) ? "default" : key;
}

/// <summary>Names the registry that a text id field is picked from.</summary>
[AttributeUsage(AttributeTargets.All)]
public abstract class ScriptableStringIDDropdownAttribute(string? key) : DropdownAttribute
{
    public string Key { get; } = ScriptableIDDropdownAttribute.KeyOrDefault(key);
}
