namespace Varnok.Squad;

/// <summary>A bullet: it flies straight ahead, and the units it touches spend its damage.</summary>
public sealed class BulletController : Component
{
    public const string SquadTag = "Bullet";
    public const string EnemyTag = "BulletEnemy";

    [Authored] public float Damage { get; set; }

    [Authored] public float Speed { get; set; }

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
