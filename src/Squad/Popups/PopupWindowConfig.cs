/*
 * Lists the templates that PopupWindowController instantiates; it finds a window by id and takes
 * the first match, so ids in windowTemplates should be unique.
 */
namespace Varnok.Squad;

/// <summary>The templates of the windows and notifications.</summary>
public sealed class PopupWindowConfig : Asset
{
    [Authored] internal List<PopupWindowBase> windowTemplates = [];
    [Authored] internal UICashController notificationCashTemplate = null!;
    [Authored] internal UINotificationController notificationSquadFullTemplate = null!;
    [Authored] internal UINotificationController notificationNotEnoughCashTemplate = null!;
}
