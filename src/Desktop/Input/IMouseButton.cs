namespace Varnok.Desktop;

/// <summary>
/// The left button's presses and releases. Raylib keeps only its latest state and so loses a click that is over within one
/// frame, as a tap on a touchpad is; each system has its own way to learn of those.
/// </summary>
internal interface IMouseButton
{
    /// <summary>Polls the window's events, and returns the button's in window coordinates. Valid until the next call.</summary>
    ReadOnlySpan<PointerInput> Watch(GameWindow window);
}
