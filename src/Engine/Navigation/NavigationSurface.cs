namespace Varnok.Engine;

/// <summary>Where agents can walk: the level top of a box, less the scene's obstacles. It builds itself when first needed.</summary>
public sealed class NavigationSurface : Component
{
    private WalkableArea? _area;

    /// <summary>It may be turned about the vertical. Agents keep inside its edges.</summary>
    [Authored] public BoxCollider Ground { get; set; } = null!;

    internal WalkableArea Area => _area ??= new WalkableArea(Ground, World.Current.Navigation.Obstacles.ToList());

    /// <summary>Takes in the ground and the obstacles afresh, as they stand when an agent next needs them.</summary>
    public void Build()
    {
        _area?.IsOutdated = true;
        _area = null;
    }

    protected override void OnEnabled() => World.Current.Navigation.Surfaces.Add(this);

    protected override void OnDisabled()
    {
        Build();
        World.Current.Navigation.Surfaces.Remove(this);
    }
}
