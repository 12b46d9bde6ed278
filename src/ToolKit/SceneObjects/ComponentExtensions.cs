/*
 * Acts on the scene object behind a component, so a call reaches the whole object with its other
 * components and not just the one passed in. The single switching methods return the component for
 * chaining, and the plural forms repeat the work per element. Only SetActiveSafe checks that the
 * component is alive; the others need a live one.
 */
namespace Varnok.ToolKit;

/// <summary>Switching, copying and destroying objects through their components.</summary>
public static class ComponentExtensions
{
    public static T ActivateObject<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(true);
        return component;
    }

    public static T DeactivateObject<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }

    public static void DeactivateObjects<T>(this IEnumerable<T> components) where T : Component
    {
        foreach (var component in components)
            component.DeactivateObject();
    }

    public static void SetActiveSafe(this Component? component, bool value)
    {
        if (component.IsAlive())
            component.SceneObject.SetActive(value);
    }

    public static void SetHeight(this SpriteRenderer spriteRenderer, float height) =>
        spriteRenderer.Size = spriteRenderer.Size.SetY(height);

    /// <summary>Instantiates the whole object as a root and returns its first component of that type.</summary>
    public static T MakeFullCopy<T>(this T c) where T : Component => c.SceneObject.Instantiate().Require<T>();

    /// <summary>
    /// Copies keep the order of the array. Two components on one object give two copies of that
    /// object.
    /// </summary>
    public static T[] MakeFullCopies<T>(this T[] cs) where T : Component => Array.ConvertAll(cs, MakeFullCopy);

    public static void DestroyImmediately<T>(this T[] cs) where T : Component
    {
        foreach (var component in cs)
            component.SceneObject.DestroyImmediately();
    }
}
