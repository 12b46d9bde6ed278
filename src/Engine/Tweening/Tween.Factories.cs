namespace Varnok.Engine;

// Tweens of values that belong to no engine type. A getter is read when the tween starts, after its delay.
public abstract partial class Tween
{
    public static ValueTween Float(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static ValueTween Vector(Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        To(() => from, set, to, duration);

    public static ValueTween To(Func<float> get, Action<float> set, float to, float duration) =>
        new(() => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), duration);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(() => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), duration);

    /// <summary>Changes nothing for a while.</summary>
    public static Tween Interval(float seconds) => new IdleTween(seconds);

    /// <summary>Calls back after scaled seconds, unless it is made unscaled or killed first.</summary>
    public static Tween DelayedCall(float seconds, Action callback) => Interval(seconds).OnComplete(callback);

    /// <summary>Plays the tweens at once, each on its own timing; it leaves out those that are none or that have begun.</summary>
    public static TweenGroup Together(IEnumerable<Tween?> tweens) =>
        new([.. tweens.OfType<Tween>().Where(tween => tween is { RunsAlone: true, HasStarted: false })]);

    /// <summary>Kills every tween of that target that is not inside a sequence.</summary>
    public static void KillAll(object target, bool complete = false) => World.Current.Tweens.KillAll(target, complete);

    private protected sealed class IdleTween(float duration) : Tween(duration, Ease.Linear)
    {
        private protected override void Apply(long loop, double position, bool withCallbacks) { }
    }
}
