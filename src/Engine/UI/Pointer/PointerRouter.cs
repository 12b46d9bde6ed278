/*
 * Tracks one touch from press to release and sends its events to scene objects. Handle is the
 * entry: Press picks the press and drag targets by climbing from the hit object, Move starts a
 * drag past the threshold, and Release sends up, click and drag end in that order. The targets are
 * chosen at the press, so later events go to them wherever the finger is. The result of Handle
 * tells whether the touch belongs to the interface.
 */
namespace Varnok.Engine;

/// <summary>Turns the finger's presses, moves and releases into events for the nearest handlers above what it hit.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    /// <summary>
    /// Advances only on a press or a delivered drag, so Delta adds up small moves: three of 4
    /// pixels the same way reach 12 and pass the threshold.
    /// </summary>
    private Vector2 _lastPosition;
    private bool _isOnInterface;
    private bool _isDragging;

    public bool Handle(PointerInput input, UIWorld ui)
    {
        var data = new PointerData(input.Position, input.Position - _lastPosition);
        // Saved first, because Release clears the flag while the release itself still belongs to
        // the interface.
        var wasOnInterface = _isOnInterface;
        switch (input.Action)
        {
            case PointerAction.Press:
                // A release can get lost, as when the window loses the mouse.
                Release(data, over: null);
                // Built anew without a Delta, as the one in data is measured from the previous
                // touch.
                Press(new PointerData(input.Position), ui.TopmostAt(input.Position));
                return _isOnInterface;
            case PointerAction.Move:
                Move(data);
                break;
            case PointerAction.Release when _isOnInterface:
                Release(data, ui.TopmostAt(input.Position));
                break;
        }

        return wasOnInterface;
    }

    private static SceneObject? Nearest(SceneObject? node, Func<Component, bool> handles)
    {
        for (; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } component && handles(component))
                    return node;
            }
        }

        return null;
    }

    private static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest(hit, component => component is IPressHandler or IClickHandler);

    // Reaches an object that was hidden in mid-touch too, so that no button is left pressed in.
    private static void Send<T>(SceneObject? target, PointerData data, Action<T, PointerData> deliver)
    {
        // Life and count are checked again on each pass, since a handler may destroy the target or
        // change its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and T handler))
                continue;
            try
            {
                deliver(handler, data);
            }
            catch (Exception failure)
            {
                Log.Error($"{handler} failed to handle the pointer: {failure}");
            }
        }
    }

    private void Press(PointerData data, SceneObject? hit)
    {
        _isOnInterface = hit is not null;
        _lastPosition = data.Position;
        _pressed = PressTarget(hit);
        _dragged = Nearest(hit, component => component is IDragHandler);
        Send<IPressHandler>(_pressed, data, (handler, at) => handler.HandlePointerDown(at));
    }

    private void Move(PointerData data)
    {
        if (_dragged is null || !_isDragging && data.Delta.Length() < DragThresholdPixels)
            return;

        if (!_isDragging)
        {
            _isDragging = true;
            // Letting go clears _pressed, so the release brings no click. If one object takes both
            // roles, its press lasts until the release.
            if (_pressed != _dragged)
                LetGo(data);
            Send<IDragHandler>(_dragged, data, (handler, at) => handler.HandleDragBegin(at));
        }

        _lastPosition = data.Position;
        Send<IDragHandler>(_dragged, data, (handler, at) => handler.HandleDrag(at));
    }

    private void Release(PointerData data, SceneObject? over)
    {
        // Worked out before LetGo clears _pressed. A null over yields no click.
        var clicked = PressTarget(over) == _pressed ? _pressed : null;
        LetGo(data);
        Send<IClickHandler>(clicked, data, (handler, at) => handler.HandlePointerClick(at));
        if (_isDragging)
            Send<IDragHandler>(_dragged, data, (handler, at) => handler.HandleDragEnd(at));
        (_dragged, _isDragging, _isOnInterface) = (null, false, false);
    }

    private void LetGo(PointerData data)
    {
        Send<IPressHandler>(_pressed, data, (handler, at) => handler.HandlePointerUp(at));
        _pressed = null;
    }
}
