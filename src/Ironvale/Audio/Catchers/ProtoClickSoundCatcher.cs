namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>Makes buttons click. One that is made after start-up stays silent until it is offered.</summary>
public sealed class ProtoClickSoundCatcher : SoundCatcherBase
{
    [Authored] internal UISystem uiSystem = null!;
    [Authored] internal SoundID clickSoundID;

    private readonly HashSet<IClickableView> uiClickables = [];

    public override void Init() => AddClickablesFrom(uiSystem);

    public void AddClickablesFrom(Component component) =>
        AddClickables(component.SceneObject.GetAllInChildren<IClickableView>(includeInactive: true));

    /// <summary>A view that is offered again still clicks once.</summary>
    public void AddClickables(IEnumerable<IClickableView> views)
    {
        foreach (var view in views)
        {
            if (uiClickables.Add(view))
                view.OnClickEvent += CatchDefaultSound;
        }
    }

    protected override SoundID GetSoundID() => clickSoundID;
}
