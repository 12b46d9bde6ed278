namespace Varnok.Engine;

/// <summary>Assets that code finds by name instead of through an authored reference.</summary>
public static class NamedAssets
{
    private static Dictionary<string, Asset> ByName => World.Current.Shared<Dictionary<string, Asset>>();

    /// <summary>Offers the asset to the running world under its <see cref="Asset.AssetName"/>.</summary>
    public static void Register(Asset asset) => ByName[asset.AssetName] = asset;

    public static T? Load<T>(string name) where T : Asset => ByName.GetValueOrDefault(name) as T;
}
