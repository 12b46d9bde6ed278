/*
 * Gives WeaponController its weapon's numbers by reading them from the current Config at each
 * call, so a replaced config counts from the next read. The getters need a config and throw while
 * it is null, which is why CreateWeapon checks for one before it takes the skin.
 */
namespace Varnok.Squad;

/// <summary>One weapon's kind.</summary>
public sealed class WeaponModel
{
    public event Action<WeaponModel>? ON_CONFIG_CHANGE;

    private WeaponConfig? _config;

    public WeaponConfig? Config
    {
        get => _config;
        set
        {
            if (value == _config)
                return;
            _config = value;
            // The field is set first, so that a handler reading the model sees the new config.
            // Null counts as a change too, and after it the getters cannot be used.
            ON_CONFIG_CHANGE?.Invoke(this);
        }
    }

    /// <summary>The firing time of one magazine.</summary>
    public float GetTotalFireTime => GetRateOfFire * Config!.cartridgesCount;

    public string GetID => Config!.ID;
    public bool GetIsMelee => Config!.isMelee;
    public float GetRangeOfFire => Config!.rangeOfFire;
    /// <summary>
    /// The seconds between two shots, not shots per second: Shoot refuses until this much time has
    /// passed. At 0.5 with 12 cartridges, GetTotalFireTime is 6.
    /// </summary>
    public float GetRateOfFire => Config!.rateOfFire;
    public float GetReloadTime => Config!.reloadTime;
    public SceneObject GetSkin => Config!.skin;
    public SceneObject? GetBulletSkin => Config!.bulletSkin;
    public SceneObject? GetCatridgeSkin => Config!.catridgeSkin;
    public float GetDamage => Config!.damage;
    public float GetAccuracy => Config!.accuracy;
    public float GetBulletSpeed => Config!.bulletSpeed;
    public float GetBulletLoadScale => Config!.bulletLoadScale;
    public float GetBulletScale => Config!.bulletScale;
    public float[] GetMuzzleFlashScale => Config!.muzzleFlashScale;
    public float GetCatridgeCaseMass => Config!.catridgeCaseMass;
    public float GetCatridgeCaseForce => Config!.catridgeCaseForce;
    public float[] GetCatridgeCaseTorque => Config!.catridgeCaseTorque;
    public float GetCatridgeCaseDestroyTime => Config!.catridgeCaseDestroyTime;
    public float GetCatridgeCaseScale => Config!.catridgeCaseScale;
    public float[] GetCatridgeCaseDirectionRight => Config!.catridgeCaseDirectionRight;
    public float[] GetCatridgeCaseDirectionUp => Config!.catridgeCaseDirectionUp;
    public float[] GetCatridgeCaseDirectionForward => Config!.catridgeCaseDirectionForward;
    public float GetOffsetTimeBackward => Config!.offsetTimeBackward;
    public float GetOffsetTimeForward => Config!.offsetTimeForward;
    public float GetOffsetDistance => Config!.offsetDistance;
}
