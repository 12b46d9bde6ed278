/*
 * Keeps the bullets that rest in the weapon, one for each bullet node, and sends them off.
 * LoadWeapon fills _bullets and sets isLoaded, which makes further calls do nothing until
 * UnloadWeapon resets it. Bullet releases what is listed but leaves it in the list;
 * ClearBulletsList must follow before an unload, or bullets in flight would be destroyed.
 */
namespace Varnok.Squad;

// Loading bullets into the weapon's nodes and releasing them.
public sealed partial class WeaponController
{
    private const float BulletLifetime = 5;
    private const float BulletRoll = 15;

    private readonly List<BulletController> _bullets = [];
    private bool isLoaded;

    public void LoadWeapon()
    {
        if (isLoaded)
            return;

        // Set even when there is no bullet skin: such a weapon counts as loaded with an empty
        // list.
        isLoaded = true;
        if (model.GetBulletSkin is not { } template)
            return;

        foreach (var node in weaponSkinSettings!.bulletNodes)
        {
            var bullet = template.Instantiate(node.Position, node.Rotation, node).Require<BulletController>();
            // At speed 0 the bullet's FixedStep does not move it, so it stays in its node.
            bullet.Speed = 0;
            bullet.Transform.LocalScale = new Vector3(model.GetBulletLoadScale);
            _bullets.Add(bullet);
        }
    }

    private void UnloadWeapon()
    {
        foreach (var bullet in _bullets)
            bullet.SceneObject.Destroy();
        isLoaded = false;
    }

    private void ClearBulletsList() => _bullets.Clear();

    private IEnumerator<Wait> RoutineLoadWeapon(float time)
    {
        yield return Wait.Seconds(time);
        LoadWeapon();
    }

    private void Bullet()
    {
        foreach (var bullet in _bullets)
        {
            if (!bullet.IsAlive())
                continue;

            var flight = bullet.Transform;
            // Detached first, so that it no longer follows the weapon and the scale below is not
            // multiplied by a parent's.
            flight.SetParent(null);
            flight.EulerAngles = model.GetIsMelee ? Transform.EulerAngles : flight.EulerAngles + DrawSpread();
            flight.LocalScale = new Vector3(model.GetBulletScale);
            bullet.Damage = model.GetDamage;
            bullet.Speed = model.GetBulletSpeed;
            bullet.DestroyBullet(BulletLifetime);
        }
    }

    private Vector3 DrawSpread()
    {
        var accuracy = model.GetAccuracy;
        // Accuracy 1 turns the course by up to 1 degree either way in pitch and yaw. The roll only
        // spins the bullet about its line of flight.
        return new Vector3(Rng.Range(-accuracy, accuracy), Rng.Range(-accuracy, accuracy), Rng.Range(-BulletRoll, BulletRoll));
    }
}
