namespace Varnok.UI;

/// <summary>Opens and closes popups by type. For a type that it does not hold it does nothing and returns null.</summary>
public interface IPopupScreen : IView
{
    TPopup? GetPopup<TPopup>() where TPopup : class, IPopupView;

    TPopup? ShowPopup<TPopup>(PopupShowData showData) where TPopup : class, IPopupView;

    TPopup? ShowPopupImmediately<TPopup>(PopupShowData showData) where TPopup : class, IPopupView;

    void HidePopup<TPopup>() where TPopup : class, IPopupView;

    void HidePopupImmediately<TPopup>() where TPopup : class, IPopupView;

    void HideAllPopups();

    void HideAllPopupsImmediately();
}

/// <summary>The type by which the popup host is found among the screens.</summary>
public abstract class PopupScreenBase : ScreenView, IPopupScreen
{
    public abstract TPopup? GetPopup<TPopup>() where TPopup : class, IPopupView;

    public abstract TPopup? ShowPopup<TPopup>(PopupShowData showData) where TPopup : class, IPopupView;

    public abstract TPopup? ShowPopupImmediately<TPopup>(PopupShowData showData) where TPopup : class, IPopupView;

    public abstract void HidePopup<TPopup>() where TPopup : class, IPopupView;

    public abstract void HidePopupImmediately<TPopup>() where TPopup : class, IPopupView;

    public abstract void HideAllPopups();

    public abstract void HideAllPopupsImmediately();
}
