namespace Varnok.UI;

/// <summary>A page of the debug menu, filled at run time.</summary>
public interface IDebugPanel : IIDProvider
{
    void AddButton(string niceName, Action action);

    /// <summary>
    /// The action hears the default value at once, unless <paramref name="applyDefault"/> is false: that is for a toggle whose
    /// action would overwrite a stored setting.
    /// </summary>
    void AddToggle(string niceName, Action<bool> action, bool defaultValue = false, bool applyDefault = true);
}

/// <summary>Carries a debug panel's id; a subclass makes the entries.</summary>
public abstract class DebugPanelBase : View, IDebugPanel
{
    private int _ID = -1;

    public int GetID() => _ID;

    public void SetID(int id) => _ID = id;

    public abstract void AddButton(string niceName, Action action);

    public abstract void AddToggle(string niceName, Action<bool> action, bool defaultValue = false, bool applyDefault = true);
}
