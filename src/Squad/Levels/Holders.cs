namespace Varnok.Squad;

/// <summary>Reads objects whose direct children each stand for one place or route.</summary>
internal static class Holders
{
    public static List<T> OnEachChild<T>(this Transform holder) where T : Component =>
        [.. holder.Children.Select(child => child.SceneObject.Require<T>())];
}
