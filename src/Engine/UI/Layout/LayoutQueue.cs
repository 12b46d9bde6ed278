namespace Varnok.Engine;

/// <summary>The layouts that changed since the last drawing. A frame in which none did costs nothing.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<RectTransform> _roots = new();

    public void Add(RectTransform root)
    {
        if (root.IsLayoutQueued)
            return;
        root.IsLayoutQueued = true;
        _roots.Enqueue(root);
    }

    public void Flush()
    {
        while (_roots.TryDequeue(out var root))
        {
            // Widths first: the height of wrapped text depends on them.
            for (var axis = 0; axis < 2; axis++)
            {
                Fit(root, axis);
                Arrange(root, axis);
            }

            // Cleared last, so that the sizes set above do not queue the same layout again.
            root.IsLayoutQueued = false;
        }
    }

    private static void Fit(RectTransform rect, int axis)
    {
        if (rect.Group is { } group)
        {
            group.GatherItems();
            foreach (var item in group.Items)
                Fit(item, axis);
        }

        if (rect.Fitter is not { } fitter)
            return;
        try
        {
            fitter.Fit(axis);
        }
        catch (Exception failure)
        {
            fitter.SwitchOff("layout", failure);
        }
    }

    private static void Arrange(RectTransform rect, int axis)
    {
        if (rect.Group is not { } group)
            return;

        try
        {
            group.Arrange(axis);
        }
        catch (Exception failure)
        {
            group.SwitchOff("layout", failure);
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not RectTransform child)
                continue;
            if (!group.Items.Contains(child))
                Fit(child, axis);
            Arrange(child, axis);
        }
    }
}
