namespace Varnok.UI;

/// <summary>One page and the id of its button.</summary>
public record struct ScrollSequenceViewElementData(ScrollSequenceButtonID ButtonID, IScrollSequenceElementView ElementView);

/// <summary>The pages of a sequence. Those with a higher index lie to the left.</summary>
public record struct ScrollSequenceViewData(IReadOnlyList<ScrollSequenceViewElementData> Elements)
{
    public static ScrollSequenceViewData Default => new([]);
}

/// <summary>A row of full-width pages with a bar of buttons that slides between them.</summary>
public interface IScrollSequenceView : IView
{
    IScrollSequenceButtonsView Buttons { get; }

    ScrollSequenceViewData SequenceData { get; }

    /// <summary>Gives the bar one button for each page. Data without a list is ignored.</summary>
    IScrollSequenceView Setup(ScrollSequenceViewData data);

    /// <summary>Lifts the bar and the pages clear of an advert banner along the bottom.</summary>
    IScrollSequenceView SetupBannerHeight(float bannerHeight);
}

/// <summary>Holds a sequence's bar and pages; a subclass moves them.</summary>
public abstract class ScrollSequenceViewBase : View, IScrollSequenceView
{
    [Authored] protected internal ScrollSequenceButtonsViewBase buttons = null!;

    public IScrollSequenceButtonsView Buttons => buttons;

    public ScrollSequenceViewData SequenceData { get; private set; } = ScrollSequenceViewData.Default;

    public IScrollSequenceView Setup(ScrollSequenceViewData data)
    {
        if (data.Elements is null)
            return this;

        SetupInternal(data);
        SequenceData = data;
        return this;
    }

    public abstract IScrollSequenceView SetupBannerHeight(float bannerHeight);

    protected abstract void SetupInternal(ScrollSequenceViewData data);

    protected override void OnInit() => buttons.Init();
}
