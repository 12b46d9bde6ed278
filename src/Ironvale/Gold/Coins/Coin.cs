/*
 * Runs two motions on separate transforms: the sequence built by Animate scales scaleRoot, while
 * FrameStep turns and bobs idleRoot from the clock alone. Animate first clears what an earlier use
 * left, then flings the body and returns the sequence. That sequence completes before Animated is
 * raised, and CoinFactory's pool takes the coin back on the event, not on the completion.
 */
namespace Varnok.Ironvale;

/// <summary>Pops out of a fallen enemy, spins and bobs for a moment, and shrinks away in a sparkle.</summary>
public sealed class Coin : Component, ICoin
{
    [Authored] internal CoinSettings S = null!;
    [Authored] internal RigidBody rb = null!;
    [Authored] internal Transform scaleRoot = null!;
    [Authored] internal Transform idleRoot = null!;
    [Authored] internal ParticleEffect outFx = null!;

    private Tween? _tween;

    /// <summary>The effect, which outlasts the tween, is over too.</summary>
    public event Action? Animated;

    public Transform IdleRoot => idleRoot;

    public Tween Animate(CoinAnimateData data)
    {
        _tween?.Kill();
        outFx.Stop();
        scaleRoot.LocalScale = Vector3.Zero;
        Transform.Position = data.Position;
        Fling(data.Forward);

        return _tween = new Sequence()
            .Append(Scale(Vector3.Zero, Vector3.One, S.InScaleDuration).SetDelay(S.InScaleDelay).SetEase(S.InScaleEase))
            .AppendInterval(S.MoveDuration)
            .AppendCallback(outFx.Play)
            .Append(Scale(Vector3.One, Vector3.Zero, S.OutScaleDuration).SetDelay(S.OutScaleDelay).SetEase(S.OutScaleEase))
            .AppendCallback(() => Tween.DelayedCall(S.FxDuration, () => Animated?.Invoke()).SetUnscaled().SetTarget(this))
            .SetTarget(this);
    }

    protected override void FrameStep()
    {
        // Shifts the cosine from -1..1 to 0..1: a cosine of -1 gives 0, the In position, and 1
        // gives 1, the Out position.
        var bob = (float)(Math.Cos(Time.Now * S.IdleSpeed) + 1) / 2;
        idleRoot.LocalRotation = Rotations.AngleAxis((float)(Time.Now * S.RotationSpeed % 360), Vector3.Up);
        idleRoot.LocalPosition = Vector3.Lerp(S.InIdlePosition, S.OutIdlePosition, bob);
    }

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    private Tween Scale(Vector3 from, Vector3 to, float seconds) =>
        Tween.Vector(from, to, seconds, scale => scaleRoot.LocalScale = scale);

    private void Fling(Vector3 forward)
    {
        var (swing, tilt, force) = (Within(S.XAngleRange), Within(S.YAngleRange), Within(S.ForceRange));
        var side = Rng.Range(0, 2) == 1 ? 1 : -1;
        // Rotations apply from right to left: tilt, swing, then facing. The tilt axis flips with
        // the side, so a positive tilt lifts both throws; at 90 degrees left and right alike point
        // up.
        var turn = Rotations.Look(forward) * Rotations.AngleAxis(swing, Vector3.Up) * Rotations.AngleAxis(tilt, side * Vector3.Forward);

        // A coin that outlived its battlefield went back to the pool still falling.
        rb.Velocity = Vector3.Zero;
        rb.AddForce(force * (side * Vector3.Right).Rotated(turn).Normalized(), S.ForceMode);
    }
}
