namespace Varnok.Engine;

/// <summary>
/// A small loose thing that flies, bounces off solid colliders and comes to rest on its flat side. It collides as the largest
/// ball inside the first collider in its tree that is no trigger, and falls through everything without one.
/// Bodies pass through each other.
/// </summary>
public sealed class RigidBody : Component
{
    public const float Gravity = 9.81f;

    /// <summary>Radians a second.</summary>
    public const float MaxAngularSpeed = 20;

    private const float SlowestBounce = 1;
    private const float RestingSpeed = 0.02f;
    private const float ToppleSpeed = 8;
    private const float SpinKeptInContact = 0.7f;
    private const float Skin = 0.005f;

    private Collider? _collider;
    private Collider? _support;
    private Vector3 _restingAt;

    [Authored] public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that it loses each second.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.05f;

    [Authored] public bool UseGravity { get; set; } = true;

    [Authored] public bool FreezeRotation { get; set; }

    /// <summary>The share of its speed into a surface with which it comes back.</summary>
    [Authored] public float Bounciness { get; set; } = 0.4f;

    [Authored] public float Friction { get; set; } = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as the spin is fast in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Vector3.Zero.MovedTowards(value, MaxAngularSpeed);
    }

    /// <summary>It lies still, and costs nothing until it is pushed or moved or its support goes.</summary>
    public bool IsResting =>
        _support is { IsActiveAndEnabled: true } && Velocity == default && AngularVelocity == default
        && Transform.Position == _restingAt;

    private Shape Shape => _collider.IsAlive() ? _collider.Shape : Shape.Sphere(Transform.Position, 0.5f);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Response(mode, Mass);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var shape = Shape;
        var reach = MathF.Max(shape.CoreExtents.Length() + shape.Radius, Skin);
        AngularVelocity += torque * Response(mode, 0.4f * Mass * reach * reach);
    }

    /// <summary>A push at a world point, which also spins the body unless it is aimed through the centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Shape.Center, force), mode);
    }

    internal void Step(float deltaTime, ReadOnlySpan<Solid> solids)
    {
        _support = null;
        if (UseGravity)
            Velocity -= Vector3.Up * Gravity * deltaTime;
        Velocity *= MathF.Max(1 - Drag * deltaTime, 0);
        AngularVelocity *= FreezeRotation ? 0 : MathF.Max(1 - AngularDrag * deltaTime, 0);
        Turn(AngularVelocity * deltaTime);

        if (_collider is not { IsActiveAndEnabled: true })
        {
            Transform.Position += Velocity * deltaTime;
            return;
        }

        var shape = Shape;
        var ball = Shape.Sphere(shape.Center, shape.InnerRadius);
        var center = ball.Center + FreeMove(ball, Velocity * deltaTime, solids);
        foreach (ref readonly var solid in solids)
        {
            if (!solid.IsNear(center, ball.Radius + Skin))
                continue;
            var gap = solid.Shape.DistanceTo(center, out var normal) - ball.Radius;
            if (gap > Skin)
                continue;

            center -= normal * gap;
            Bounce(normal);
            if (Topple(normal, deltaTime) && Velocity.Length() < RestingSpeed && AngularVelocity.Length() < RestingSpeed)
                (Velocity, AngularVelocity, _support) = (default, default, solid.Collider);
        }

        Transform.Position += center - Shape.Center;
        _restingAt = Transform.Position;
    }

    protected override void OnEnabled()
    {
        FindCollider();
        World.Current.Physics.Bodies.Add(this);
    }

    // The collider may have been added after the body.
    protected override void OnStart() => FindCollider();

    // A pooled body must not come back with the motion of its last life.
    protected override void OnDisabled()
    {
        (Velocity, AngularVelocity, _support) = (default, default, null);
        World.Current.Physics.Bodies.Remove(this);
    }

    private static float Response(ForceMode mode, float inertia) => mode switch
    {
        ForceMode.Force => Time.FixedDelta / MathF.Max(inertia, 1e-9f),
        ForceMode.Impulse => 1 / MathF.Max(inertia, 1e-9f),
        ForceMode.Acceleration => Time.FixedDelta,
        _ => 1,
    };

    /// <summary>The move up to the first solid in its way. One that it touches already it slides along, or leaves.</summary>
    private static Vector3 FreeMove(in Shape ball, Vector3 move, ReadOnlySpan<Solid> solids)
    {
        foreach (ref readonly var solid in solids)
        {
            if (!solid.IsNear(ball.Center, ball.Radius + move.Length()))
                continue;
            if (solid.Shape.DistanceTo(ball.Center, out var normal) - ball.Radius <= Skin)
                move -= normal * MathF.Min(Vector3.Dot(move, normal), 0);
            else
                move *= ball.Sweep(move, solid.Shape) ?? 1;
        }

        return move;
    }

    private void FindCollider()
    {
        if (_collider.IsAlive())
            return;
        foreach (var collider in SceneObject.GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.Body = this;
            if (!collider.IsTrigger && !_collider.IsAlive())
                _collider = collider;
        }
    }

    private void Bounce(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        if (impact <= 0)
            return;

        var rebound = impact > SlowestBounce ? impact * Bounciness : 0;
        var sliding = Velocity + normal * impact;
        Velocity = sliding.MovedTowards(Vector3.Zero, Friction * (impact + rebound)) + normal * rebound;
        AngularVelocity *= SpinKeptInContact;
    }

    /// <summary>Tips towards lying flat, and tells whether it does.</summary>
    private bool Topple(Vector3 normal, float deltaTime)
    {
        var tilt = FreezeRotation ? Vector3.Zero : Vector3.Cross(Shape.FlatSideTowards(normal), normal);
        Turn(Vector3.Zero.MovedTowards(tilt, ToppleSpeed * deltaTime));
        return tilt.Length() < 0.01f;
    }

    private void Turn(Vector3 radians)
    {
        if (radians.Normalized() is var axis && axis != Vector3.Zero)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, radians.Length()) * Transform.Rotation);
    }
}
