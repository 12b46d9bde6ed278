namespace Varnok.Ironvale;

/// <summary>Where coins on the interface start and land.</summary>
internal static class ViewportPositions
{
    /// <summary>The place of an interface element, from 0 to 1 across the screen.</summary>
    public static Vector2 ViewportPosition(this Transform element) => element.Position.AsVector2() / Screen.Size;
}
