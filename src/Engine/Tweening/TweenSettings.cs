namespace Varnok.Engine;

/// <summary>Sets a tween up, in a chain. Delay and loops count only when set before it goes into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T SetEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0)
        {
            (tween.Ease, tween.Amplitude, tween.Period, tween.EaseCurve) = (ease, amplitude, period, null);
            return tween;
        }

        /// <summary>The curve is stretched over one loop. One that ends at 0 brings the value back to its start.</summary>
        public T SetEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Passes once, before the first loop. In a sequence it is a gap in front of the tween.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times, at least once, or without end when negative.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        /// <summary>Ignores the time scale. In a sequence, the sequence's setting holds.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>What it can be killed by. It ends, without callbacks, when that is an entity and gets destroyed.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs when the delay is over. Like the other callbacks, it replaces the one set before.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
