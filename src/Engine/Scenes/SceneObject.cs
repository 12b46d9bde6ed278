using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>
/// A named transform with components. A new one belongs to no scene and gets no callbacks, so trees can be built up at leisure
/// and kept as templates; it comes to life through <see cref="Scenes.Add"/>, a parent in the scene, or as a copy.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> _components = [];

    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and raycasts select by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Walk it by index on a per-frame path: <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");

        component.SceneObject = this;
        _components.Add(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Puts <paramref name="child"/> under this object with its local values unchanged, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    /// <summary>The first component of that type or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>A snapshot of the tree, depth first. This object is always part of it.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    public override string ToString() => $"'{Path}'";

    /// <summary>Runs an event callback on each enabled component.</summary>
    internal void Send(Callback callback, Collider? other = null, bool hasFocus = false)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsActiveAndEnabled)
                _components[i].Invoke(callback, other, hasFocus);
        }
    }

    private void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is var child && (includeInactive || child.ActiveSelf))
                child.Collect(nodes, includeInactive);
        }
    }
}
