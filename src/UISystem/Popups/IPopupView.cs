namespace Varnok.UI;

[Flags]
public enum PopupShowFlags
{
    None = 0,
    CloseOther = 1,
    All = int.MaxValue,
}

/// <summary>How a popup is to be opened.</summary>
public record struct PopupShowData(PopupShowFlags Flags)
{
    public static PopupShowData Default => default;
}

/// <summary>A view that opens over the screen and can ask its host to open or close it.</summary>
public interface IPopupView : IView
{
    IPopupView ForceOpenPopup(PopupShowData showData);

    IPopupView ForceOpenPopupImmediately(PopupShowData showData);

    IPopupView ForceClosePopup();

    IPopupView ForceClosePopupImmediately();
}

/// <summary>A popup that is not there.</summary>
public sealed class NonePopupView : NoneView, IPopupView
{
    public static new NonePopupView Instance { get; } = new();

    public IPopupView ForceOpenPopup(PopupShowData showData) => this;

    public IPopupView ForceOpenPopupImmediately(PopupShowData showData) => this;

    public IPopupView ForceClosePopup() => this;

    public IPopupView ForceClosePopupImmediately() => this;
}
