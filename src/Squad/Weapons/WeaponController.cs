namespace Varnok.Squad;

/// <summary>A unit's weapon: a magazine of shots fired at an interval, and reloaded after the last.</summary>
public sealed partial class WeaponController : Component
{
    internal WeaponModel model = new();
    internal bool isReloading;

    private WeaponSkinSettings? weaponSkinSettings;
    private SceneObject? skin;
    private Vector3 _startPos;

    /// <summary>Seconds since the last shot; infinite when the next may follow at once.</summary>
    private float _lastFireTime;

    private float _reloadCounter;

    /// <summary>The firing time spent from this magazine.</summary>
    internal float _fireTime;

    // The magazine is judged by this count, not by the sum above: its rounding would give some magazines a shot too many.
    private int _shotsFired;

    /// <summary>Every frame of a reload, with the seconds elapsed and the seconds it takes.</summary>
    public event Action<float, float>? ON_RELOADING;

    public void CreateWeapon(WeaponModel weaponModel)
    {
        model = weaponModel;
        ResetPosition();
        _lastFireTime = float.PositiveInfinity;
        if (model.Config is null)
            return;

        skin?.Destroy();
        skin = model.GetSkin.Instantiate(Transform);
        _startPos = skin.Transform.LocalPosition;
        weaponSkinSettings = skin.Require<WeaponSkinSettings>();
        MuzzleFlashStatus(false);
        UnloadWeapon();
        ClearBulletsList();
        StartRoutine(RoutineLoadWeapon(0));
    }

    /// <summary>Fires if the weapon is ready; only then does the callback run.</summary>
    public void Shoot(Action? onShootStarted)
    {
        if (isReloading || _lastFireTime < model.GetRateOfFire)
            return;

        onShootStarted?.Invoke();
        _lastFireTime = 0;
        StartRoutine(RoutineShoot());
        _fireTime += model.GetRateOfFire;
        if (++_shotsFired >= model.Config!.cartridgesCount)
            (_fireTime, _shotsFired, isReloading) = (0, 0, true);
    }

    public void WeaponVisibility(bool value)
    {
        SceneObject.SetActive(value);
        MuzzleFlashStatus(false);
    }

    protected override void OnEnabled()
    {
        if (skin is null)
            return;

        // Hiding the weapon ended its routines, perhaps in mid-recoil and with the next shot not loaded.
        skin.Transform.LocalPosition = _startPos;
        StartRoutine(RoutineLoadWeapon(0));
    }

    protected override void FrameStep()
    {
        if (!isReloading)
        {
            _lastFireTime += Time.Delta;
            return;
        }

        _reloadCounter += Time.Delta;
        ON_RELOADING?.Invoke(_reloadCounter, model.GetReloadTime);
        if (_reloadCounter >= model.GetReloadTime)
            (isReloading, _lastFireTime, _reloadCounter) = (false, float.PositiveInfinity, 0);
    }

    private void ResetPosition() =>
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private IEnumerator<Wait> RoutineShoot()
    {
        // By then the unit has turned to its target and taken up its attack pose.
        yield return Wait.EndOfFrame;
        if (model.Config is null)
        {
            Log.Error("WeaponController. No Weapon Config.");
            yield break;
        }

        Bullet();
        Catridge();
        StartRoutine(RoutineMuzzleFlash());
        ClearBulletsList();
        UnloadWeapon();
        StartRoutine(RoutineLoadWeapon(model.GetRateOfFire * 0.5f));
        StartRoutine(RoutineWeaponRecoilBackAnimation(skin!.Transform));
    }
}
