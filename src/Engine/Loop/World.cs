namespace Varnok.Engine;

/// <summary>
/// One running engine: scene, clocks and systems, stepped frame by frame by its host.
/// A process runs one at a time, on the thread that made it, and game code reaches it through facades such as
/// <see cref="Time"/>, <see cref="Scenes"/> and <see cref="Frames"/>.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private readonly Dictionary<Type, object> _shared = [];

    public World(WorldOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running.");

        Log = options.Log;
        WallClock = options.WallClock;
        Display = options.Display;
        Version = options.Version;
        Preferences = options.Preferences;
        Seed = options.Seed;
        Random = new Random(options.Seed);
        Tasks = new FrameScheduler(Clock);

        _current = this;
        SynchronizationContext.SetSynchronizationContext(Tasks);
        TaskScheduler.UnobservedTaskException += Tasks.ReportUnobserved;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => _current is not null;

    public ILogSink Log { get; }

    public TimeProvider WallClock { get; }

    public Display Display { get; }

    public string Version { get; }

    public PreferenceStore Preferences { get; }

    public InputState Input { get; } = new();

    public RenderSystem Rendering { get; } = new();

    public AudioWorld Audio { get; } = new();

    public UIWorld UI { get; } = new();

    public ParticleWorld Particles { get; } = new();

    internal int Seed { get; }

    internal Random Random { get; }

    internal GameClock Clock { get; } = new();

    internal SceneGraph Scene { get; } = new();

    internal FrameScheduler Tasks { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal NavigationWorld Navigation { get; } = new();

    internal AnimationWorld Animation { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>: the home for state that would otherwise be static and outlive it.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
            _shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>
    /// While true, as for a window put out of sight, frames still run but no game time passes: both clocks, fixed steps,
    /// tweens, waits and sounds stand until it is false again. The wall clock goes on.
    /// </summary>
    public bool IsSuspended
    {
        get;
        set => field = Audio.IsSilenced = value;
    }

    /// <summary>Tells every active component that the window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus) => Scene.BroadcastFocus(hasFocus);

    /// <summary>Tears the scene down and saves. Tasks that still wait for a frame are never resumed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scene.DestroyAll();
        Tasks.RunPosted();
        Preferences.Flush();
        TaskScheduler.UnobservedTaskException -= Tasks.ReportUnobserved;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }
}
