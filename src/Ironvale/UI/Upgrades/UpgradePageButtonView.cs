/*
 * Draws a tab from two inputs: its id, which picks the title from a settings asset, and its flags,
 * which pick the selected or unselected objects and drive the news dot. The two arrive through
 * separate overrides, so a change of flags leaves the title alone. The plain setup methods forward
 * to the immediate ones, so a change shows without a transition.
 */
namespace Varnok.Ironvale;

/// <summary>The titles of the upgrade view's tabs.</summary>
public sealed class UpgradePageButtonSettings : Asset
{
    [Authored] internal ListedDictionary<ScrollSequenceButtonID, string> texts = [];
    [Authored] internal string fallbackText = "";

    /// <summary>
    /// An id whose look-up gives null gets the fallback title.
    /// </summary>
    public string GetText(ScrollSequenceButtonID id) => texts[id] ?? fallbackText;
}

/// <summary>A tab of the upgrade view. It has no locked look.</summary>
public sealed class UpgradePageButtonView : ScrollSequenceButtonViewBase
{
    [Authored] internal UpgradePageButtonSettings S = null!;
    [Authored] internal ScrollDotViewBase dot = null!;
    [Authored] internal Label text = null!;
    [Authored] internal SceneObject[] inactiveObjects = [];
    [Authored] internal SceneObject[] activeObjects = [];

    protected override void SetupInternal(ScrollSequenceButtonViewData data) => SetupImmediatelyInternal(data);

    protected override void SetupImmediatelyInternal(ScrollSequenceButtonViewData data) => text.Text = S.GetText(data.ID);

    protected override void SetupFlagsInternal(ScrollSequenceButtonViewFlags flags) => SetupFlagsImmediatelyInternal(flags);

    protected override void SetupFlagsImmediatelyInternal(ScrollSequenceButtonViewFlags flags)
    {
        // The two flags are read independently, so selecting a tab does not by itself clear its
        // news.
        var isSelected = flags.Has(ScrollSequenceButtonViewFlags.Selected);
        activeObjects.SetAllActive(isSelected);
        inactiveObjects.SetAllActive(!isSelected);
        dot.ShowNews(flags.Has(ScrollSequenceButtonViewFlags.HasNew));
    }
}
