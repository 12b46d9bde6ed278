/*
 * Keeps a growing list of buttons, of which the first Count are in use, and turns clicks into
 * selections. A click on an unlocked button calls the base class's Select, which comes back
 * through SelectInternal to rewrite the Selected flag on each button in use. Lookups search only
 * those buttons and fall back to the null button.
 */
namespace Varnok.UI;

/// <summary>What a bar makes its buttons from.</summary>
public sealed class ScrollSequenceButtonsViewSettings : Asset
{
    [Authored] public ScrollSequenceButtonViewBase ButtonTemplate = null!;
}

/// <summary>Makes a button for each page and selects the one that is clicked, unless it is locked.</summary>
public class ScrollSequenceButtonsView : ScrollSequenceButtonsViewBase
{
    [Authored] internal ScrollSequenceButtonsViewSettings S = null!;
    [Authored] internal RectTransform buttonRoot = null!;

    private readonly List<IScrollSequenceButtonView> _buttons = [];
    private int _buttonsCount;

    public override int Count
    {
        get => _buttonsCount;
        set
        {
            // Buttons are added but never removed: going from 5 to 3 keeps five in the list, and a
            // later 5 reuses them. A negative count is stored as 0.
            while (_buttons.Count < value)
                _buttons.Add(CreateButton());
            _buttonsCount = Math.Max(value, 0);
            _buttons.ShowFirst(_buttonsCount);
        }
    }

    private IEnumerable<IScrollSequenceButtonView> VisibleButtons => _buttons.Take(Count);

    public override IScrollSequenceButtonView GetButton(ScrollSequenceButtonID ID) =>
        VisibleButtons.FirstOrDefault(button => button.SequenceData.ID == ID) ?? NoneScrollSequenceButtonView.Get();

    /// <summary>
    /// Checks against Count, not the list's length, so an index that points at a surplus button
    /// gets the null button too.
    /// </summary>
    public override IScrollSequenceButtonView GetButton(int index) =>
        index >= 0 && index < Count ? _buttons[index] : NoneScrollSequenceButtonView.Get();

    /// <summary>
    /// Out of range this yields None, the null button's id.
    /// </summary>
    public override ScrollSequenceButtonID ToID(int index) => GetButton(index).SequenceData.ID;

    protected override void SelectInternal(ScrollSequenceButtonID ID)
    {
        foreach (var button in VisibleButtons)
            button.SetupFlags(FlagsWhenSelected(ID, button));
    }

    protected override void SelectImmediatelyInternal(ScrollSequenceButtonID ID)
    {
        foreach (var button in VisibleButtons)
            button.SetupFlagsImmediately(FlagsWhenSelected(ID, button));
    }

    /// <summary>
    /// Changes only the Selected bit: a chosen button with HasNew (4) goes to 5, and back to 4 when
    /// another is chosen.
    /// </summary>
    private static ScrollSequenceButtonViewFlags FlagsWhenSelected(ScrollSequenceButtonID id, IScrollSequenceButtonView button) =>
        button.SequenceFlags.Set(ScrollSequenceButtonViewFlags.Selected, button.SequenceData.ID == id);

    private IScrollSequenceButtonView CreateButton()
    {
        var button = S.ButtonTemplate.InstantiateAndInit(buttonRoot);
        button.OnClickEvent += () =>
        {
            // Id and lock are read at click time, because Setup and SetupFlags may change them
            // after the button is made.
            if (!button.SequenceFlags.Has(ScrollSequenceButtonViewFlags.Locked))
                Select(button.SequenceData.ID);
        };
        return button;
    }
}
