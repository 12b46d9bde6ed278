using Varnok.UI;

namespace Varnok.Content;

/// <summary>The notice of what happened to the player's progress, which both games show over their play.</summary>
public static class NoticeWidgets
{
    private const float Width = 960, Height = 250;

    /// <summary>
    /// Adds it centred on fractions of a 9:16 screen from its top left, where it covers nothing that must be tapped, drawn at
    /// that sorting order. Only the notice itself stops the finger, and a tap on it sends it away.
    /// </summary>
    public static StoreNoticeView AddStoreNotice(this Entity canvas, float x, float y, int sortingOrder)
    {
        var root = canvas.AddGroup("Store notice");
        root.With(new Canvas { SortingOrder = sortingOrder });
        var panel = root.AddPanel().At(x, y, Width, Height, Alignment.Top);
        var icon = panel.AddIcon(null).Docked(Alignment.Left, 112, 112, x: 30, y: 10);
        var text = panel.AddGroup("Text").Inset(left: 164, bottom: 36, right: 40, top: 24);
        var title = text.AddLabel("", TextSize.Body, Alignment.Left).Band(Alignment.Top, 56);
        var detail = text.AddLabel("", TextSize.Small, Alignment.TopLeft).Wrapped().Inset(top: 60);
        return root.With(new StoreNoticeView
        {
            panel = panel.RectTransform,
            group = panel.With(new CanvasGroup()),
            icon = icon,
            title = title,
            detail = detail,
            icons = [Icons.Attention, Icons.Check, Icons.Shield, Icons.Retry, Icons.Info],
        });
    }
}
