namespace Varnok.Squad;

/// <summary>A spot where a random tree grows at each load of the scene.</summary>
public class TreeController : Component
{
    [Authored] internal SceneObject? marker;
    [Authored] internal SceneObject[] treeTemplates = [];

    /// <summary>The least and the greatest scale.</summary>
    [Authored] internal float[] scale = [1, 1];

    public virtual SceneObject GetTreeTemplate() => Rng.Pick(treeTemplates);

    protected override void OnStart()
    {
        marker?.SetActive(false);
        var tree = GetTreeTemplate().Instantiate(Transform).Transform;
        tree.LocalPosition = Vector3.Zero;
        tree.LocalScale = new Vector3(Rng.Range(scale[0], scale[1]));
        tree.LocalEulerAngles = new Vector3(0, Rng.Range(0f, 360f), 0);
    }
}
