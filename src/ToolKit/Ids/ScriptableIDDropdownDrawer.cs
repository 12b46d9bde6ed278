using Varnok.ToolKit.Inspector;

namespace Varnok.ToolKit;

/// <summary>Lists the ids of the registry that the attribute names. The running game has no registries to list.</summary>
public abstract class ScriptableIDDropdownDrawer<TAttribute> : DropdownAttributeDrawer<TAttribute, int>
    where TAttribute : ScriptableIDDropdownAttribute
{
    public override List<DropdownItem<int>> GetDropdownList() => [];
}

/// <inheritdoc cref="ScriptableIDDropdownDrawer{TAttribute}"/>
public abstract class ScriptableStringIDDropdownAttributeDrawer<TAttribute> : DropdownAttributeDrawer<TAttribute, string>
    where TAttribute : ScriptableStringIDDropdownAttribute
{
    public override List<DropdownItem<string>> GetDropdownList() => [];
}
