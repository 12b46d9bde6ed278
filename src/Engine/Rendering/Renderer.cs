namespace Varnok.Engine;

/// <summary>Something drawn in the world with a material.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The material this renderer shares with others. Setting it drops the renderer's own copy.</summary>
    [Authored]
    public Material SharedMaterial
    {
        get;
        set => (field, _ownMaterial) = (value, null);
    } = Material.Default;

    /// <summary>This renderer's own copy of the shared material, made on first use.</summary>
    public Material Material => _ownMaterial ??= SharedMaterial.Copy();

    /// <summary>What to draw with; reading it makes no copy.</summary>
    public Material CurrentMaterial => _ownMaterial ?? SharedMaterial;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnabled() => World.Current.Rendering.Renderers.Add(this);

    protected override void OnDisabled() => World.Current.Rendering.Renderers.Remove(this);
}
