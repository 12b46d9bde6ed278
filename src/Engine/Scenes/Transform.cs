namespace Varnok.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when asked for and then kept.</summary>
public class Transform : Entity
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk it by index on a per-frame path: <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Right.Rotated(Rotation);

    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);

    /// <summary>For row vectors, as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>The place among the parent's children; setting it clamps. Always 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            OnArrangementChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the parent's last child. A tree that was in no scene joins its new parent's and wakes.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsChildOf(this)))
            throw new InvalidOperationException($"{SceneObject} cannot be put under {parent.SceneObject}.");
        if (parent is { SceneObject.IsInScene: false } && SceneObject.IsInScene)
            throw new InvalidOperationException($"{SceneObject} is in a scene and {parent.SceneObject} is not.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
        {
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
            Rotation = rotation;
            Position = position;
        }

        SceneObject.OnReparented();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis scaled to nothing gives 0 on that axis.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale((inParent - LocalPosition).Rotated(Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    /// <summary>Turns the forward axis towards a world point; stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    public override string ToString() => SceneObject.ToString();

    /// <summary>A transform of the same kind with the same local values, on no object yet.</summary>
    internal virtual Transform CopyLocal() =>
        new() { _localPosition = _localPosition, _localRotation = _localRotation, _localScale = _localScale };

    /// <summary>Changes the hierarchy and nothing else.</summary>
    internal virtual void Link(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
    }

    /// <summary>It moved among its siblings, or its object's own active flag changed.</summary>
    internal virtual void OnArrangementChanged()
    {
    }

    // Everything under a stale transform is stale already. The check is apart from the walk down, so that it is inlined into
    // the setters, which mostly find the transform stale.
    private protected void Invalidate()
    {
        if (!_isStale)
            MarkStale();
    }

    private void MarkStale()
    {
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            local = Matrix4x4.CreateScale(_localScale) * local;
        local.Translation = LocalPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
    }
}
