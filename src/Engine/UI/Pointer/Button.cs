namespace Varnok.Engine;

/// <summary>Raises an event when a graphic on or under its object is clicked.</summary>
public sealed class Button : UIComponent, IClickHandler
{
    public event Action? Clicked;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The graphic that is tinted while the button is not interactable.</summary>
    [Authored] public Graphic? TintTarget { get; set; }

    [Authored] public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f);

    public void HandlePointerClick(PointerData data)
    {
        if (Interactable && GroupsAllow(Transform))
            Clicked?.Invoke();
    }

    protected override void OnEnabled() => ShowState();

    private static bool GroupsAllow(Transform? node) =>
        node is null || node.SceneObject.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent);

    private void ShowState() => TintTarget?.StateTint = Interactable ? Color.White : DisabledTint;
}
