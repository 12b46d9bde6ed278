namespace Varnok.UI;

/// <summary>Which page a button stands for.</summary>
public record struct ScrollSequenceButtonViewData(ScrollSequenceButtonID ID)
{
    public static ScrollSequenceButtonViewData Default => new(ScrollSequenceButtonID.None);
}

[Flags]
public enum ScrollSequenceButtonViewFlags
{
    None = 0,
    Selected = 1,
    Locked = 2,
    HasNew = 4,
    All = int.MaxValue,
}

/// <summary>The button of one page.</summary>
public interface IScrollSequenceButtonView : IClickableView
{
    ScrollSequenceButtonViewData SequenceData { get; }

    ScrollSequenceButtonViewFlags SequenceFlags { get; }

    IScrollSequenceButtonView Setup(ScrollSequenceButtonViewData data);

    IScrollSequenceButtonView SetupImmediately(ScrollSequenceButtonViewData data);

    /// <summary>Does nothing when the flags are the same.</summary>
    IScrollSequenceButtonView SetupFlags(ScrollSequenceButtonViewFlags flags);

    IScrollSequenceButtonView SetupFlagsImmediately(ScrollSequenceButtonViewFlags flags);
}

/// <summary>Changes one flag of a page's button.</summary>
public static class ScrollSequenceButtonViewExtensions
{
    public static IScrollSequenceButtonView SetupHasNew(this IScrollSequenceButtonView button, bool hasNew) =>
        button.SetupFlags(button.SequenceFlags.Set(ScrollSequenceButtonViewFlags.HasNew, hasNew));
}
