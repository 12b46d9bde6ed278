namespace Varnok.ToolKit;

/// <summary>A factory of copies.</summary>
public interface IFabric<in TObject>
{
    TThis CreateCopy<TThis>() where TThis : TObject, new();
}
