namespace Varnok.UI;

/// <summary>Hands out views one at a time and takes them back.</summary>
public interface IViewFactory<TView> : IView
{
    /// <summary>A view whose show animation has just been started.</summary>
    TView Get();

    /// <summary>Hides a view that it handed out, for reuse once the hide has ended. Any other view is ignored.</summary>
    void Release(TView view);
}

/// <summary>Makes views from a template as they are needed and recycles them.</summary>
public abstract class ViewFactoryBase<TView> : View, IViewFactory<TView> where TView : View
{
    [Authored] internal TView viewTemplate = null!;
    [Authored] internal RectTransform viewRoot = null!;

    private readonly Stack<TView> _releasedViews = new();
    private readonly List<TView> _returnedViews = [];

    public TView Get()
    {
        var view = _releasedViews.Count > 0 ? _releasedViews.Pop() : CreateView();
        _returnedViews.Add(view);
        view.Show();
        return view;
    }

    public void Release(TView view)
    {
        if (!_returnedViews.Remove(view))
            return;

        if (view.Hide() is { IsActive: true } hiding)
            FreeWhenHidden(view, hiding).Forget();
        else
            _releasedViews.Push(view);
    }

    private TView CreateView()
    {
        var view = viewTemplate.InstantiateAndInit(viewRoot);
        view.HideImmediately();
        return view;
    }

    // Until its hide ends the view is neither free nor handed out; a hide that is stopped never frees it.
    private async Task FreeWhenHidden(TView view, Tween hiding)
    {
        await hiding.WaitForEnd(DestroyToken);
        if (hiding.IsComplete)
            _releasedViews.Push(view);
    }
}
