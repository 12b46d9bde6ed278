namespace Varnok.UI;

/// <summary>The bar of a scroll sequence: one button for each page, of which one is selected.</summary>
public interface IScrollSequenceButtonsView : IView
{
    event Action<ScrollSequenceButtonID> Selected;

    event Action<ScrollSequenceButtonID> SelectedImmediately;

    int Count { get; set; }

    ScrollSequenceButtonID SelectedID { get; }

    /// <summary>The null button when no visible button has that id.</summary>
    IScrollSequenceButtonView GetButton(ScrollSequenceButtonID ID);

    /// <summary>The null button when out of range.</summary>
    IScrollSequenceButtonView GetButton(int index);

    /// <summary>Does nothing when that id is selected already.</summary>
    IScrollSequenceButtonsView Select(ScrollSequenceButtonID ID);

    IScrollSequenceButtonsView SelectImmediately(ScrollSequenceButtonID ID);

    ScrollSequenceButtonID ToID(int index);

    /// <summary>Completes at the end of the frame of the next animated selection.</summary>
    Task<ScrollSequenceButtonID> AsyncWaitSelect(CancellationToken token);

    /// <summary>Completes at the end of the frame of the next immediate selection.</summary>
    Task<ScrollSequenceButtonID> AsyncWaitSelectImmediately(CancellationToken token);
}

/// <summary>Finds a bar's button through its id.</summary>
public static class ScrollSequenceButtonsViewExtensions
{
    public static IScrollSequenceButtonView GetLobbyButton(this IScrollSequenceButtonsView bar, int index) =>
        bar.GetButton(bar.ToID(index));
}
