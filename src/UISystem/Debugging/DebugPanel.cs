namespace Varnok.UI;

/// <summary>What a debug panel makes its entries from.</summary>
public sealed class DebugPanelSettings : Asset
{
    [Authored] public DebugButton ButtonTemplate = null!;
    [Authored] public DebugToggleButton ToggleTemplate = null!;
}

/// <summary>Lists buttons and toggles in the order in which they are added.</summary>
public class DebugPanel : DebugPanelBase
{
    [Authored] internal DebugPanelSettings S = null!;
    [Authored] internal RectTransform btnRoot = null!;

    public override void AddButton(string niceName, Action action)
    {
        var button = S.ButtonTemplate.InstantiateAndInit(btnRoot);
        button.NiceName = niceName;
        button.OnClickEvent += action;
    }

    public override void AddToggle(string niceName, Action<bool> action, bool defaultValue = false, bool applyDefault = true)
    {
        var toggle = S.ToggleTemplate.InstantiateAndInit(btnRoot);
        toggle.NiceName = niceName;
        toggle.IsActive = defaultValue;
        toggle.StateChanged += action;
        if (applyDefault)
            action(defaultValue);
    }
}
