namespace Varnok.ToolKit;

/// <summary>A vector with modifiers.</summary>
public class Vector3Value : ValueBase<Vector3>;
