namespace Varnok.Content.TowerGame;

/// <summary>Something shot or thrown, modelled about the origin and flying forward.</summary>
public sealed class ProjectileArt(Shape shape, Effect? trail = null)
{
    private Mesh Mesh => field ??= shape.ToMesh("Projectile");

    /// <summary>A new tree whose trail runs for as long as it is active.</summary>
    public SceneObject Model()
    {
        var model = new SceneObject("Projectile");
        model.Add(new MeshRenderer { Mesh = Mesh });
        if (trail is not null)
            model.AddChild(trail.Create("Trail", playOnWake: true).SceneObject);
        return model;
    }
}
