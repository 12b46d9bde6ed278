namespace Varnok.Content.TowerGame;

/// <summary>Something shot or thrown, modelled about the origin and flying forward.</summary>
public sealed record ProjectileArt(Shape Shape, Effect? Trail = null)
{
    private Mesh Mesh => field ??= Shape.ToMesh("Projectile");

    /// <summary>A new tree whose trail runs for as long as it is active.</summary>
    public SceneObject Model()
    {
        var model = new SceneObject("Projectile");
        model.Add(new MeshRenderer { Mesh = Mesh });
        if (Trail is not null)
            model.AddChild(Trail.Create("Trail", playOnWake: true).SceneObject);
        return model;
    }
}
