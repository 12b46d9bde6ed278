using System.Runtime.InteropServices;

namespace Varnok.Engine;

public enum PointerAction
{
    Press,
    Move,
    Release,
}

/// <summary>Something the finger did, at a point of the screen.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position);

/// <summary>The finger. The host reports to it between frames; a press and a release within one frame both count.</summary>
public sealed class InputState
{
    private List<PointerInput> _reported = [];
    private List<PointerInput> _thisFrame = [];

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Fingers that the host imitates, having only a mouse.</summary>
    public int ImitatedTouches { get; set; }

    public int TouchCount => Math.Max(ImitatedTouches, IsPressed ? 1 : 0);

    internal ReadOnlySpan<PointerInput> PointerEvents => CollectionsMarshal.AsSpan(_thisFrame);

    public void Report(PointerAction action, Vector2 position) => _reported.Add(new PointerInput(action, position));

    internal void BeginFrame()
    {
        (_thisFrame, _reported) = (_reported, _thisFrame);
        _reported.Clear();
        foreach (var (action, position) in _thisFrame)
        {
            Position = position;
            if (action != PointerAction.Move)
                IsPressed = action == PointerAction.Press;
        }
    }
}

/// <summary>The running world's touch screen.</summary>
public static class Touches
{
    public static int Count => World.Current.Input.TouchCount;
}
