namespace Varnok.ToolKit;

/// <summary>A local position, rotation in Euler degrees and scale.</summary>
public class RuntimeTransformSettings : Asset
{
    [Authored] internal Vector3 position;
    [Authored] internal Vector3 rotation;
    [Authored] internal Vector3 scale = Vector3.One;
    [Authored] internal bool isDirty;
}

/// <summary>Places its object from settings, once, as it wakes.</summary>
public class RuntimeTransform : Component
{
    [Authored] internal RuntimeTransformSettings settings = null!;

    protected override void OnWake()
    {
        Transform.LocalPosition = settings.position;
        Transform.LocalEulerAngles = settings.rotation;
        Transform.LocalScale = settings.scale;
    }
}
