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
        // The scene goes first: its teardown may still call on what is kept.
        Unload();
        foreach (var root in Roots)
            root.DestroyImmediately();
    }

    public void Load(string path)
    {
        if (!Catalog.TryGetValue(path, out var build))
            throw new ArgumentException($"There is no scene '{path}'.", nameof(path));

        var roots = build().ToList();
        Unload();
        ActivePath = path;

        // Every root is in the scene before the first one wakes, so that it can find the others.
        roots.ForEach(root => root.EnterScene());
        roots.ForEach(root => root.NotifyActivation());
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

    private void Unload()
    {
        foreach (var root in Roots)
        {
            if (!root.KeptOnLoad)
                root.DestroyImmediately();
        }
    }
}
