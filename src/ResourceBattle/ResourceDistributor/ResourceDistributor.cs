/*
 * Holds resources by ID and lets a subclass veto each change through two yes-or-no hooks. A
 * refused call returns quietly, so a caller learns the outcome only by looking at Resources.
 */
namespace Varnok.ResourceBattle;

/// <summary>A registry whose subclass may refuse a registration or a removal.</summary>
public abstract class ResourceDistributorBase : IResourceDistributor
{
    private readonly Dictionary<ResourceID, IResource> _resources = [];

    public IReadOnlyDictionary<ResourceID, IResource> Resources => _resources;

    public void RegisterResource(ResourceID ID, IResource resource)
    {
        // An ID already held is not refused here: its resource is replaced if the hook agrees.
        if (CanRegisterResource(ID, resource))
            _resources[ID] = resource;
    }

    public void RemoveResource(ResourceID ID)
    {
        // The hook is asked only about a resource that is held; an unknown ID changes nothing.
        if (_resources.TryGetValue(ID, out var resource) && CanRemoveResource(ID, resource))
            _resources.Remove(ID);
    }

    public void Reset()
    {
        // The removal hook is not asked, and OnReset finds the registry already empty.
        _resources.Clear();
        OnReset();
    }

    protected abstract bool CanRegisterResource(ResourceID ID, IResource resource);

    protected abstract bool CanRemoveResource(ResourceID ID, IResource resource);

    protected virtual void OnReset() { }
}

/// <summary>A registry that refuses nothing.</summary>
public sealed class ResourceDistributor : ResourceDistributorBase
{
    protected override bool CanRegisterResource(ResourceID ID, IResource resource) => true;

    protected override bool CanRemoveResource(ResourceID ID, IResource resource) => true;
}
