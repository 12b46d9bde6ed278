namespace Varnok.Ironvale;

/// <summary>A page of the menu that has pages of its own. It opens on the same tab every time.</summary>
public sealed class UpgradeView : ScrollSequenceElementViewBase
{
    [Authored] internal ScrollSequenceViewBase scrollSequence = null!;
    [Authored] internal ListedDictionary<ScrollSequenceButtonID, ScrollSequenceElementViewBase> scrollElements = [];
    [Authored] internal ScrollSequenceButtonID[] scrollButtonIDs = [];
    [Authored] internal ScrollSequenceButtonID selectButtonID;

    public IScrollSequenceView ScrollSequence => scrollSequence;

    /// <summary>The first page of that type; null when there is none.</summary>
    public T GetScrollElement<T>() where T : ScrollSequenceElementViewBase => scrollElements.Values.OfType<T>().FirstOrDefault()!;

    protected override void OnInit()
    {
        base.OnInit();
        scrollSequence.InitPages(scrollElements.CreateDictionary(), scrollButtonIDs);
        scrollSequence.Buttons.SelectImmediately(selectButtonID);
    }

    protected override void OnPrepareElement()
    {
        base.OnPrepareElement();
        scrollSequence.Buttons.SelectImmediately(selectButtonID);
    }
}
