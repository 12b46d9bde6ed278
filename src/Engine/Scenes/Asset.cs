namespace Varnok.Engine;

/// <summary>Data that the copies of a template share instead of copying: settings, tables, meshes, clips.</summary>
public abstract class Asset
{
    public string AssetName { get; init; } = "";

    public override string ToString() => AssetName.Length > 0 ? AssetName : GetType().Name;
}
