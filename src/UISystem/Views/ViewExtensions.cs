namespace Varnok.UI;

/// <summary>Shows or hides a view by a flag.</summary>
public static class ViewExtensions
{
    public static Tween? SetVisible(this IView view, bool isVisible, bool startCallback = true, bool endCallback = true) =>
        isVisible ? view.Show(startCallback, endCallback) : view.Hide(startCallback, endCallback);

    public static void SetVisibleImmediately(this IView view, bool isVisible, bool startCallback = true, bool endCallback = true)
    {
        if (isVisible)
            view.ShowImmediately(startCallback, endCallback);
        else
            view.HideImmediately(startCallback, endCallback);
    }

    /// <summary>Runs the action on the view and returns the view, for set-up in a chain.</summary>
    public static T Where<T>(this T view, Action<T> action) where T : IView
    {
        action(view);
        return view;
    }

    /// <summary>A copy of the template under the root, initialised.</summary>
    public static T InstantiateAndInit<T>(this T template, Transform root) where T : View =>
        template.Instantiate(root).Where(view => view.Init());

    /// <summary>Shows the first views at once and hides the rest.</summary>
    public static void ShowFirst<T>(this List<T> views, int count) where T : IView
    {
        for (var i = 0; i < views.Count; i++)
            views[i].SetVisibleImmediately(i < count);
    }
}
