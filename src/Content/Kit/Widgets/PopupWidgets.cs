using Varnok.UI;

namespace Varnok.Content;

/// <summary>Popups that spring in over a dimmed ground.</summary>
public static class PopupWidgets
{
    /// <summary>Popups are drawn from this sorting order upwards.</summary>
    public const int SortingOrder = 100;

    /// <summary>The screen that holds the popups. It is always shown, and switching screens passes over it.</summary>
    public static PopupScreen AddPopupHost(this Entity canvas)
    {
        var host = canvas.AddView(new PopupScreen { Ignore = true, ShowOnInit = true });
        host.S = new PopupScreenSettings { InitialSortingOrder = SortingOrder };
        host.popupRootView = host.AddDimmer().AsView(new View(), Transition.Fade);
        host.popupCanvas = host.popupRootView.With(new Canvas { SortingOrder = SortingOrder });
        return host;
    }

    /// <summary>An empty popup that is a stage: place things on it with <see cref="Placement"/>'s screen fractions.</summary>
    public static T AddPopup<T>(this PopupScreen host, T popup) where T : PopupViewBase
    {
        host.AddStage().Named(typeof(T).Name).AsView(popup, Transition.Spring);
        popup.popupCanvas = popup.With(new Canvas());
        host.popups = [.. host.popups, popup];
        return popup;
    }

    /// <summary>A panel under a titled ribbon, between two heights given as fractions of a stage from its top.</summary>
    public static Image AddDialog(this Entity stage, string title, Tone ribbon, float top = 0.3f, float bottom = 0.77f)
    {
        var panel = stage.AddPanel().At(0.5f, (top + bottom) / 2, 840, (bottom - top) * Canvas.ReferenceSize.Y, Alignment.Center);
        panel.AddRibbon(title, ribbon).Band(Alignment.Top, 160, y: 70, margin: -70);
        return panel;
    }
}
