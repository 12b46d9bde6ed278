namespace Varnok.Engine;

/// <summary>The points of a frame at which a task can resume: before the engine's work of a phase, or last, after it.</summary>
public enum FramePhase
{
    Initialization,
    LastInitialization,
    EarlyUpdate,
    LastEarlyUpdate,
    FixedUpdate,
    LastFixedUpdate,
    PreUpdate,
    LastPreUpdate,
    Update,
    LastUpdate,
    PreLateUpdate,
    LastPreLateUpdate,
    PostLateUpdate,
    LastPostLateUpdate,
    TimeUpdate,
    LastTimeUpdate,
}
