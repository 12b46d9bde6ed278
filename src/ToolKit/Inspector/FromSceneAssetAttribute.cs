namespace Varnok.ToolKit;

/// <summary>Marks a field that an editor fills from a scene asset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class FromSceneAssetAttribute : Attribute;
