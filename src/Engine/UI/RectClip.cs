namespace Varnok.Engine;

/// <summary>Cuts what is drawn and hit on and under this object to its upright rectangle. Works on screen canvases.</summary>
public sealed class RectClip : UIComponent;
