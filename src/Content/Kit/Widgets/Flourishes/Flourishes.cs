using Varnok.UI;

namespace Varnok.Content;

/// <summary>Small motions that keep an interface alive. They run on unscaled time.</summary>
public static class Flourishes
{
    extension<T>(T widget) where T : Entity
    {
        /// <summary>Swells and rocks for good; <paramref name="phase"/> is a share of the period.</summary>
        public T Swaying(float swell = 0, float degrees = 0, float period = 2, float phase = 0)
        {
            widget.With(new IdleSway { swell = swell, degrees = degrees, period = period, phase = phase });
            return widget;
        }

        /// <summary>Springs up from that scale whenever it is switched on.</summary>
        public T SpringingIn(float delay = 0, float from = 0)
        {
            widget.With(new SpringIn { delay = delay, from = from });
            return widget;
        }

        /// <summary>Jumps whenever the label's text changes.</summary>
        public T JumpingWith(Label label, float strength = 0.18f)
        {
            widget.With(new JumpOnChange { label = label, strength = strength });
            return widget;
        }

        /// <summary>Shakes when the button is pressed while <paramref name="refusingFace"/> is switched on.</summary>
        public T ShakingWhenRefused(ClickableView button, Component refusingFace)
        {
            widget.With(new RefusalShake { button = button, refusingFace = refusingFace.SceneObject });
            return widget;
        }
    }

    /// <summary>Stars that twinkle at these offsets from the parent's middle.</summary>
    public static void AddSparkles(this Entity parent, params (float X, float Y, float Size)[] stars)
    {
        foreach (var (index, (x, y, size)) in stars.Index())
            parent.AddIcon(Decals.Sparkle, Palette.Spark).Sized(size, size, x, y).Swaying(0.6f, 14, 1.5f, index * 0.37f);
    }

    /// <summary>Leaves a pale trail behind what the bar loses.</summary>
    public static Gauge WithTrail(this Gauge bar)
    {
        var trail = bar.AddImage(Tone.Card.Fill).Named("Trail").Inset(bar.Fill.RectTransform.OffsetMin.X);
        (trail.BorderScale, trail.Fill) = (bar.Fill.BorderScale, bar.Fill.Fill);
        trail.With(new FillTrail { leader = bar.Fill, trail = trail });
        bar.Fill.RectTransform.SetAsLastSibling();
        return bar;
    }
}
