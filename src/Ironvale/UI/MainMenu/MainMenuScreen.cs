/*
 * Builds the menu's pages and button bar from authored tables. Initialisation turns the page table
 * into a dictionary, fills the scroll sequence from it, marks the locked button and finally
 * selects the starting one. Page lookup by type reads that dictionary.
 */
namespace Varnok.Ironvale;

public readonly record struct MainMenuScreenData;

public sealed class MainMenuScreenSettings : Asset;

/// <summary>The screen between battles: pages that slide sideways over a bar of buttons.</summary>
public sealed class MainMenuScreen : ScreenView
{
    [Authored] internal ScrollSequenceViewBase scrollSequence = null!;
    [Authored] internal ListedDictionary<ScrollSequenceButtonID, ScrollSequenceElementViewBase> scrollElements = [];
    [Authored] internal ScrollSequenceButtonID[] scrollButtonIDs = [];
    [Authored] internal ScrollSequenceButtonID lockedButtonID;
    [Authored] internal ScrollSequenceButtonID selectButtonID;

    /// <summary>
    /// Empty until OnInit, so a page lookup before then finds nothing.
    /// </summary>
    private Dictionary<ScrollSequenceButtonID, ScrollSequenceElementViewBase> _scrollElements = [];

    public IScrollSequenceView ScrollSequence => scrollSequence;

    /// <summary>The first page of that type; null when there is none.</summary>
    public T GetScrollElement<T>() where T : ScrollSequenceElementViewBase => _scrollElements.Values.OfType<T>().FirstOrDefault()!;

    public void Setup(MainMenuScreenData data)
    {
    }

    protected override void OnInit()
    {
        base.OnInit();
        _scrollElements = scrollElements.CreateDictionary();
        // Creates the buttons that the loop below fetches by index, so it has to come first.
        scrollSequence.InitPages(_scrollElements, scrollButtonIDs);
        foreach (var (index, id) in scrollButtonIDs.Index())
        {
            var button = scrollSequence.Buttons.GetButton(index);
            // Changes the Locked flag alone and carries the button's other flags over.
            button.SetupFlags(button.SequenceFlags.Set(ScrollSequenceButtonViewFlags.Locked, id == lockedButtonID));
        }

        scrollSequence.Buttons.SelectImmediately(selectButtonID);
    }
}
