namespace Varnok.Squad;

/// <summary>The parts of a unit's look that its view works with.</summary>
public sealed class UnitSkinSettings : Component
{
    /// <summary>The body, which is mirrored for half of all units.</summary>
    [Authored] internal Transform unitTransformNode = null!;

    [Authored] internal Transform? weaponNode;
    [Authored] internal Renderer meshRenderer = null!;
    [Authored] internal Material normalMaterial = Material.Default;
    [Authored] internal Material hitMaterial = null!;
    [Authored] internal ParticleEffect bloodParticles = null!;
    [Authored] internal UnitAnimation? unitAnimation;
    [Authored] internal HealthBarController healthBarController = null!;
    [Authored] internal HealthBarController reloadBarController = null!;

    public Transform? GetWeaponNode() => weaponNode;

    public Transform GetUnitTransformNode() => unitTransformNode;

    public void SetMaterial(Material material) => meshRenderer.SharedMaterial = material;

    protected override void OnStart() => normalMaterial = meshRenderer.CurrentMaterial;
}
