using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Varnok.Desktop;

/// <summary>Lets the left mouse button be the finger, and the keys 3 and 4 that many of them.</summary>
internal sealed class Mouse(GameWindow window)
{
    private readonly IMouseButton _button = OperatingSystem.IsLinux() ? new X11MouseButton() : new PolledMouseButton();
    private Vector2? _heldAt;

    /// <summary>Polls the window and tells the world what happened since the last time.</summary>
    public void Poll(InputState input)
    {
        foreach (var (action, windowPoint) in _button.Watch(window))
        {
            var point = window.ToPlayArea(windowPoint);
            input.Report(action, point);
            _heldAt = action == PointerAction.Press ? point : null;
        }

        if (_heldAt is { } before && window.ToPlayArea(Raylib.GetMousePosition()) is var now && now != before)
            input.Report(PointerAction.Move, (_heldAt = now).Value);

        input.ImitatedTouches = IsHeld(KeyboardKey.Four, KeyboardKey.Kp4) ? 4 : IsHeld(KeyboardKey.Three, KeyboardKey.Kp3) ? 3 : 0;
    }

    private static bool IsHeld(KeyboardKey key, KeyboardKey onKeypad) => Raylib.IsKeyDown(key) || Raylib.IsKeyDown(onKeypad);
}
