/*
 * Shows a dot's state as a size and a colour, both looked up in shared settings with a fallback
 * for states that have no entry. The base class calls the animated hook only when the state
 * changes and the immediate one on each request. Both hooks stop the previous tween before
 * touching the dot.
 */
namespace Varnok.UI;

/// <summary>A dot's colour and size in each state.</summary>
public sealed class ScrollDotViewSettings : Asset
{
    [Authored] public ListedDictionary<ScrollDotViewState, Color> Colors = [];
    [Authored] public Color FallbackColor;
    [Authored] public float ColorDuration;
    [Authored] public Ease ColorEase;
    [Authored] public ListedDictionary<ScrollDotViewState, Vector2> Sizes = [];
    [Authored] public Vector2 FallbackSize;
    [Authored] public float SizeDuration;
    [Authored] public Ease SizeEase;

    /// <summary>
    /// Colours and sizes fall back separately, so a state may be listed in one table and not in the
    /// other.
    /// </summary>
    public Color ColorOf(ScrollDotViewState state) => Colors.TryGetValue(state, out var color) ? color : FallbackColor;

    public Vector2 SizeOf(ScrollDotViewState state) => Sizes.TryGetValue(state, out var size) ? size : FallbackSize;
}

/// <summary>A dot whose size and colour follow its state.</summary>
public class ScrollDotView : ScrollDotViewBase
{
    [Authored] internal ScrollDotViewSettings S = null!;
    [Authored] internal RectTransform dotRoot = null!;
    [Authored] internal Image dotIcon = null!;

    private Tween? _stateTween;

    protected override void SetupStateInternal(ScrollDotViewState state)
    {
        _stateTween?.Kill();
        // Size and colour run side by side with their own durations, held as one sequence so that
        // a single Kill stops both.
        _stateTween = new Sequence()
            .Join(dotRoot.TweenSizeDelta(S.SizeOf(state), S.SizeDuration).SetEase(S.SizeEase))
            .Join(dotIcon.TweenColor(S.ColorOf(state), S.ColorDuration).SetEase(S.ColorEase));
    }

    protected override void SetupStateImmediatelyInternal(ScrollDotViewState state)
    {
        // Without this a running tween would overwrite the size and colour set below.
        _stateTween?.Kill();
        dotRoot.SizeDelta = S.SizeOf(state);
        dotIcon.Color = S.ColorOf(state);
    }
}
