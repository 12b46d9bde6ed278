/*
 * Splits each change to a page button into a public method that stores the value and an abstract
 * hook that draws it. Because the hook runs first, it can still read the old value from the
 * property and gets the new one as its argument. All setup methods return the button, so calls can
 * be chained.
 */
namespace Varnok.UI;

/// <summary>Keeps a page button's id and flags. A subclass shows them, in hooks that run before the new value is stored.</summary>
public abstract class ScrollSequenceButtonViewBase : ClickableView, IScrollSequenceButtonView
{
    public ScrollSequenceButtonViewData SequenceData { get; private set; }

    public ScrollSequenceButtonViewFlags SequenceFlags { get; private set; }

    public IScrollSequenceButtonView Setup(ScrollSequenceButtonViewData data)
    {
        SetupInternal(data);
        SequenceData = data;
        return this;
    }

    public IScrollSequenceButtonView SetupImmediately(ScrollSequenceButtonViewData data)
    {
        SetupImmediatelyInternal(data);
        SequenceData = data;
        return this;
    }

    public IScrollSequenceButtonView SetupFlags(ScrollSequenceButtonViewFlags flags)
    {
        // Equal flags skip the hook, so a fade already heading for them is not restarted.
        if (flags != SequenceFlags)
            SetupFlagsInternal(flags);
        SequenceFlags = flags;
        return this;
    }

    public IScrollSequenceButtonView SetupFlagsImmediately(ScrollSequenceButtonViewFlags flags)
    {
        // Runs even for equal flags, which cuts short a running fade and lets OnInit draw None
        // although None is already stored.
        SetupFlagsImmediatelyInternal(flags);
        SequenceFlags = flags;
        return this;
    }

    protected override void OnInit()
    {
        // Until this runs the stored id is the struct default 0, not None (-1).
        SetupImmediately(ScrollSequenceButtonViewData.Default);
        SetupFlagsImmediately(ScrollSequenceButtonViewFlags.None);
    }

    protected abstract void SetupInternal(ScrollSequenceButtonViewData data);

    protected abstract void SetupImmediatelyInternal(ScrollSequenceButtonViewData data);

    protected abstract void SetupFlagsInternal(ScrollSequenceButtonViewFlags flags);

    protected abstract void SetupFlagsImmediatelyInternal(ScrollSequenceButtonViewFlags flags);
}
