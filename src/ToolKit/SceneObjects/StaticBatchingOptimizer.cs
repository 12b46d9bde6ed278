namespace Varnok.ToolKit;

/// <summary>Has a tree that never moves drawn as one.</summary>
public class StaticBatchingOptimizer : Component
{
    [Authored] internal Transform root = null!;

    protected override void OnStart() => StaticBatching.Combine(root.SceneObject);
}
