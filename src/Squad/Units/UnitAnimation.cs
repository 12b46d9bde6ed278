namespace Varnok.Squad;

/// <summary>Plays a skin's animator states. Loops start at a random moment, so that a squad does not move in step.</summary>
public class UnitAnimation : Component
{
    public const string Walk = "Walk";
    public const string Idle = "Idle";
    public const string Attack = "Attack";
    public const string Dead = "Dead";
    public const string Dance = "Dance";
    public const string Shop = "Shop";
    public const string OnHire = "OnHire";

    private Animator? anim;

    /// <summary>Cuts to the state, <paramref name="delay"/> seconds into it.</summary>
    public void PlayAnimation(string clip, float delay) => anim?.Play(clip, delay);

    public void PlayWalkAnimation() => PlayAnimation(Walk, Rng.Value);

    public void PlayIdleAnimation() => PlayAnimation(Idle, Rng.Value);

    public void PlayAttackAnimation() => PlayAnimation(Attack, 0);

    public void PlayShopAnimation() => PlayAnimation(Shop, Rng.Value);

    public virtual void PlayDeadAnimation() => PlayAnimation(Dead, 0);

    public virtual void PlayDanceAnimation() => PlayAnimation(Dance, Rng.Value);

    public virtual void PlayAnimationOnHire()
    {
        if (anim?.State.Name != OnHire)
            PlayAnimation(OnHire, 0);
    }

    protected override void OnEnabled() => anim = SceneObject.Get<Animator>();
}
