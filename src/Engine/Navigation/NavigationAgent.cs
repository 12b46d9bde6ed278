namespace Varnok.Engine;

/// <summary>Whether an agent can get where it was sent.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>The destination is inside an obstacle, off the ground or cut off; the agent goes as near as it can.</summary>
    Partial,

    /// <summary>The agent is disabled or stands on no surface.</summary>
    Invalid,
}

/// <summary>
/// Walks its object over a <see cref="NavigationSurface"/>, round obstacles and other agents. Away from any surface it leaves
/// the object where it is, and it follows when something else moves the object.
/// </summary>
public sealed class NavigationAgent : Component
{
    private Vector3? _destination;
    private Vector3 _velocity;
    private Vector3 _placedAt;

    [Authored] public float Radius { get; set; } = 0.4f;

    /// <summary>
    /// Drawn at the share of its full size that its body has: less than all of it only while it grows into room that a crowd
    /// left too small where it was put.
    /// </summary>
    [Authored] public Transform? Figure { get; set; }

    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it gathers speed. It brakes and turns at least this sharply, and always within about its own width.</summary>
    [Authored] public float Acceleration { get; set; } = 20;

    [Authored] public float StoppingDistance { get; set; }

    /// <summary>Whether it turns its object the way it walks.</summary>
    [Authored] public bool UpdateRotation { get; set; } = true;

    /// <summary>Degrees a second.</summary>
    [Authored] public float AngularSpeed { get; set; } = 540;

    /// <summary>
    /// Agents of one company, other than none (0), make way for each other: a stopped one gives way to a companion of shorter
    /// <see cref="Reach"/> that is sent to an obstacle, as to a tower, and is still further from it, and falls back behind
    /// that companion as far as its own reach allows. Against all others it holds its ground.
    /// </summary>
    [Authored] public int Company { get; set; }

    /// <summary>
    /// How near it means to come to its destination, or to the surface of an obstacle there, before it is stopped; stopped
    /// companions of longer reach ahead of it make way for it. Unlike <see cref="StoppingDistance"/>, it does not slow the
    /// agent down.
    /// </summary>
    public float Reach { get; set; }

    /// <summary>A stopped agent halts, keeps its destination and holds its ground, except against companions it makes way for.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Its own position until one is set, and again once it is disabled. Setting it does no work.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    /// <summary>How it really moved in the last frame: zero while it is held up. Setting it changes its momentum.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => (_velocity, Walker.Momentum) = (value, value.XZ);
    }

    /// <summary>The radius of its body now, which is <see cref="Radius"/> but while it grows into its room.</summary>
    public float BodyRadius => Walker.Area is null ? Radius : Walker.Radius;

    public bool IsOnSurface => IsActiveAndEnabled && (Walker.Area is { IsOutdated: false } || FindSurface());

    /// <summary>A new destination is judged when the agent next walks.</summary>
    public PathStatus PathStatus => !IsOnSurface ? PathStatus.Invalid : Walker.FallsShort ? PathStatus.Partial : PathStatus.Complete;

    internal Walker Walker { get; } = new();

    /// <summary>Passes this frame's orders to the walker; false when there is nothing to walk on.</summary>
    internal bool BeginFrame()
    {
        if (Transform.Position != _placedAt || Walker.FullRadius != Radius)
            Walker.Leave();
        if (!IsOnSurface)
        {
            Velocity = Vector3.Zero;
            return false;
        }

        (Walker.Company, Walker.Reach) = (Company, Reach);
        Walker.Order(_destination?.XZ, IsStopped, Speed, Acceleration, StoppingDistance);
        return true;
    }

    internal void EndFrame(float deltaTime)
    {
        var moved = Walker.Position - _placedAt.XZ;
        var walked = moved - Walker.Placed;
        (_velocity, Walker.Placed) = (new Vector3(walked.X, 0, walked.Y) / deltaTime, Vector2.Zero);
        if (Figure is { } figure && figure.LocalScale.X != BodyRadius / Radius)
            figure.LocalScale = Vector3.One * (BodyRadius / Radius);
        if (moved == Vector2.Zero)
            return;

        Transform.Position = new Vector3(Walker.Position.X, Walker.Area!.Height, Walker.Position.Y);
        _placedAt = Transform.Position;
        Walker.Position = _placedAt.XZ;
        if (UpdateRotation && Walker.Momentum.Length() > Speed * 0.1f)
            Face(new Vector3(Walker.Momentum.X, 0, Walker.Momentum.Y), deltaTime);
    }

    protected override void OnEnabled() => World.Current.Navigation.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Navigation.Remove(this);
        Walker.Leave();
        (_destination, Velocity) = (null, Vector3.Zero);
    }

    private bool FindSurface()
    {
        _placedAt = Transform.Position;
        if (World.Current.Navigation.AreaAt(_placedAt) is not { } area)
        {
            Walker.Leave();
            return false;
        }

        Walker.Enter(area, _placedAt.XZ, Radius);
        return true;
    }

    private void Face(Vector3 direction, float deltaTime)
    {
        var (current, wanted) = (Transform.Rotation, Rotations.Look(direction));
        var share = Scalars.Clamp01(AngularSpeed * deltaTime / Rotations.Angle(current, wanted));
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(current, wanted, share));
    }
}
