namespace Varnok.ResourceBattle;

/// <summary>The resources of a battle by id.</summary>
public interface IResourceDistributor : IResetable
{
    IReadOnlyDictionary<ResourceID, IResource> Resources { get; }

    void RegisterResource(ResourceID ID, IResource resource);

    void RemoveResource(ResourceID ID);
}

/// <summary>Looks a resource up by its id.</summary>
public static class ResourceDistributorExtensions
{
    public static bool HasResource(this IResourceDistributor distributor, ResourceID resourceID) =>
        distributor.Resources.ContainsKey(resourceID);

    /// <summary>The null resource for an id that is not registered.</summary>
    public static IResource GetResource(this IResourceDistributor distributor, ResourceID resourceID) =>
        distributor.Resources.GetValueOrDefault(resourceID, NoneResource.Instance);
}
