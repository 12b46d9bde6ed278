namespace Varnok.Squad;

/// <summary>Where a weapon's bullets rest, where its cases leave, and its muzzle flashes. Each shot uses all of them.</summary>
public sealed class WeaponSkinSettings : Component
{
    [Authored] internal Transform[] bulletNodes = [];
    [Authored] internal Transform[] catridgeCaseNodes = [];
    [Authored] internal SceneObject[] muzzleFlashes = [];

    public Transform[] GetBulletNode() => bulletNodes;

    public Transform[] GetCatridgeNode() => catridgeCaseNodes;

    public SceneObject[] GetMuzzleFlashes() => muzzleFlashes;
}
