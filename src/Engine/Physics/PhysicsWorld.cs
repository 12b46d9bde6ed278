using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>Moves a world's rigid bodies, reports its trigger contacts and turns presses on its colliders into taps.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Solid> _solids = [];
    private readonly TriggerContacts _contacts;
    private SceneObject? _pressed;

    public PhysicsWorld() => _contacts = new TriggerContacts(Colliders);

    internal ActiveList<Collider> Colliders { get; } = new();

    internal ActiveList<RigidBody> Bodies { get; } = new();

    /// <summary>Before anything moves in a fixed step.</summary>
    internal void BeginStep() => _contacts.BeginStep();

    internal void Step(float deltaTime)
    {
        MoveBodies(deltaTime);
        _contacts.EndStep();
    }

    /// <summary>A tap is a press and a release on the same object, neither of them on the interface.</summary>
    internal void HandlePointer(PointerInput pointer, bool takenByUI)
    {
        if (pointer.Action == PointerAction.Move)
            return;

        var pressed = _pressed;
        var hit = takenByUI ? null : ObjectAt(pointer.Position);
        _pressed = pointer.Action == PointerAction.Press ? hit : null;
        if (pointer.Action == PointerAction.Release && hit == pressed)
            hit?.Send(Callback.OnTap);
    }

    private void MoveBodies(float deltaTime)
    {
        var hasSolids = false;
        foreach (var body in Bodies)
        {
            if (body.IsResting)
                continue;
            if (!hasSolids)
                CollectSolids();
            hasSolids = true;
            body.Step(deltaTime, CollectionsMarshal.AsSpan(_solids));
        }

        _solids.Clear();
    }

    private void CollectSolids()
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsSolid)
                _solids.Add(new Solid(collider));
        }
    }

    /// <summary>The nearest object that is solid or wants taps. A blast or a coin in front of a unit does not hide it.</summary>
    private SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(screenPoint);
        var finger = Shape.Sphere(ray.Origin, 0);
        var (nearest, nearestFraction) = (default(SceneObject), float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (!camera.Sees(collider.SceneObject.Layer) || !(collider.IsSolid || collider.Hears(Callback.OnTap)))
                continue;

            // A fraction of 0 is a collider that the camera is inside of, as in a close-up.
            if (finger.Sweep(ray.Direction * camera.FarClip, collider.Shape) is > 0 and var fraction && fraction < nearestFraction)
                (nearest, nearestFraction) = (collider.SceneObject, fraction);
        }

        return nearest;
    }
}
