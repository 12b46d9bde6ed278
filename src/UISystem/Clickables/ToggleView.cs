namespace Varnok.UI;

/// <summary>An on/off switch that starts off. Its owner initialises the view of the on state and hides it.</summary>
public class ToggleView : ClickableView
{
    [Authored] internal View trueView = null!;

    public bool GetState { get; private set; }

    public void SetState(bool state)
    {
        GetState = state;
        trueView.SetVisible(state);
    }

    public override void HandlePointerClick(PointerData data)
    {
        SetState(!GetState);
        base.HandlePointerClick(data);
    }
}
