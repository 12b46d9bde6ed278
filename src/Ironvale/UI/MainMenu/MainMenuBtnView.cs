/*
 * Draws one menu button from its ID and its flags. The ID picks the icon and colour from the
 * settings; the flags pick which groups of objects are active, whether the news dot shows and how
 * tall the selected root is. The animated and the immediate path share ShowFaces, which applies
 * all but the height and returns the target, so they differ in how the height gets there.
 */
namespace Varnok.Ironvale;

/// <summary>A button of the menu bar. While it is locked it neither looks selected nor shows news.</summary>
public sealed class MainMenuBtnView : ScrollSequenceButtonViewBase
{
    [Authored] internal MainMenuBtnViewSettings S = null!;
    [Authored] internal ScrollDotViewBase dot = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal SceneObject[] unlockedObjects = [];
    [Authored] internal SceneObject[] lockedObjects = [];
    [Authored] internal SceneObject[] selectedObjects = [];
    [Authored] internal SceneObject[] unselectedObjects = [];
    [Authored] internal RectTransform selectedRoot = null!;

    private Tween? _selectedTween;

    protected override void OnInit()
    {
        base.OnInit();
        dot.Init();
    }

    protected override void SetupInternal(ScrollSequenceButtonViewData data) => SetupImmediatelyInternal(data);

    protected override void SetupImmediatelyInternal(ScrollSequenceButtonViewData data) =>
        (icon.Sprite, icon.Color) = S.GetInfo(data.ID);

    /// <summary>
    /// The start height is read before ShowFaces runs, so an interrupted change continues from
    /// where it stood. Objects and dot switch at once; the height alone is tweened.
    /// </summary>
    protected override void SetupFlagsInternal(ScrollSequenceButtonViewFlags flags) =>
        _selectedTween = Tween.Float(selectedRoot.SizeDelta.Y, ShowFaces(flags), S.HeightDuration, SetHeight)
            .SetEase(S.HeightEase)
            .SetTarget(this);

    protected override void SetupFlagsImmediatelyInternal(ScrollSequenceButtonViewFlags flags) => SetHeight(ShowFaces(flags));

    /// <summary>Stops the height where it is, and returns the one that the flags ask for.</summary>
    private float ShowFaces(ScrollSequenceButtonViewFlags flags)
    {
        var isLocked = flags.Has(ScrollSequenceButtonViewFlags.Locked);
        // Locked wins over Selected: with both flags set, the unselected objects and
        // UnselectedHeight are used.
        var isSelected = !isLocked && flags.Has(ScrollSequenceButtonViewFlags.Selected);
        // Needed on the immediate path too, where an old tween would go on overwriting the height.
        _selectedTween?.Kill();
        unlockedObjects.SetAllActive(!isLocked);
        lockedObjects.SetAllActive(isLocked);
        selectedObjects.SetAllActive(isSelected);
        unselectedObjects.SetAllActive(!isSelected);
        dot.ShowNews(!isLocked && flags.Has(ScrollSequenceButtonViewFlags.HasNew));
        return isSelected ? S.SelectedHeight : S.UnselectedHeight;
    }

    private void SetHeight(float height) => selectedRoot.SizeDelta = selectedRoot.SizeDelta with { Y = height };
}
