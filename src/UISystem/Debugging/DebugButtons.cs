namespace Varnok.UI;

/// <summary>A labelled entry of the debug menu.</summary>
public abstract class DebugButtonBase : ClickableView
{
    [Authored] internal Label niceNameText = null!;

    public string NiceName
    {
        get => niceNameText.Text;
        set => niceNameText.Text = value;
    }
}

/// <summary>A plain labelled button.</summary>
public class DebugButton : DebugButtonBase;

/// <summary>A labelled switch that a click flips.</summary>
public class DebugToggleButton : DebugButtonBase
{
    [Authored] internal SceneObject[] activeObjects = [];
    [Authored] internal SceneObject[] inactiveObjects = [];

    /// <summary>Raised by every setting of <see cref="IsActive"/>, also to the same value.</summary>
    public event Action<bool> StateChanged = delegate { };

    public bool IsActive
    {
        get;
        set
        {
            activeObjects.SetAllActive(value);
            inactiveObjects.SetAllActive(!value);
            field = value;
            StateChanged(value);
        }
    }

    protected override void OnClick(PointerData data) => IsActive = !IsActive;
}
