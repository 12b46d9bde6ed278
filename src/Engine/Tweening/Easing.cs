namespace Varnok.Engine;

/// <summary>The formulas behind <see cref="Ease"/>. Only the in forms are written out; the others mirror them.</summary>
public static class Easing
{
    /// <summary>Makes a back ease pass its end by a tenth.</summary>
    public const float DefaultAmplitude = 1.70158f;

    private const float DefaultPeriod = 0.3f;
    private const int FormsInFamily = 3;

    /// <summary>Maps progress, clamped to 0..1, to eased progress: exactly 0 and 1 at the ends, maybe beyond them between.</summary>
    /// <param name="amplitude">The overshoot of a back ease, the amplitude of an elastic one.</param>
    /// <param name="period">One elastic swing as a fraction of the whole; 0 for the usual.</param>
    public static float Evaluate(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0)
    {
        t = Scalars.Clamp01(t);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        var form = (ease - Ease.InSine) % FormsInFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, amplitude, period),
            1 => 1 - In(family, 1 - t, amplitude, period),
            _ when t < 0.5f => In(family, 2 * t, amplitude, period) / 2,
            _ => 1 - In(family, 2 - 2 * t, amplitude, period) / 2,
        };
    }

    private static float In(Ease family, float t, float amplitude, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Growth(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, MathF.Max(amplitude, 1), period > 0 ? period : DefaultPeriod),
        Ease.InBack => t * t * ((amplitude + 1) * t - amplitude),
        Ease.InBounce => 1 - Fall(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "There is no such ease."),
    };

    private static float Growth(float t) => MathF.Pow(2, 10 * (t - 1));

    // The phase is the one at which the swing, whatever its amplitude, passes through 1 at the end.
    private static float Elastic(float t, float amplitude, float period) =>
        amplitude * Growth(t) * MathF.Sin((1 - t) * MathF.Tau / period + MathF.Asin(1 / amplitude));

    // A ball lands at time 1 and bounces three times, each time half as long as before.
    private static float Fall(float t)
    {
        var time = t * 2.75f;
        var (peak, halfFlight) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfFlight * halfFlight + (time - peak) * (time - peak);
    }
}
