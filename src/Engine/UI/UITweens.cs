/*
 * Builds tweens that drive one property of a rectangle, canvas group, graphic or layout element
 * towards a value. Each method hands Tween.To a getter and a setter for the live property, then
 * names the animated object as the tween's target. Nothing is stored here; the caller gets the
 * tween back.
 */
namespace Varnok.Engine;

/// <summary>Tweens of rectangles and interface components, each of which is its tween's target.</summary>
public static class UITweens
{
    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).SetTarget(rect);

        // The setter reads the position afresh at each step and replaces only Y, so a change made
        // to X meanwhile is kept.
        public ValueTween TweenAnchoredY(float to, float duration) =>
            Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration)
                .SetTarget(rect);

        public ValueTween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).SetTarget(rect);

        public ValueTween TweenAnchorMax(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, to, duration).SetTarget(rect);
    }

    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).SetTarget(group);

    /// <summary>
    /// Only the alpha is written back over the graphic's current colour. TweenColor writes the
    /// whole colour, alpha included, so the two overwrite each other's alpha when run together on
    /// one graphic.
    /// </summary>
    public static ValueTween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration).SetTarget(graphic);

    public static ValueTween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, duration).SetTarget(graphic);

    public static ValueTween TweenPreferredSize(this LayoutElement element, Vector2 to, float duration) =>
        Tween.To(() => element.PreferredSize, value => element.PreferredSize = value, to, duration).SetTarget(element);
}
