namespace Varnok.Engine;

/// <summary>A world's interface: lays it out, routes the finger to it and tells the host what to draw.</summary>
public sealed class UIWorld
{
    /// <summary>The object layer that interface objects are made on.</summary>
    public const int Layer = 5;

    private readonly GraphicStack _stack = new();
    private readonly Painter _painter = new();
    private readonly PointerRouter _pointer = new();
    private readonly List<SceneObject> _hits = [];

    public IFontMetrics Font { get; set; } = new ApproximateFont();

    internal ActiveList<Canvas> Canvases { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>
    /// Everything visible, back to front, in screen pixels; valid until the next call. Canvases that stand in the world come
    /// first, already projected through the main camera.
    /// </summary>
    public ReadOnlySpan<UIQuad> BuildDrawList()
    {
        Layout();
        return _painter.Paint(_stack.Collect(Canvases));
    }

    /// <summary>Replaces the list's content with the objects that catch the finger at a screen point, the topmost first.</summary>
    public void Raycast(Vector2 point, List<SceneObject> hits)
    {
        Layout();
        hits.Clear();
        var graphics = _stack.Collect(Canvases);
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].Catches(point))
                hits.Add(graphics[i].Graphic.SceneObject);
        }
    }

    /// <summary>The object that a press at the screen point would land on, if any.</summary>
    public SceneObject? TopmostAt(Vector2 point)
    {
        Raycast(point, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Brings every rectangle up to date. The frame loop does so before each drawing.</summary>
    public void Layout()
    {
        foreach (var canvas in Canvases)
            canvas.FollowScreen();
        Layouts.Flush();
    }

    /// <summary>True when the event belongs to a touch that began on the interface.</summary>
    internal bool HandlePointer(PointerInput pointer) => _pointer.Handle(pointer, this);
}
