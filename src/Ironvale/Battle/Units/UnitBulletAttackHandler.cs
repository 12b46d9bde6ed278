namespace Varnok.Ironvale;

/// <summary>Aims, waits out the reload and the wind-up, and asks for an attack object. All waits are counted in ticks.</summary>
public sealed class UnitBulletAttackHandler : UnitAttackHandler
{
    [Authored] internal ViewHandler viewHandler = null!;
    [Authored] internal ShootEffect shootEffect = new NoneShootEffect();
    [Authored] internal Transform attackPoint = null!;
    [Authored] internal AttackID attackID;
    [Authored] internal SoundID startAttackSoundID = SoundID.None;

    /// <summary>Waited once after coming into range.</summary>
    [Authored] internal int prepareAttackTicksDelay;

    /// <summary>From the start of the animation to the attack object.</summary>
    [Authored] internal int beforeAttackTicksDelay;

    private Unit _unit = null!;
    private DestroyableBattleObject? _target;
    private BigStat _damage;
    private int _reloadTicksDelay;
    private float _range;
    private float _prepareAttackTicks;
    private float _beforeAttackTicks;
    private float _currentReloadTicks;
    private bool _playAim;
    private bool _playAttack;

    public override void Init(Unit unit, int reloadTicksDelay, BigStat damage, float range)
    {
        _unit = unit;
        _reloadTicksDelay = reloadTicksDelay;
        _damage = damage;
        _range = range;
        ResetReload();
    }

    public override void SetTarget(DestroyableBattleObject? target) => _target = target;

    public override void Attack(CreateAttack createAttack, int tickNumber)
    {
        _currentReloadTicks--;
        if (!_target.IsAlive() || _target.DistanceFrom(_unit.Position) > _range)
        {
            ResetReload();
            return;
        }

        if (!_playAim)
        {
            viewHandler.SetActiveAim(true);
            _playAim = true;
        }

        if (_currentReloadTicks > 0 || CountDown(ref _prepareAttackTicks))
            return;

        if (!_playAttack)
        {
            viewHandler.Attack();
            RaiseAttackStarted(startAttackSoundID);
            shootEffect.Play();
            _playAttack = true;
        }

        if (CountDown(ref _beforeAttackTicks))
            return;

        createAttack(attackID, attackPoint, new AttackInitData(_unit, _target, _damage));
        _playAttack = false;
        _beforeAttackTicks = beforeAttackTicksDelay;
        _currentReloadTicks = _reloadTicksDelay;
    }

    /// <summary>Drops the aim and any attack under way. The reload keeps counting.</summary>
    public void ResetReload()
    {
        _prepareAttackTicks = prepareAttackTicksDelay;
        _beforeAttackTicks = beforeAttackTicksDelay;
        _playAim = _playAttack = false;
        shootEffect.Stop();
        viewHandler.SetActiveAim(false);
    }

    /// <summary>True when this tick went into the wait.</summary>
    private static bool CountDown(ref float ticks)
    {
        if (ticks <= 0)
            return false;
        ticks--;
        return true;
    }
}
