namespace Varnok.UI;

/// <summary>How the pages of a sequence slide.</summary>
public sealed class ScrollSequenceViewSettings : Asset
{
    /// <summary>In pages: nearer than this, the slide snaps to its end.</summary>
    [Authored] public float ScrollThreshold;

    [Authored] public FloatBlenderInfo ScrollBlenderInfo = new();
}

/// <summary>Slides its pages, on scaled time, to the one that its bar selects.</summary>
public class ScrollSequenceView : ScrollSequenceViewBase
{
    [Authored] internal ScrollSequenceViewSettings S = null!;

    /// <summary>This and the canvas root are needed only by <see cref="SetupBannerHeight"/>.</summary>
    [Authored] internal RectTransform? bannerRoot;

    [Authored] internal RectTransform? canvasRoot;

    private ScrollSequenceProcessor _processor = null!;

    public override IScrollSequenceView SetupBannerHeight(float bannerHeight)
    {
        if (bannerRoot is null || canvasRoot is null)
            throw new InvalidOperationException($"{this} needs a banner root and a canvas root to make room for a banner.");

        bannerRoot.SizeDelta = bannerRoot.SizeDelta with { Y = bannerHeight };
        buttons.Rect.AnchoredPosition = buttons.Rect.AnchoredPosition with { Y = bannerHeight };

        var coveredShare = (buttons.Rect.Size.Y + bannerHeight) / canvasRoot.Size.Y;
        foreach (var (_, page) in SequenceData.Elements)
            InsetBottom(page, coveredShare);
        return this;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _processor = new ScrollSequenceProcessor(new(buttons, S.ScrollBlenderInfo.Create(), S.ScrollThreshold));
    }

    protected override void SetupInternal(ScrollSequenceViewData data) => _processor.Setup(data.Elements);

    protected override void FrameStep() => _processor?.Tick(Time.Delta);

    private static void InsetBottom(IScrollSequenceElementView page, float share)
    {
        var wasHidden = !page.IsVisible;
        if (wasHidden)
            page.ShowImmediately();

        if (page.GetElementRoot() is { } root)
        {
            root.OffsetMin = root.OffsetMin with { Y = 0 };
            root.OffsetMin = root.OffsetMin with { Y = share * root.Size.Y };
        }

        if (wasHidden)
            page.HideImmediately();
    }
}
