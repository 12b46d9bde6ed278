/*
 * Turns the bar's selection into page movement. The bar's events set a target index, Tick blends
 * the progress towards it, and SetLobbyProgress hands each page its offset, from which Place
 * decides visibility, position and notifications. A cache for each page, at the same index,
 * remembers what it was told so that nothing repeats on every tick. Setup must come before a
 * selection, since ids are looked up in the list it stores.
 */
namespace Varnok.UI;

/// <summary>What a <see cref="ScrollSequenceProcessor"/> works with.</summary>
public sealed record ScrollSequenceProcessorData(IScrollSequenceButtonsView Buttons, IFloatBlender Blender, float ScrollThreshold);

/// <summary>What a page has been told since it was last selected with animation.</summary>
public record struct ScrollSequenceProcessorCache(bool HasFirstShow, bool HasFullShow, bool HasCanceled);

/// <summary>Moves the pages towards the selected one and tells each when it comes into view, is centred and has left.</summary>
public sealed class ScrollSequenceProcessor : ITickable
{
    private IReadOnlyList<ScrollSequenceViewElementData> _elements = [];
    private ScrollSequenceProcessorCache[] _caches = [];
    private float _scrollProgress;
    private float _scrollTargetProgress;
    private int _iLastScroll = -1;

    public ScrollSequenceProcessor(ScrollSequenceProcessorData data)
    {
        Data = data;
        data.Buttons.Selected += SetElement;
        data.Buttons.SelectedImmediately += SetElementImmediately;
    }

    public ScrollSequenceProcessorData Data { get; }

    public void Setup(IReadOnlyList<ScrollSequenceViewElementData> elements)
    {
        _elements = elements;
        _caches = new ScrollSequenceProcessorCache[elements.Count];
        // Count comes first: until then GetButton could return the null button, which ignores its
        // setup.
        Data.Buttons.Count = elements.Count;
        for (var i = 0; i < elements.Count; i++)
            Data.Buttons.GetButton(i).SetupImmediately(new ScrollSequenceButtonViewData(elements[i].ButtonID));
    }

    public void SetElement(ScrollSequenceButtonID id)
    {
        _scrollTargetProgress = _iLastScroll = IndexOf(id);
        // A cleared cache lets the newly selected page be prepared, shown and later cancelled
        // again.
        SetLastCache(default);
    }

    public void SetElementImmediately(ScrollSequenceButtonID id)
    {
        foreach (var (_, page) in _elements)
        {
            page.CancelElement();
            page.ShowElementImmediately();
        }

        // The page selected before raises nothing more until it is selected with animation again; but when it is selected
        // again at once it is in view, and starts afresh like any other, so that leaving it later cancels it.
        var index = IndexOf(id);
        // Must run while _iLastScroll still holds the previous index. Going from page 0 to page 2,
        // page 0 is marked as cancelled, so Place hides it without a second CancelElement.
        SetLastCache(index == _iLastScroll ? default : new ScrollSequenceProcessorCache(HasFirstShow: true, HasFullShow: true, HasCanceled: true));
        _scrollTargetProgress = _iLastScroll = index;
        SetLobbyProgress(_scrollTargetProgress);
    }

    public void Tick(float deltaTime)
    {
        if (AreClose(_scrollProgress, _scrollTargetProgress))
            return;
        // Snapping makes the progress land on the index, which ShowElement depends on. With a
        // threshold of 0.01, 1.995 becomes 2 before the last placement, and the next tick returns
        // early.
        if (MathF.Abs(_scrollTargetProgress - _scrollProgress) < Data.ScrollThreshold)
            _scrollProgress = _scrollTargetProgress;
        SetLobbyProgress(Data.Blender.BlendFloat(_scrollProgress, _scrollTargetProgress, deltaTime));
    }

    /// <summary>
    /// The tolerance is relative, about 0.000002 near 2, but against 0 only a practically exact 0
    /// passes.
    /// </summary>
    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    private static void Place(IScrollSequenceElementView page, ref ScrollSequenceProcessorCache told, float offset)
    {
        // Offset counts in pages: at progress 0.25 page 0 has 0.25 and page 1 has -0.75, so both
        // are visible. At exactly 1 a page is hidden.
        var isVisible = MathF.Abs(offset) < 1;
        if (page.IsVisible != isVisible)
            page.SetVisible(isVisible);

        if (!isVisible)
        {
            // Only a page that was prepared is cancelled, and only once until its cache is reset.
            if (told is { HasFirstShow: true, HasCanceled: false })
            {
                page.CancelElement();
                told.HasCanceled = true;
            }

            return;
        }

        if (!told.HasFirstShow)
        {
            page.PrepareElement();
            told.HasFirstShow = true;
        }

        if (!told.HasFullShow && AreClose(offset, 0))
        {
            page.ShowElement();
            told.HasFullShow = true;
        }

        // The offset is scaled by the page's own width: 0.25 of a width of 1000 gives X = 250.
        if (page.GetElementRoot() is { } root)
            root.AnchoredPosition = root.AnchoredPosition with { X = offset * root.Size.X };
    }

    private void SetLobbyProgress(float progress)
    {
        // Three pages allow 0 to 2; an empty list allows nothing. A refused value moves no page
        // and is not stored.
        if (progress < 0 || progress > _elements.Count - 1)
        {
            Log.Warning("lobbyProgress must be greater or equal to 0 and less or equal to nLobbyViews - 1");
            return;
        }

        for (var i = 0; i < _elements.Count; i++)
            Place(_elements[i].ElementView, ref _caches[i], progress - i);
        _scrollProgress = progress;
    }

    private void SetLastCache(ScrollSequenceProcessorCache cache)
    {
        // The index is -1 before the first selection or after an unknown id, and may exceed a
        // shorter list from a later Setup.
        if (_iLastScroll >= 0 && _iLastScroll < _caches.Length)
            _caches[_iLastScroll] = cache;
    }

    private int IndexOf(ScrollSequenceButtonID id) => _elements.ToList().FindIndex(element => element.ButtonID == id);
}
