using Varnok.UI;
using static Varnok.Content.Animators;

namespace Varnok.Content;

/// <summary>
/// How a view comes and goes. A view that slides rests on its anchors, so leave it covering its parent and place the parent.
/// </summary>
public sealed record Transition(BaseAnimator In, BaseAnimator Out)
{
    public static Transition Fade { get; } = new(Animators.Fade(1, 0.22f), Animators.Fade(0, 0.18f));

    /// <summary>For buttons, markers and other small things.</summary>
    public static Transition Pop { get; } = new(
        Together(Scale(1, 0.28f, Ease.OutBack), Opacity(1, 0.1f)),
        Together(Scale(0.4f, 0.14f, Ease.InQuad), Opacity(0, 0.14f)));

    /// <summary>For popups and windows.</summary>
    public static Transition Spring { get; } = new(
        Together(Scale(1, 0.36f, Ease.OutBack), Animators.Fade(1, 0.14f)),
        Together(Scale(0.7f, 0.16f, Ease.InQuad), Animators.Fade(0, 0.16f)));

    public static Transition FromTop { get; } = From(Vector2.UnitY);

    public static Transition FromBottom { get; } = From(-Vector2.UnitY);

    public static Transition FromLeft { get; } = From(-Vector2.UnitX);

    public static Transition FromRight { get; } = From(Vector2.UnitX);

    /// <summary>Slides in from that many of its own widths and heights away, fading as it goes.</summary>
    public static Transition From(Vector2 away) => new(
        Together(Slide(Vector2.Zero, 0.32f, Ease.OutCubic), Opacity(1, 0.16f)),
        Together(Slide(away, 0.2f, Ease.InQuad), Opacity(0, 0.2f)));
}
