namespace Varnok.UI;

/// <summary>Keeps a requested number of views visible under one root.</summary>
public interface IViewDistributor<out TView> : IView
{
    /// <summary>Raised after every setting of <see cref="Count"/>, also to the same value.</summary>
    event Action<int> CountChanged;

    int Count { get; set; }

    /// <summary>Out of range it gives the distributor's stand-in for no view, which is null unless it has one.</summary>
    TView Get(int iView);
}

/// <summary>Makes views as the count grows; a lower count only hides the surplus.</summary>
public abstract class ViewDistributorBase<TView> : View, IViewDistributor<TView> where TView : class, IView
{
    [Authored] internal RectTransform viewRoot = null!;

    private readonly List<TView> _views = [];

    public event Action<int> CountChanged = delegate { };

    public int Count
    {
        get;
        set
        {
            while (_views.Count < value)
                _views.Add(InstantiateView(viewRoot));
            field = Math.Max(value, 0);
            _views.ShowFirst(field);
            CountChanged(field);
        }
    }

    public TView Get(int iView) => iView >= 0 && iView < Count ? _views[iView] : GetNone()!;

    /// <summary>Makes one view under the root and initialises it.</summary>
    protected abstract TView InstantiateView(RectTransform root);

    protected virtual TView? GetNone() => null;
}
