using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>For Windows and macOS: follows Raylib's state, and asks the system about presses that this state never showed.</summary>
internal sealed partial class PolledMouseButton : IMouseButton
{
    private readonly List<PointerInput> _events = [];
    private uint _pressCount;
    private bool _wasDown;

    public PolledMouseButton() => SystemSawPress();

    public ReadOnlySpan<PointerInput> Watch(GameWindow window)
    {
        // Asked first: a press that comes between the two then shows in Raylib's state, and is not counted twice.
        var sawPress = SystemSawPress();
        var hadFocus = window.HasFocus;
        window.PollEvents();

        bool isDown = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        var missedClick = sawPress && !isDown && !_wasDown && hadFocus && window.HasFocus && Raylib.IsCursorOnScreen();
        _events.Clear();
        if (missedClick || isDown && !_wasDown)
            _events.Add(new PointerInput(PointerAction.Press, Raylib.GetMousePosition()));
        if (missedClick || !isDown && _wasDown)
            _events.Add(new PointerInput(PointerAction.Release, Raylib.GetMousePosition()));
        _wasDown = isDown;
        return CollectionsMarshal.AsSpan(_events);
    }

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport("user32.dll")]
    private static partial int GetSystemMetrics(int index);

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int source, uint type);

    private bool SystemSawPress()
    {
        const int leftButton = 1, rightButton = 2, buttonsSwapped = 23, pressedSinceLastAsked = 1, thisLogin = 0, leftButtonDown = 1;

        // The system's state is of the buttons as they are built, and the one that acts as the left may be the right one.
        if (OperatingSystem.IsWindows())
            return (GetAsyncKeyState(GetSystemMetrics(buttonsSwapped) != 0 ? rightButton : leftButton) & pressedSinceLastAsked) != 0;

        var before = _pressCount;
        _pressCount = CGEventSourceCounterForEventType(thisLogin, leftButtonDown);
        return _pressCount != before;
    }
}
