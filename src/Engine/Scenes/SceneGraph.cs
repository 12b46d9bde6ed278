namespace Varnok.Engine;

/// <summary>A world's live objects, and the bookkeeping of their starts, steps, loads and destruction.</summary>
internal sealed class SceneGraph
{
    // Indexed by the three step callbacks.
    private readonly ActiveList<Component>[] _stepping = [new(), new(), new()];
    private readonly Queue<Component> _starting = [];
    private readonly PriorityQueue<Entity, (double Time, long Order)> _doomed = new();
    private readonly Queue<(string Path, TaskCompletionSource Done)> _loads = [];
    private long _destroyRequests;
    private bool _isLoading;
    private string? _nextLoad;

    public ActiveList<SceneObject> Roots { get; } = new();

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Catalog { get; } = [];

    public string? ActivePath { get; private set; }

    public IEnumerable<SceneObject> AllObjects => Roots.ToList().SelectMany(root => root.SelfAndDescendants());

    /// <summary>Brings the step lists in line with a component that was just enabled, disabled or started.</summary>
    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            if (component.IsActiveAndEnabled)
                _starting.Enqueue(component);
            return;
        }

        for (var step = Callback.FixedStep; step <= Callback.LateFrameStep; step++)
        {
            if (!component.Overrides(step))
                continue;
            if (component.IsActiveAndEnabled)
                _stepping[(int)step].Add(component);
            else
                _stepping[(int)step].Remove(component);
        }
    }

    public void StartPending()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            Schedule(component);
            component.Invoke(Callback.OnStart);
        }
    }

    public void Run(Callback step)
    {
        foreach (var component in _stepping[(int)step])
            component.Invoke(step);
    }

    public void BroadcastFocus(bool hasFocus)
    {
        foreach (var node in AllObjects)
            node.Send(Callback.OnFocusChanged, hasFocus: hasFocus);
    }

    public void DestroyLater(Entity entity, float delay) =>
        _doomed.Enqueue(entity, (Time.Now + (delay > 0 ? delay : 0), _destroyRequests++));

    public void DestroyDue(GameClock clock)
    {
        while (_doomed.TryPeek(out _, out var due) && clock.HasReached(due.Time))
        {
            switch (_doomed.Dequeue())
            {
                case SceneObject node: node.DestroyImmediately(); break;
                case Component component: component.SceneObject.Remove(component); break;
            }
        }
    }

    public void DestroyAll()
    {
        // Nothing is loaded while the world ends, whatever a teardown asks.
        _isLoading = true;

        // The scene goes first: its teardown may still call on what is kept.
        DestroyRoots(keep: root => root.KeptOnLoad);
        DestroyRoots(keep: _ => false);
        _nextLoad = null;
    }

    /// <summary>Replaces the scene. Asked for while a load runs, it waits for that one to end and then replaces it in turn.</summary>
    public void Load(string path)
    {
        var build = BuildOf(path);
        if (_isLoading)
        {
            _nextLoad = path;
            return;
        }

        _isLoading = true;
        try
        {
            Replace(path, build);
            while (_nextLoad is { } next)
            {
                _nextLoad = null;
                try
                {
                    Replace(next, BuildOf(next));
                }
                catch (Exception failure)
                {
                    // Whoever asked for it has returned already, and the load it waited for did succeed.
                    Log.Error($"Loading the scene '{next}' failed: {failure}");
                }
            }
        }
        finally
        {
            (_isLoading, _nextLoad) = (false, null);
        }
    }

    public Task LoadLater(string path)
    {
        var done = new TaskCompletionSource();
        _loads.Enqueue((path, done));
        return done.Task;
    }

    public void FinishPendingLoads()
    {
        for (var pending = _loads.Count; pending > 0; pending--)
        {
            var (path, done) = _loads.Dequeue();
            try
            {
                Load(path);
            }
            catch (Exception failure)
            {
                done.SetException(failure);
                continue;
            }

            StartPending();
            done.SetResult();
        }
    }

    private Func<IEnumerable<SceneObject>> BuildOf(string path) => Catalog.TryGetValue(path, out var build)
        ? build
        : throw new ArgumentException($"There is no scene '{path}'.", nameof(path));

    private void Replace(string path, Func<IEnumerable<SceneObject>> build)
    {
        var roots = build().ToList();
        DestroyRoots(keep: root => root.KeptOnLoad);
        ActivePath = path;

        // Every root is in the scene before the first one wakes, so that it can find the others.
        roots.ForEach(root => root.EnterScene());
        roots.ForEach(root => root.NotifyActivation());
    }

    /// <summary>Destroys the roots that are not kept, and those that their teardown made.</summary>
    private void DestroyRoots(Func<SceneObject, bool> keep)
    {
        for (var destroyed = true; destroyed;)
        {
            destroyed = false;
            foreach (var root in Roots)
            {
                if (keep(root))
                    continue;
                root.DestroyImmediately();

                // One already on its way out, further up the stack, is not waited for.
                destroyed |= root.IsDestroyed;
            }
        }
    }
}
