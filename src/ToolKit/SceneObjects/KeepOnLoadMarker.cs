namespace Varnok.ToolKit.Runtime.Helper;

/// <summary>Makes its root object survive scene loads.</summary>
public class KeepOnLoadMarker : Component
{
    protected override void OnWake() => SceneObject.KeptOnLoad = true;
}
