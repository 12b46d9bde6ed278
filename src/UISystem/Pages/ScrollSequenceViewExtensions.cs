namespace Varnok.UI;

/// <summary>Finds the button of a page. A page that is not in the sequence has the id -1 and the null button.</summary>
public static class ScrollSequenceViewExtensions
{
    public static IScrollSequenceButtonView GetButton(this IScrollSequenceView seq, IScrollSequenceElementView element) =>
        seq.FindID(page => page == element) is { } id ? seq.Buttons.GetButton(id) : NoneScrollSequenceButtonView.Get();

    public static ScrollSequenceButtonID GetButtonID(this IScrollSequenceView seq, IScrollSequenceElementView element) =>
        seq.FindID(page => page == element) ?? ScrollSequenceButtonID.None;

    public static ScrollSequenceButtonID GetButtonID<TView>(this IScrollSequenceView seq) =>
        seq.FindID(page => page is TView) ?? ScrollSequenceButtonID.None;

    private static ScrollSequenceButtonID? FindID(this IScrollSequenceView seq, Predicate<IScrollSequenceElementView> matches)
    {
        foreach (var (id, page) in seq.SequenceData.Elements)
        {
            if (matches(page))
                return id;
        }

        return null;
    }
}
