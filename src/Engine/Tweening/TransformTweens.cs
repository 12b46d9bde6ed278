namespace Varnok.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        /// <summary>Kills the tweens of this transform that are not inside a sequence.</summary>
        public void KillTweens(bool complete = false) => Tween.KillAll(transform, complete);

        public ValueTween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration).SetTarget(transform);

        public ValueTween TweenPositionY(float to, float duration) =>
            Tween.To(() => transform.Position.Y, y => transform.Position = transform.Position.WithY(y), to, duration)
                .SetTarget(transform);

        public ValueTween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).SetTarget(transform);

        public ValueTween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).SetTarget(transform);

        public ValueTween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Adds to the scale, on top of other such tweens.</summary>
        public ValueTween TweenScaleBy(Vector3 amount, float duration) => transform.TweenScale(amount, duration).SetAdditive();

        /// <summary>Turns about its own axes, on top of other such tweens.</summary>
        public ValueTween TweenRotationBy(Vector3 degrees, float duration, RotateMode mode = RotateMode.Fast)
        {
            if (mode == RotateMode.Fast)
                degrees = new Vector3(WithinOneTurn(degrees.X), WithinOneTurn(degrees.Y), WithinOneTurn(degrees.Z));

            var turned = Quaternion.Identity;
            return Tween.Vector(Vector3.Zero, degrees, duration, angles =>
            {
                var turn = Rotations.Euler(angles);
                transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Quaternion.Conjugate(turned) * turn);
                turned = turn;
            }).SetTarget(transform);
        }

        /// <summary>Swings out by <paramref name="punch"/> and springs back to the scale it started from.</summary>
        /// <param name="vibrato">The number of swings.</param>
        /// <param name="elasticity">From 0 to 1, how far the swings back go past the starting scale.</param>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            SwingScale(transform, SwingTween.Punch(punch, vibrato, elasticity), duration);

        /// <summary>Shakes in random directions and ends at the scale it started from.</summary>
        /// <param name="vibrato">The number of swings.</param>
        /// <param name="randomness">In degrees, how far a swing may stray from straight back.</param>
        public Tween TweenShakeScale(float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            SwingScale(transform, SwingTween.Shake(strength, vibrato, randomness, fadeOut), duration);
    }

    private static float WithinOneTurn(float degrees) => MathF.Abs(degrees) > 360 ? degrees % 360 : degrees;

    private static Tween SwingScale(Transform transform, IEnumerable<Vector3> swings, float duration) =>
        new SwingTween(() => transform.LocalScale, value => transform.LocalScale = value, swings, duration).SetTarget(transform);
}
