namespace Varnok.ToolKit;

/// <summary>A local position, rotation in Euler degrees and scale.</summary>
public class RuntimeTransformSettings : Asset
{
    [Authored] internal Vector3 position;
    [Authored] internal Vector3 rotation;
    [Authored] internal Vector3 scale = Vector3.One;
    [Authored] internal bool isDirty;
}

/// <summary>Places its object from settings, once: as it wakes, or else as it starts.</summary>
public class RuntimeTransform : Component
{
    [Authored] internal RuntimeTransformSettings settings = null!;

    private bool isApplied;

    protected override void OnWake() => Apply();

    protected override void OnStart() => Apply();

    private void Apply()
    {
        if (isApplied)
            return;
        isApplied = true;
        Transform.LocalPosition = settings.position;
        Transform.LocalEulerAngles = settings.rotation;
        Transform.LocalScale = settings.scale;
    }
}
