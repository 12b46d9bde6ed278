namespace Varnok.Squad;

/// <summary>Starts its object's animation at a random moment, so that copies do not move in step.</summary>
public sealed class RandomAnimation : Component
{
    protected override void OnStart()
    {
        if (SceneObject.TryGet<Animator>(out var animator))
            animator.Play(animator.State.Name, Rng.Value * animator.State.Clip.Length);

        if (SceneObject.Get<ClipPlayer>() is { Clip: not null } player)
        {
            player.Play();
            player.NormalizedTime = Rng.Value;
        }
    }
}
