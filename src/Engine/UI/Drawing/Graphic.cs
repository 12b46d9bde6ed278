namespace Varnok.Engine;

/// <summary>Something drawn in its object's rectangle, under a canvas. Later siblings and children are drawn over it.</summary>
public abstract class Graphic : UIComponent
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The finger stops at its rectangle, however transparent it is.</summary>
    [Authored] public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies the colour to show the state of a <see cref="Button"/>.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal abstract void Paint(Painter painter);
}
