namespace Varnok.Squad;

/// <summary>A bullet: it flies straight ahead, and the units it touches spend its damage.</summary>
public sealed class BulletController : Component
{
    public const string SquadTag = "Bullet";
    public const string EnemyTag = "BulletEnemy";

    [Authored] internal float _damage;
    [Authored] internal float _speed;

    public float Damage { get => _damage; set => _damage = value; }

    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Spends damage; the bullet is gone when none is left.</summary>
    public void DamageCount(float value)
    {
        Damage -= value;
        if (Damage == 0)
            DestroyBullet(0);
    }

    public void DestroyBullet(float seconds)
    {
        if (seconds > 0)
            SceneObject.Destroy(seconds);
        else
            SceneObject.DestroyImmediately();
    }

    protected override void FixedStep()
    {
        if (Speed != 0)
            Transform.Position += Transform.Forward * (Speed * Time.FixedDelta);
    }
}
