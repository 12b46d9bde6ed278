namespace Varnok.Ironvale;

/// <summary>Fills a paged view from the authored tables of the screen that owns it.</summary>
internal static class PagedViewExtensions
{
    /// <summary>Initialises the view and its pages, and gives its bar a button for each id, in the order of the ids.</summary>
    public static void InitPages(
        this ScrollSequenceViewBase sequence,
        Dictionary<ScrollSequenceButtonID, ScrollSequenceElementViewBase> pages,
        ScrollSequenceButtonID[] buttonIDs)
    {
        sequence.Init();
        foreach (var page in pages.Values)
            page.Init();
        sequence.Setup(new ScrollSequenceViewData([.. pages.Select(row => new ScrollSequenceViewElementData(row.Key, row.Value))]));

        sequence.Buttons.Count = buttonIDs.Length;
        foreach (var (index, id) in buttonIDs.Index())
            sequence.Buttons.GetButton(index).Setup(new ScrollSequenceButtonViewData(id));
    }

    public static void ShowNews(this ScrollDotViewBase dot, bool hasNew) =>
        dot.SetupStateImmediately(hasNew ? ScrollDotViewState.Active : ScrollDotViewState.Inactive);
}
