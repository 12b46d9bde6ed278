/*
 * Answers lookups that find no page button, so callers can read and chain calls without a null
 * check: the id and flags stay None, and each setup call ignores its argument and returns the
 * shared instance.
 */
namespace Varnok.UI;

/// <summary>The button of a page that is not there.</summary>
public sealed class NoneScrollSequenceButtonView : NoneClickableView, IScrollSequenceButtonView
{
    private static readonly NoneScrollSequenceButtonView _instance = new();

    public ScrollSequenceButtonViewData SequenceData => ScrollSequenceButtonViewData.Default;

    public ScrollSequenceButtonViewFlags SequenceFlags => ScrollSequenceButtonViewFlags.None;

    /// <summary>
    /// Hides the inherited Get, whose result lacks the page-button members.
    /// </summary>
    public static new NoneScrollSequenceButtonView Get() => _instance;

    public IScrollSequenceButtonView Setup(ScrollSequenceButtonViewData data) => this;

    public IScrollSequenceButtonView SetupImmediately(ScrollSequenceButtonViewData data) => this;

    public IScrollSequenceButtonView SetupFlags(ScrollSequenceButtonViewFlags flags) => this;

    public IScrollSequenceButtonView SetupFlagsImmediately(ScrollSequenceButtonViewFlags flags) => this;
}
