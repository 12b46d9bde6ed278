namespace Varnok.Engine;

/// <summary>Something drawn in the world with a material.</summary>
public abstract class Renderer : Component
{
    private Material?[]? _ownMaterials;

    /// <summary>
    /// The materials this renderer shares with others; a mesh is drawn once with each, in order.
    /// Setting them drops the renderer's own copies.
    /// </summary>
    [Authored]
    public Material[] SharedMaterials
    {
        get;
        set => (field, _ownMaterials) = (value, null);
    } = [Material.Default];

    /// <summary>The first shared material. Setting it makes it the only one.</summary>
    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value];
    }

    public Material Material => MaterialAt(0);

    public Material CurrentMaterial => CurrentMaterialAt(0);

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>This renderer's own copy of a shared material, made on first use.</summary>
    public Material MaterialAt(int index) =>
        (_ownMaterials ??= new Material?[SharedMaterials.Length])[index] ??= SharedMaterials[index].Copy();

    /// <summary>What to draw with; reading it makes no copy.</summary>
    public Material CurrentMaterialAt(int index) => _ownMaterials?[index] ?? SharedMaterials[index];

    protected override void OnEnabled() => World.Current.Rendering.Renderers.Add(this);

    protected override void OnDisabled() => World.Current.Rendering.Renderers.Remove(this);
}
