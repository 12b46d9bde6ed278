namespace Varnok.ToolKit.Inspector;

/// <summary>Marks a number as picked from the ids of a container type's entries.</summary>
[AttributeUsage(AttributeTargets.All)]
public class IdDropdownAttribute(Type idContainerType) : DropdownAttribute
{
    public Type IdContainerType => idContainerType;
}

/// <summary>Lists those ids in an editor.</summary>
public class IdDropdownAttributeDrawer<TAttribute> : DropdownAttributeDrawer<TAttribute, int>
    where TAttribute : IdDropdownAttribute
{
    public override List<DropdownItem<int>> GetDropdownList() => [];
}

/// <inheritdoc/>
public class IdDropdownAttributeDrawer : IdDropdownAttributeDrawer<IdDropdownAttribute>;
