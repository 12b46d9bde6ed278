namespace Varnok.ToolKit.Inspector;

/// <summary>An entry of a dropdown, whatever the type of its value.</summary>
public interface IDropdownItem
{
    object? Value { get; }
}

/// <summary>A label and the value it stands for.</summary>
public readonly record struct DropdownItem<TItem>(string Text, TItem Value) : IDropdownItem
{
    object? IDropdownItem.Value => Value;
}

/// <summary>A source of dropdown entries.</summary>
public interface IDropdownItemsGetter<TItem>
{
    List<DropdownItem<TItem>> GetItems();
}

/// <summary>Fills the dropdown of fields with that attribute. In the running game every list is empty.</summary>
public abstract class DropdownAttributeDrawer<TAttribute, TItem> where TAttribute : DropdownAttribute
{
    public abstract List<DropdownItem<TItem>> GetDropdownList();
}

/// <summary>Stands for the drawer of a dropdown, which only an editor has.</summary>
public class DropdownDrawer<TItem>;

/// <summary>How one dropdown is presented.</summary>
public class DropdownDrawerData
{
    public int NumberOfItemsBeforeEnablingSearch = 10;
    public bool ExpandAllMenuItems;
    public bool DoubleClickToConfirm;
    public bool FlattenTreeView;
    public int DropdownWidth;
    public int DropdownHeight;
    public string DropdownTitle = "";
    public bool SortDropdownItems;
}
