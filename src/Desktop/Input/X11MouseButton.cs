using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Sees every button event on its way from the X server to Raylib, through Xlib's hook for decoding them.</summary>
internal sealed unsafe partial class X11MouseButton : IMouseButton
{
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    // Static because Xlib's hook is a bare function. Each display has the decoder that the hook hands its events on to.
    private static readonly List<PointerInput> Seen = [];
    private static readonly Dictionary<nint, nint> Decoders = [];

    private readonly List<PointerInput> _handed = [];

    public X11MouseButton() => Hook(((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))());

    /// <summary>Hooks a display once: hooked twice, it would hand every event on to itself.</summary>
    private static void Hook(nint display)
    {
        // Xlib decodes both kinds with one function.
        var previous = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);

        // A display opened where a closed one was has Xlib's own decoder again, so the address alone does not tell.
        if ((nint)previous != (nint)(delegate* unmanaged<nint, nint, WireEvent*, int>)&OnEvent)
            Decoders[display] = (nint)previous;
    }

    public ReadOnlySpan<PointerInput> Watch(GameWindow window)
    {
        window.PollEvents();
        _handed.Clear();
        _handed.AddRange(CollectionsMarshal.AsSpan(Seen));
        Seen.Clear();
        return CollectionsMarshal.AsSpan(_handed);
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit marks an event that another program sent.
        var action = (wire->Type & 0x7F) == ButtonPress ? PointerAction.Press : PointerAction.Release;
        if (wire->Button == LeftButton)
            Seen.Add(new PointerInput(action, new Vector2(wire->X, wire->Y)));
        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)Decoders[display])(display, decoded, wire);
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decode);

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
