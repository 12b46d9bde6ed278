namespace Varnok.UI;

public enum ScrollDotViewState
{
    None,
    Inactive,
    Active,
}

/// <summary>A small dot on a page's button.</summary>
public interface IScrollDotView : IView
{
    ScrollDotViewState DotState { get; }

    /// <summary>Does nothing when the state is the same.</summary>
    IScrollDotView SetupState(ScrollDotViewState state);

    IScrollDotView SetupStateImmediately(ScrollDotViewState state);
}

/// <summary>Keeps a dot's state; a subclass shows it.</summary>
public abstract class ScrollDotViewBase : View, IScrollDotView
{
    public ScrollDotViewState DotState { get; private set; }

    public IScrollDotView SetupState(ScrollDotViewState state)
    {
        if (state != DotState)
            SetupStateInternal(state);
        DotState = state;
        return this;
    }

    public IScrollDotView SetupStateImmediately(ScrollDotViewState state)
    {
        SetupStateImmediatelyInternal(state);
        DotState = state;
        return this;
    }

    protected abstract void SetupStateInternal(ScrollDotViewState state);

    protected abstract void SetupStateImmediatelyInternal(ScrollDotViewState state);
}
