namespace Varnok.Engine;

// Joining a scene, activation and destruction.
public sealed partial class SceneObject
{
    private bool _isBeingDestroyed;

    /// <summary>False for templates and for trees still being built.</summary>
    public bool IsInScene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene and active, as are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A root object with this set survives scene loads, with everything under it.</summary>
    public bool KeptOnLoad { get; set; }

    /// <summary>Counts deactivations, so that a routine can tell that it missed one.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A tree that becomes active first wakes all its components and then enables them, inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.OnArrangementChanged();
        RefreshActivation();
    }

    /// <summary>Destroys the tree at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => World.Current.Scene.DestroyLater(this, delay);

    public void DestroyImmediately()
    {
        if (_isBeingDestroyed)
            return;

        var nodes = SelfAndDescendants();
        foreach (var node in nodes)
            node._isBeingDestroyed = true;
        RefreshActivation();

        foreach (var node in nodes)
        {
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].TearDown();
        }

        foreach (var node in nodes)
            node.IsDestroyed = node.Transform.IsDestroyed = true;
        Transform.Link(null);
        if (IsInScene)
            World.Current.Scene.Roots.Remove(this);
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        _components.Remove(component);
    }

    /// <summary>Joins the scene without callbacks; <see cref="NotifyActivation"/> runs them.</summary>
    internal void EnterScene()
    {
        MarkInScene();
        if (Transform.Parent is null)
            World.Current.Scene.Roots.Add(this);
        MarkActivation();
    }

    internal void NotifyActivation()
    {
        if (ActiveInHierarchy)
            Notify(waking: true);
        Notify(waking: false);
    }

    internal void OnReparented()
    {
        if (Transform.Parent is { SceneObject.IsInScene: true })
        {
            MarkInScene();
            World.Current.Scene.Roots.Remove(this);
        }
        else if (IsInScene)
        {
            World.Current.Scene.Roots.Add(this);
        }

        RefreshActivation();
    }

    private void MarkInScene()
    {
        if (IsInScene)
            return;
        IsInScene = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkInScene();
    }

    private void RefreshActivation()
    {
        if (MarkActivation())
            NotifyActivation();
    }

    private bool MarkActivation()
    {
        var active = IsInScene && ActiveSelf && !_isBeingDestroyed && Transform.Parent?.SceneObject.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkActivation();
        return true;
    }

    private void Notify(bool waking)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (waking)
                _components[i].Wake();
            else
                _components[i].SyncEnabled();
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.Notify(waking);

            // A callback moved or removed a child. Notifying twice is harmless, skipping one is not.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
