namespace Varnok.Squad;

/// <summary>Opens windows and notifications on its canvas.</summary>
public sealed class PopupWindowController : Component
{
    [Authored] internal PopupWindowConfig popupWindowConfig = null!;

    /// <summary>The window opened last, even after it has closed.</summary>
    internal PopupWindowBase? activePopup;

    /// <summary>Opens a new window, also beside one of the same id. An unknown id opens nothing.</summary>
    public void ShowWindow(string id)
    {
        if (popupWindowConfig.windowTemplates.Find(window => window.GetWindowID() == id) is { } template)
            activePopup = template.Instantiate(Transform);
    }

    public void HideActiveWindow()
    {
        if (activePopup.IsAlive())
            activePopup.PlayHideAnimation();
    }

    public void NotificationCash(int reward, Vector3 unitPosition) =>
        popupWindowConfig.notificationCashTemplate.Instantiate(Transform).SetUICashNotification(reward, unitPosition);

    public void NotificationSquadFull() => popupWindowConfig.notificationSquadFullTemplate.Instantiate(Transform).SetNotification();

    public void NotificationNotEnoughCash() =>
        popupWindowConfig.notificationNotEnoughCashTemplate.Instantiate(Transform).SetNotification();
}
