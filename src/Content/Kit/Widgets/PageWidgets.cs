using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Content;

/// <summary>Pages that slide sideways under a bar of tabs.</summary>
public static class PageWidgets
{
    private static readonly ScrollSequenceViewSettings Sliding = new()
    {
        ScrollThreshold = 0.003f,
        ScrollBlenderInfo = new FloatBlenderInfo { type = FloatBlenderType.Lerp, lerpStrength = 14 },
    };

    private static readonly ScrollDotViewSettings NewsDot = new()
    {
        Colors = { { ScrollDotViewState.Active, Color.White } },
        FallbackColor = Color.White.WithAlpha(0),
        ColorDuration = 0.15f,
        ColorEase = Ease.OutQuad,
        Sizes = { { ScrollDotViewState.Active, new Vector2(56) } },
        FallbackSize = new Vector2(16),
        SizeDuration = 0.25f,
        SizeEase = Ease.OutBack,
    };

    /// <summary>
    /// An empty paged view with a row of tabs along its bottom; move them through its <c>buttons</c>. Later pages lie further
    /// left and later tabs further right, so list the pages in the opposite order to their tabs.
    /// </summary>
    public static ScrollSequenceView AddPages(this Entity parent, ScrollSequenceButtonViewBase tabTemplate, float spacing = 20)
    {
        var pages = parent.AddView(new ScrollSequenceView { S = Sliding });
        var bar = pages.AddView(new ScrollSequenceButtonsView { S = new() { ButtonTemplate = tabTemplate } });
        bar.Band(Alignment.Bottom, tabTemplate.Rect.Size.Y + 2 * spacing).buttonRoot = bar.AddRow(spacing);
        pages.buttons = bar;
        return pages;
    }

    /// <summary>A page that covers the paged view, under its tabs.</summary>
    public static T AddPage<T>(this ScrollSequenceViewBase pages, T page) where T : ScrollSequenceElementViewBase
    {
        page.elementRoot = pages.AddView(page).Rect;
        pages.buttons.Rect.SetAsLastSibling();
        return page;
    }

    /// <summary>The red marker on a tab's corner that says there is something new, seen only while it is active.</summary>
    public static ScrollDotView AddNewsDot(this Entity tab)
    {
        var dot = tab.AddView(new ScrollDotView { S = NewsDot }).Docked(Alignment.TopRight, 56, 56, x: 8, y: 12);
        dot.dotIcon = dot.AddIcon(Icons.Attention, NewsDot.FallbackColor).Sized(16, 16);
        dot.dotRoot = dot.dotIcon.RectTransform;
        return dot;
    }
}
