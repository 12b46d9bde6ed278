namespace Varnok.UI;

/// <summary>Starts on and swaps two sets of objects. While it is off, the finger passes through it.</summary>
public class DefaultActivatableButton : ActivatableButtonBase
{
    [Authored] internal SceneObject[] activeObjects = [];
    [Authored] internal SceneObject[] inactiveObjects = [];

    protected internal override bool AllowsRaycasts => IsActive;

    protected override bool GetBaseActiveState() => true;

    protected override void OnActivate() => ShowState(on: true);

    protected override void OnDeactivate() => ShowState(on: false);

    private void ShowState(bool on)
    {
        activeObjects.SetAllActive(on);
        inactiveObjects.SetAllActive(!on);
        Interactable = on;
    }
}
