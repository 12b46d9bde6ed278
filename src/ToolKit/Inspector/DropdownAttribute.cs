namespace Varnok.ToolKit.Inspector;

/// <summary>Marks a field as picked from a list, and says how an inspector would present that list.</summary>
[AttributeUsage(AttributeTargets.All)]
public class DropdownAttribute : Attribute
{
    public int NumberOfItemsBeforeEnablingSearch = 10;
    public bool IsUniqueList;
    public bool DrawDropdownForListElements = true;
    public bool DisableListAddButtonBehaviour;
    public bool ExcludeExistingValuesInList;
    public bool ExpandAllMenuItems;
    public bool AppendNextDrawer;
    public bool DisableGUIInAppendedDrawer;
    public bool DoubleClickToConfirm;
    public bool FlattenTreeView;
    public int DropdownWidth;
    public int DropdownHeight;
    public string DropdownTitle = "";
    public bool SortDropdownItems;
    public bool HideChildProperties;
}
