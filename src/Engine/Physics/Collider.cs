namespace Varnok.Engine;

/// <summary>A volume that follows its transform: it can be tapped, report contacts, or be solid to rigid bodies.</summary>
public abstract class Collider : Component
{
    private int _componentsSeen;
    private bool _hearsContacts;

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set; }

    /// <summary>A trigger reports what touches it and stops nothing.</summary>
    [Authored] public bool IsTrigger { get; set; }

    /// <summary>In the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal Shape Shape =>
        ShapeAt(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    /// <summary>The rigid body that this collider gives its form to.</summary>
    internal RigidBody? Body { get; set; }

    internal bool IsSolid => !IsTrigger && !Body.IsAlive();

    /// <summary>Where the centre was when the running fixed step began, while anything listens for contacts.</summary>
    internal Vector3? SweepStart { get; set; }

    internal bool HearsContacts
    {
        get
        {
            if (_componentsSeen != SceneObject.Components.Count)
                (_componentsSeen, _hearsContacts) = (SceneObject.Components.Count, Hears(Callback.OnTriggerContact));
            return _hearsContacts;
        }
    }

    /// <summary>The nearest point of the volume; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal bool Hears(Callback callback)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i].Overrides(callback))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => World.Current.Physics.Colliders.Add(this);

    protected override void OnDisabled()
    {
        SweepStart = null;
        World.Current.Physics.Colliders.Remove(this);
    }

    private protected abstract Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);
}

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}

/// <summary>A ball, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] public float Radius { get; set; } = 0.5f;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A cylinder with round ends along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored] public float Height { get; set; } = 2;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Shape(center, rotation, Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
