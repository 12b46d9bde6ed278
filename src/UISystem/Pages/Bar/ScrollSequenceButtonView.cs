/*
 * Draws the id and flags that the base class hands to its hooks. The id picks an icon and title
 * from the settings, while the Locked and Selected flags become weights of 0 or 1 that drive group
 * opacity and layout width. Both flag hooks first stop the running tweens through InterruptLooks,
 * then either start new ones or write the end values directly.
 */
namespace Varnok.UI;

/// <summary>A ready-made page button with an icon and a title, which fades between its looks and widens when selected.</summary>
public class ScrollSequenceButtonView : ScrollSequenceButtonViewBase
{
    [Authored] internal ScrollSequenceButtonViewSettings S = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label title = null!;
    [Authored] internal CanvasGroup unlockedGroup = null!;
    [Authored] internal CanvasGroup lockedGroup = null!;
    [Authored] internal CanvasGroup selectedGroup = null!;
    [Authored] internal LayoutElement layoutElement = null!;

    private Tween? _lobbyLockedTween;
    private Tween? _lobbySelectedTween;

    /// <summary>
    /// Icon and title have no in-between state, so the animated path is the immediate one.
    /// </summary>
    protected override void SetupInternal(ScrollSequenceButtonViewData data) => SetupImmediatelyInternal(data);

    protected override void SetupImmediatelyInternal(ScrollSequenceButtonViewData data)
    {
        var info = S.typeInfos[data.ID] ?? S.fallbackTypeInfo;
        icon.Sprite = info.Icon;
        title.Text = info.Title;
    }

    protected override void SetupFlagsInternal(ScrollSequenceButtonViewFlags flags)
    {
        var (locked, selected) = InterruptLooks(flags);
        // Locked and unlocked groups get opposite weights over the same duration and ease, so one
        // fades in as the other fades out.
        _lobbyLockedTween = new Sequence()
            .Join(lockedGroup.TweenAlpha(locked, S.LockedDuration).SetEase(S.LockedEase))
            .Join(unlockedGroup.TweenAlpha(1 - locked, S.LockedDuration).SetEase(S.LockedEase));
        _lobbySelectedTween = new Sequence()
            .Join(selectedGroup.TweenAlpha(selected, S.SelectedDuration).SetEase(S.SelectedEase))
            .Join(layoutElement.TweenPreferredSize(new(selected * S.SelectedLayoutWidth, 0), S.LayoutDuration).SetEase(S.LayoutEase));
    }

    protected override void SetupFlagsImmediatelyInternal(ScrollSequenceButtonViewFlags flags)
    {
        // The tweens must be stopped first, or one still running would overwrite the values set
        // below.
        var (locked, selected) = InterruptLooks(flags);
        lockedGroup.Alpha = locked;
        unlockedGroup.Alpha = 1 - locked;
        selectedGroup.Alpha = selected;
        layoutElement.PreferredSize = layoutElement.PreferredSize with { X = selected * S.SelectedLayoutWidth };
    }

    /// <summary>Stops both looks where they are and returns how much of each the flags ask for, 0 or 1.</summary>
    private (float Locked, float Selected) InterruptLooks(ScrollSequenceButtonViewFlags flags)
    {
        _lobbyLockedTween?.Kill();
        _lobbySelectedTween?.Kill();
        // Each flag is read by itself: Selected with Locked (3) gives (1, 1), HasNew alone (4)
        // gives (0, 0).
        return (flags.Has(ScrollSequenceButtonViewFlags.Locked) ? 1 : 0, flags.Has(ScrollSequenceButtonViewFlags.Selected) ? 1 : 0);
    }
}
