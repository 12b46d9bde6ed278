/*
 * Adds a pool of health bars in one side's colour to a canvas, and the system that places them.
 * The caller passes the tiers, which lets two sides use the same ones.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The bars that float over one side's wounded units, in tiers shared with the other side's.</summary>
internal static class HealthBars
{
    private const float Height = 30;

    public static ProtoUnitHeathBarSystem AddHealthBars(this RectTransform canvas, Tone side, BarTiers tiers)
    {
        var bar = Widgets.Template(root => root.AddProgressBar(side, Height, Transition.Fade).Sized(120, Height));
        var factory = canvas.AddView(new ProgressBarFactory { viewTemplate = bar });
        // Bars are put under the factory's own rectangle, the same one that the system measures by
        // as barRoot.
        factory.viewRoot = factory.Rect;
        return factory.With(new ProtoUnitHeathBarSystem
        {
            S = new ProtoUnitHealthBarSettings { BarOffset = Vector3.Up * 2.5f, BarWidth = 1.3f },
            barRoot = factory.Rect,
            factory = factory,
            tiers = tiers,
        });
    }
}
