/*
 * Adds the finger's movement to the rectangle's anchored position, damped by the distance from
 * zero, and on release tweens it back to zero. A new drag kills that tween first, or both would
 * write the position.
 */
namespace Varnok.UI;

/// <summary>A rectangle that follows the finger ever more reluctantly and springs back to its anchor when let go.</summary>
public sealed class DragElement : Component, IDragHandler
{
    private const float ReturnDuration = 0.5f;

    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal bool enableDragX;
    [Authored] internal float maxOffsetX;
    [Authored] internal bool enableDragY;
    [Authored] internal float maxOffsetY;

    private Tween? _returnAnimation;

    public void HandleDragBegin(PointerData data) => _returnAnimation?.Kill();

    public void HandleDrag(PointerData data)
    {
        var position = rectTransform.AnchoredPosition;
        rectTransform.AnchoredPosition = position + new Vector2(
            enableDragX ? Step(position.X, data.Delta.X, maxOffsetX) : 0,
            enableDragY ? Step(position.Y, data.Delta.Y, maxOffsetY) : 0);
    }

    public void HandleDragEnd(PointerData data) =>
        _returnAnimation = rectTransform.TweenAnchoredPosition(Vector2.Zero, ReturnDuration);

    /// <summary>
    /// The share of the movement that gets through falls evenly with the distance from the anchor:
    /// with a maxOffset of 100, a delta of 20 moves the rectangle by 20 at position 0 but by 10 at
    /// position 50.
    /// </summary>
    private static float Step(float position, float delta, float maxOffset) =>
        Math.Clamp(Scalars.Clamp01(1 - MathF.Abs(position) / maxOffset) * delta, -maxOffset, maxOffset);
}
