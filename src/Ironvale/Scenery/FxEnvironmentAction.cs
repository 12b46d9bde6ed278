/*
 * Starts one effect at random, then works out its state each frame from whether any effect in the
 * array is still playing.
 */
namespace Varnok.Ironvale;

/// <summary>Plays one of its effects, with the sound on that effect's object.</summary>
public sealed class FxEnvironmentAction : EnvironmentActionBase
{
    [Authored] internal ParticleEffect[] fxs = [];

    public override void Invoke()
    {
        if (fxs.Length == 0)
            return;

        var fx = fxs[Rng.Range(0, fxs.Length)];
        fx.Play();
        // An effect whose object has no audio source plays without sound.
        fx.SceneObject.Get<AudioSource>()?.Play();
        // Set here without waiting for FrameStep, since Environment may pick several actions in
        // one frame and takes only idle ones.
        State = EnvironmentActionState.Playing;
    }

    protected override void FrameStep() =>
        State = Array.Exists(fxs, static fx => fx.IsPlaying) ? EnvironmentActionState.Playing : EnvironmentActionState.Idle;
}
