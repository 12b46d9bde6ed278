/*
 * Turns the unit's state into animator parameters. OnWake looks up the parameter ids and must run
 * before the other methods use them. Aim, attack and death are set by calls from the unit and its
 * attack handler, while FrameStep reads the agent's velocity and advances the animation.
 */
namespace Varnok.Ironvale;

/// <summary>A unit's animated body. Its animator is stepped by hand, so that it keeps the battle's pace.</summary>
public sealed class ViewHandler : Component
{
    [Authored] internal RendererMaterialAnimatorCombiner? takeDamageAnimator;
    [Authored] internal Animator animator = null!;
    [Authored] internal ViewHideAnimator viewHideAnimator = null!;
    [Authored] internal NavigationAgent navigationAgent = null!;

    // The walking speeds at which the walk and the run play at their own rate.
    [Authored] internal float visibleMoveSpeed;
    [Authored] internal float visibleRunSpeed;

    [Authored] internal string speedFieldName = null!;
    [Authored] internal string walkAnimationSpeedFieldName = null!;
    [Authored] internal string runAnimationSpeedFieldName = null!;
    [Authored] internal string aimFieldName = null!;
    [Authored] internal string attackFieldName = null!;
    [Authored] internal string isDieFieldName = null!;
    [Authored] internal string dieTypeFieldName = null!;
    [Authored] internal int dieTypesCount;

    internal float timeScale = 1;

    private bool _aimIsActive;
    private ParameterId _speedFieldId;
    private ParameterId _walkAnimationSpeedFieldId;
    private ParameterId _runAnimationSpeedFieldId;
    private ParameterId _aimFieldId;
    private ParameterId _attackFieldId;
    private ParameterId _isDieFieldId;

    public void SetActiveAim(bool active)
    {
        // The bullet attack switches the aim off on every tick without a target in range, so
        // repeats are dropped here.
        if (active == _aimIsActive)
            return;
        animator.SetBool(_aimFieldId, active);
        _aimIsActive = active;
    }

    public void Attack() => animator.SetTrigger(_attackFieldId);

    public void TakeDamage() => takeDamageAnimator?.Play();

    public void SetDie(bool active)
    {
        animator.SetBool(_isDieFieldId, active);
        if (active)
            viewHideAnimator.Play();
        else
            viewHideAnimator.Reset();
    }

    protected override void OnWake()
    {
        _speedFieldId = ParameterId.Of(speedFieldName);
        _walkAnimationSpeedFieldId = ParameterId.Of(walkAnimationSpeedFieldName);
        _runAnimationSpeedFieldId = ParameterId.Of(runAnimationSpeedFieldName);
        _aimFieldId = ParameterId.Of(aimFieldName);
        _attackFieldId = ParameterId.Of(attackFieldName);
        _isDieFieldId = ParameterId.Of(isDieFieldName);

        // Leaves FrameStep as the one that advances the animation; otherwise it would also run at
        // its own pace.
        animator.Enabled = false;
        // Drawn once on waking, so the way this unit dies is settled before its death.
        animator.SetInt(ParameterId.Of(dieTypeFieldName), Rng.Range(0, dieTypesCount));
        takeDamageAnimator?.Init();
    }

    protected override void FrameStep()
    {
        // Also keeps the division below away from zero.
        if (timeScale <= TickHandler.StoppedTimeScale)
            return;

        // The agent's velocity already contains the time scale, and so does the step below.
        // Dividing it out keeps it from counting twice: at scale 2, a velocity of 6 gives speed 3,
        // and with visibleMoveSpeed 1.5 the walk plays at rate 2.
        var speed = navigationAgent.Velocity.Length() / timeScale;
        animator.SetFloat(_speedFieldId, speed);
        animator.SetFloat(_walkAnimationSpeedFieldId, speed / visibleMoveSpeed);
        animator.SetFloat(_runAnimationSpeedFieldId, speed / visibleRunSpeed);
        animator.Step(Time.UnscaledDelta * timeScale);
    }
}
