/*
 * Keeps a side's tower in hit points and plays its fall. The factory hook OnCreate stores the
 * owning side and each explosion's parent and local position, so it has to run before the tower
 * can die. Setup then gives the stats and fills the hit points. Death starts one timed sequence of
 * shaking, explosions and sinking, whose end puts the explosions back where OnCreate found them.
 */
namespace Varnok.Ironvale;

/// <summary>What a side defends and spawns its units from. When it falls it shakes, bursts and sinks.</summary>
public class Tower : DestroyableBattleObject, IFactoryInstance<TowerID, Tower, int>, ITower
{
    [Authored] internal RendererMaterialAnimatorCombiner? takeDamageAnimator;
    [Authored] internal Transform unitSpawnPoint = null!;
    [Authored] internal TowerDestroySettings destroySettings;

    /// <summary>In the order in which they go off, each listed once.</summary>
    [Authored] internal List<ParticleEffect> explosionParticles = [];

    private Dictionary<ParticleEffect, WorldParticleData> particles = [];
    private TowerID _id;

    public event Action<Tower>? OnDestroyInstance;

    public event Action<BigStat>? HPChanged;

    public Transform UnitSpawnPoint => unitSpawnPoint;

    public Transform Root => Transform;

    public BigStat HP => Health;

    public TowerStatData InitialTowerStat { get; private set; }

    public TowerStatData FinalTowerStat { get; private set; }

    public void SetId(TowerID id) => _id = id;

    public TowerID GetId() => _id;

    public void OnCreate(int data)
    {
        PlayerId = data;
        takeDamageAnimator?.Init();
        // ToDictionary throws on a repeated key, so an effect listed twice would stop the tower's
        // creation here.
        particles = explosionParticles.ToDictionary(
            explosion => explosion,
            explosion => new WorldParticleData(explosion.Transform.Parent, explosion.Transform.LocalPosition));
    }

    public void Setup(in TowerStatData data)
    {
        FinalTowerStat = InitialTowerStat = data;
        SetHP(data.MaxHP);
    }

    public new void SetHP(BigStat hp) => base.SetHP(hp);

    public void SetHPImmediately(BigStat hp) => SetHP(hp);

    protected override void OnTeardown() => OnDestroyInstance?.Invoke(this);

    protected override void OnHPChanged() => HPChanged?.Invoke(Health);

    protected override void OnTakeDamage() => takeDamageAnimator?.Play();

    protected override void OnDeath() => DestroyAnimation();

    /// <summary>
    /// The first argument of each insert is an offset from the moment of death. Shaking and
    /// explosions share one offset, while the sinking has its own and may overlap them. The
    /// explosion run is not awaited, so its length does not delay the completion callback.
    /// </summary>
    private void DestroyAnimation() => new Sequence()
        .Insert(destroySettings.startShakingTime, ShakeTower())
        .InsertCallback(destroySettings.startShakingTime, () => PlayDestroyParticles(DestroyToken).Forget())
        .Insert(destroySettings.moveStartTime, MoveTower())
        .OnComplete(AfterDestroyAnimationCallback)
        .SetTarget(this);

    private Tween ShakeTower() => Transform.TweenShakeScale(
        destroySettings.shakeStrength,
        destroySettings.shakingDuration,
        destroySettings.shakeVibration,
        destroySettings.shakeRandomness);

    /// <summary>
    /// The goal is worked out when the sequence is built, at death: from height 0, a displacement
    /// of -5 ends at -5 whenever the move begins.
    /// </summary>
    private Tween MoveTower() =>
        Transform.TweenPosition(Position + destroySettings.moveDisplacement, destroySettings.moveDuration).SetEase(Ease.OutSine);

    private async Task PlayDestroyParticles(CancellationToken token)
    {
        // Detached, the explosions stay where they are while the tower sinks.
        foreach (var explosion in explosionParticles)
            explosion.Transform.SetParent(null);

        // Waits once after each explosion, unaffected by time scale: with a delay of 0.2, three go
        // off at about 0, 0.2 and 0.4 seconds.
        foreach (var explosion in explosionParticles)
        {
            explosion.Play();
            await Frames.DelayUnscaled(destroySettings.delayBetweenExplosions, token);
        }
    }

    private void AfterDestroyAnimationCallback()
    {
        foreach (var (explosion, home) in particles)
        {
            // The parent comes first, because a local position is measured from whatever parent is
            // set at that moment.
            explosion.Transform.SetParent(home.InitParent);
            explosion.Transform.LocalPosition = home.InitPosition;
        }
    }

    /// <summary>Where an explosion sat before the fall.</summary>
    private readonly record struct WorldParticleData(Transform? InitParent, Vector3 InitPosition);
}

/// <summary>A tower that answers the test handler in the log.</summary>
public sealed class TestTower : Tower, IHandleTest
{
    public void Handle_Test(IHandleTestData data) =>
        Log.Message($"Tower {SceneObject.Name} handle test. TestText: {data.testText}");
}
