namespace Varnok.Engine;

/// <summary>Where the finger is and how far it moved since the last event, in screen pixels.</summary>
public readonly record struct PointerData(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that hears the finger go down on its object or on a graphic under it, and come up again anywhere.</summary>
public interface IPressHandler
{
    void HandlePointerDown(PointerData data);

    void HandlePointerUp(PointerData data);
}

/// <summary>A component that hears a release over the object that was pressed.</summary>
public interface IClickHandler
{
    void HandlePointerClick(PointerData data);
}

/// <summary>A component that hears the finger drag its object. A drag releases a button inside it without a click.</summary>
public interface IDragHandler
{
    void HandleDragBegin(PointerData data);

    void HandleDrag(PointerData data);

    void HandleDragEnd(PointerData data);
}
